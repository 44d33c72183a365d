using System.Diagnostics;
using System.Globalization;
using Lexorin.Desktop;
using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Solver;

namespace Lexorin.Tools.Bench;

/// <summary>
/// The figures that are taken on the Hard level with the most cards, drawn in a window. Each starts a game of its own.
/// </summary>
internal sealed class BoardBench(GameWindow window)
{
    private const int cHardLevels = 100;
    private const int cDragFrames = 600;
    private const int cIdleFrames = 600;
    private const int cDepth = 300;
    private const int cTimedMoves = 50;
    private const double cSettlementSeconds = 5;

    private readonly int mLevelId = Fullest();

    /// <summary>The median frame while a card is carried round and round over the whole table.</summary>
    public double DragMs()
    {
        using var game = AtHome().StartLevel(LevelMode.Hard, mLevelId);
        var meter = Draw(game);
        var card = game.BoardUI.Slots.OfType<WordGameColumnSlotUI>().Last().Cards[^1];
        game.Hold(card, Lap(0));
        if (!card.IsHeld)
            throw new DriverException("The card could not be picked up.");

        var painted = meter.PaintedPixels;
        var median = meter.Time(() =>
        {
            for (var frame = 1; frame <= cDragFrames; frame++)
                game.MoveTo(Screen.FromWorld(Lap(frame)), frames: 1);
        }).Median();

        // Only what changed is drawn again: the card where it was and where it is.
        var share = (double)(meter.PaintedPixels - painted) / cDragFrames / (FrameMeter.cWidth * FrameMeter.cHeight);
        Console.Error.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"# while dragging, a frame repaints {share:P1} of the window on average"));
        return median;

        static Vector2 Lap(int frame) => new(400 * MathF.Cos(frame / 15f), 500 * MathF.Sin(frame / 15f));
    }

    /// <summary>The 99th percentile of the frames from the deal to the settlement.</summary>
    public double WorstFrameMs()
    {
        using var game = AtHome();
        var meter = Draw(game);
        game.Step();
        return PlayLevel(game, meter).Percentile(99);
    }

    /// <summary>Seconds of a level that are played in one second when nothing is drawn.</summary>
    public double HeadlessSpeed()
    {
        using var game = AtHome();
        var frames = PlayLevel(game, new FrameMeter(game, draw: null));
        return 1000 * TestGame.cFrameSeconds / frames.Average();
    }

    /// <summary>
    /// The median of a tap on the stock, with the frames that store it, on top of a long undo history.
    /// </summary>
    public double MoveSaveMs()
    {
        using var game = AtHome().StartLevel(LevelMode.Hard, 1);
        var moves = new List<double>();
        for (var depth = 0; depth < cDepth + cTimedMoves; depth = UndoDepth())
        {
            game.Settle();
            game.WaitForPlay().WaitForBoard();
            var start = Stopwatch.GetTimestamp();
            OrvoPlayer.Play(game, OrvoStep.Turn);
            game.WaitUntil(() => !Archives.Level.IsDirty);
            if (depth >= cDepth)
                moves.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return moves.Median();

        static int UndoDepth() => WordOrvoEnvironment.Default.CommandCenter.SaveToMemento().Commands.Count;
    }

    /// <summary>The mean over ten seconds, in which the clock ticks and every timer has its turn.</summary>
    public double IdleBytes()
    {
        using var game = AtHome().StartLevel(LevelMode.Hard, mLevelId);
        Draw(game);
        game.Step(cIdleFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(cIdleFrames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / cIdleFrames;
    }

    private static int Fullest()
    {
        using var game = AtHome();
        return Enumerable.Range(1, cHardLevels).MaxBy(id => SetUp(game, id).KVPs.Sum(kvp => kvp.Words.Count + 1));
    }

    private static TestGame AtHome()
    {
        var game = TestGame.AtHome(wins: 30);
        Archives.User.RecordTutorialPlayed(LevelTutorialModule.cShuffleTutorial);
        Archives.User.RecordTutorialPlayed(LevelTutorialModule.cUndoTutorial);
        game.DismissPopUps();

        // A hand points at this button until it has been tapped, and the board would never be still.
        game.Tap("Btn_Rank");
        game.DismissPopUps();

        // No advertisement comes between the moves.
        var settings = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting;
        settings.initShuffleCount = [.. settings.initShuffleCount.Select(_ => int.MaxValue)];
        return game;
    }

    private static GameplayLevelData SetUp(TestGame game, int id) =>
        game.Gameplay.TrySetupLevel(LevelMode.Hard, id, ELevelStartFrom.ManualStart)
            ? game.Level.GetLevelData<GameplayLevelData>()!
            : throw new DriverException($"Hard {id} could not be set up.");

    private static void Play(TestGame game, OrvoStep step)
    {
        game.WaitForBoard();
        OrvoPlayer.Play(game, step);
    }

    private FrameMeter Draw(TestGame game) => new(game, window.Draw);

    private List<double> PlayLevel(TestGame game, FrameMeter meter)
    {
        var frames = meter.Time(() => game.StartLevel(LevelMode.Hard, mLevelId));
        var solution = OrvoSolver.Solve(game.Level.GetLevelData<GameplayLevelData>()!)
            ?? throw new DriverException($"Hard {mLevelId} has no solution.");
        frames.AddRange(meter.Time(() =>
        {
            solution.ForEach(step => Play(game, step));
            game.WaitForSettlement();
            game.Advance(cSettlementSeconds);
        }));
        return frames;
    }
}
