/*
 * Checks that a damaged level code is either refused or gives a level that can be played and left
 * again without loss of progress. The constructor enters a level in each way that Veteran lists
 * and keeps its code. A case damages one code, hands it to LevelJump and plays on if the board was
 * replaced.
 */
using Lexorin.Tools.Driver;
using Lexorin.Tools.Soak;

namespace Lexorin.Tools.Fuzz;

/// <summary>Gives the developer page damaged codes of every mode's levels, and plays those that it accepts.</summary>
internal sealed class LevelCodeTarget : IFuzzTarget
{
    private const int cGestures = 10;

    private readonly TestGame mGame = Veteran.Launch();
    private readonly List<string> mCodes = [];

    public LevelCodeTarget()
    {
        foreach (var enter in Veteran.WaysIntoLevels)
        {
            mCodes.Add(enter(mGame).Level.GetLevelDataBase64());
            Veteran.GoHome(mGame);
        }
    }

    public string Input { get; private set; } = "";

    public void Try(Random random)
    {
        var code = random.Pick(mCodes);
        var packed = Convert.FromBase64String(code);
        // Six in eight cases damage the record beneath the Base64 and the compression, so that the
        // code still unpacks and the damage reaches the level data.
        Input = random.Next(8) switch
        {
            0 => random.Mutate(code),
            1 => Convert.ToBase64String(random.Mutate(packed)),
            _ => Convert.ToBase64String(Codecs.Zip(random.MutateRecord(Codecs.Unzip(packed)))),
        };

        var (progress, board) = (Progress.Now(), mGame.Level.Board);
        LevelJump.Start(Input);
        mGame.Step(2);
        // An unchanged board means that the code was refused, so there is no new level to play or
        // leave.
        if (mGame.Level.Board != board)
        {
            mGame.WaitForPlay();
            var hand = new RandomHand(mGame, random);
            for (var i = 0; i < cGestures; i++)
                hand.Next().Perform();
            mGame.Release();
            mGame.Settle();
            Veteran.GoHome(mGame);
        }

        Progress.Now().MustKeep(progress);
    }

    public void Dispose() => mGame.Dispose();
}
