using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Soak;
using SkiaSharp;

namespace Lexorin.Tools.Kills;

/// <summary>One thing to do with the mouse, in window pixels, and how the game is once it has been done.</summary>
internal sealed record Gesture(Vector2 From, Vector2 To, ScreenChange Change, string Position, bool IsWin);

/// <summary>
/// What a headless twin did with a copy of the profile: it continued the stored level and made some moves. The real
/// game is then given the same gestures, and its screen says whether it has followed.
/// </summary>
internal sealed record Rehearsal(ScreenChange Home, IReadOnlyList<Gesture> Gestures, Progress Progress)
{
    /// <summary>Null when a pop-up or the lack of a stored level is in the way.</summary>
    public static Rehearsal? Record(TestGame twin, int moves)
    {
        twin.Advance(2);
        var isAtHome = twin.TopPage == "" && twin.CanTap("Btn_Game");
        if (!isAtHome || !twin.Gameplay.IsMainLevelArchiveValid() || twin.Level.Memento!.CheckIsFinished())
            return null;

        var progress = Progress.Now();
        using var home = Picture(twin);
        List<Gesture> gestures = [Watch(twin, () => twin.Tap("Btn_Game"))];
        var player = ModePlayers.For(twin.Level.Env.Type);
        while (twin.IsBoardAtRest && gestures.Count <= moves)
        {
            var hasMoved = false;
            var move = Watch(twin, () => hasMoved = player.TryMove(twin));
            if (!hasMoved)
                break;
            gestures.Add(move);
        }

        return gestures.Count > 1 ? new Rehearsal(new ScreenChange(null, home), gestures, progress) : null;
    }

    /// <summary>The stored main level with its undo history; empty when there is none.</summary>
    public static string StoredPosition() =>
        Archives.Level.TryGetMainLevel(out var level) ? LevelCode.Write(level.WordOrvoSnapShot) : "";

    private static SKBitmap Picture(TestGame twin)
    {
        using var image = twin.Picture();
        return SKBitmap.FromImage(image);
    }

    private static Gesture Watch(TestGame twin, Action gesture)
    {
        using var before = Picture(twin);
        List<Vector2> way = [];
        twin.Stepped += Follow;
        gesture();
        twin.Stepped -= Follow;

        twin.Step(2);
        var (position, isWin) = (StoredPosition(), twin.Level.Memento!.CheckIsFinished());
        twin.Advance(1);
        twin.Settle();
        using var after = Picture(twin);
        return new Gesture(way.FirstOrDefault(), way.LastOrDefault(), new ScreenChange(before, after), position, isWin);

        void Follow()
        {
            if (twin.Runtime.Pointer is { IsDown: true, Position: var point })
                way.Add(Vector2.Transform(Screen.ToWorld(point), twin.Runtime.Viewport.WorldToWindow));
        }
    }
}
