using System.Security.Cryptography;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;
using SkiaSharp;

namespace Lexorin.Tests.Engine;

public class DeterminismTests
{
    private const int cFramesBetweenPictures = 20;

    [Fact]
    public void The_same_inputs_give_the_same_frames()
    {
        var frames = Film(seed: 1);
        Assert.Equal(frames, Film(seed: 1));

        // The film must be fine enough to tell runs apart that differ only in their sparks.
        Assert.NotEqual(frames, Film(seed: 2));
    }

    /// <summary>Digests of a new player's screen, from the loading screen to the first level's settlement.</summary>
    private static List<string> Film(int seed)
    {
        var frames = new List<string>();
        using var game = TestGame.Boot(new() { Width = 180, Height = 360, Seed = seed });
        game.Stepped += () =>
        {
            if (Time.Frame % cFramesBetweenPictures != 0)
                return;
            using var picture = game.Picture();
            using var pixels = SKBitmap.FromImage(picture);
            frames.Add(Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan())));
        };
        game.WaitForFirstScreen();
        new PlayerBot(game, LevelMode.Easy).Play(levels: 1);
        game.Advance(2);
        return frames;
    }
}
