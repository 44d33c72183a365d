using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Soak;
using SkiaSharp;

namespace Lexorin.Tools.Kills;

/// <summary>
/// One thing to do with the mouse, in window pixels, and how the game is once it has been done: its screen, and every
/// value that its store held along the way.
/// </summary>
internal sealed record Gesture(
    Vector2 From, Vector2 To, ScreenChange Change, StoredValues Stored, ILookup<string, string> Held, bool IsMove,
    bool IsWin);

/// <summary>
/// What a headless twin did with a copy of the profile: it went from the home screen into the stored level of a kind,
/// through the pages on the way, and made some moves. The real game is then given the same gestures, and its screen
/// says whether it has followed.
/// </summary>
internal sealed record Rehearsal(Gesture Home, IReadOnlyList<Gesture> Gestures, Progress Progress)
{
    private const int cMostTaps = 6;

    /// <summary>Null when a pop-up, or the lack of a stored level of that kind, is in the way.</summary>
    /// <param name="unlaunched">The store before the twin started, which a kill at the start may leave.</param>
    public static Rehearsal? Record(TestGame twin, LevelKind kind, int moves, StoredValues unlaunched)
    {
        twin.Advance(2);
        var isAtHome = twin.TopPage == "" && twin.CanTap("Btn_Game");
        if (!isAtHome || !kind.HasStoredLevel())
            return null;

        var progress = Progress.Now();
        using var homeScreen = Picture(twin);
        var stored = StoredValues.Of(twin.Runtime.Preferences);
        var home = new Gesture(default, default, new ScreenChange(null, homeScreen), stored,
            Held([unlaunched, stored]), IsMove: false, IsWin: false);

        List<Gesture> gestures = [];
        var walker = kind.WayIn(twin);
        SKBitmap? lastBefore = null;
        for (var taps = 0; taps < cMostTaps && !(twin.Level.IsPlaying && twin.IsBoardAtRest); taps++)
        {
            var (tap, before) = Watch(twin, walker, isMove: false);
            if (tap.From != default)
            {
                gestures.Add(tap);
                (lastBefore, before) = (before, lastBefore);
            }
            else if (lastBefore is not null)
            {
                // What moved on by itself belongs to the tap before: the real game is given no move until it shows.
                using var now = Picture(twin);
                gestures[^1] = gestures[^1] with
                {
                    Change = new ScreenChange(lastBefore, now), Stored = tap.Stored,
                    Held = Held([.. gestures[^1].Held.SelectMany(Unfold), .. tap.Held.SelectMany(Unfold)]),
                };
            }

            before?.Dispose();
        }

        lastBefore?.Dispose();

        if (!twin.Level.IsPlaying || twin.Level.LevelMode != kind.Mode || twin.Level.Memento!.CheckIsFinished())
            return null;

        var player = ModePlayers.For(twin.Level.Env.Type);
        for (var made = 0; twin.IsBoardAtRest && made < moves; made++)
        {
            var hasMoved = false;
            var (move, before) = Watch(twin, () => hasMoved = player.TryMove(twin), isMove: true);
            before.Dispose();
            if (!hasMoved)
                break;
            gestures.Add(move);
        }

        return gestures.Any(gesture => gesture.IsMove) ? new Rehearsal(home, gestures, progress) : null;
    }

    private static bool IsStored(TestGame twin) =>
        LevelCode.Write(twin.Level.Memento) == LevelCode.Write(twin.Level.SaveToMemento());

    private static SKBitmap Picture(TestGame twin)
    {
        using var image = twin.Picture();
        return SKBitmap.FromImage(image);
    }

    private static ILookup<string, string> Held(IEnumerable<StoredValues> states) =>
        Held(states.SelectMany(state => state.Keys.Select(key => (key, state[key]!))));

    private static ILookup<string, string> Held(IEnumerable<(string Key, string Value)> values) =>
        values.Distinct().ToLookup(pair => pair.Key, pair => pair.Value);

    private static IEnumerable<(string, string)> Unfold(IGrouping<string, string> values) =>
        values.Select(value => (values.Key, value));

    /// <summary>Gives the gesture, and the screen before it.</summary>
    private static (Gesture, SKBitmap) Watch(TestGame twin, Action gesture, bool isMove)
    {
        var before = Picture(twin);
        List<Vector2> way = [];
        List<StoredValues> held = [];
        twin.Stepped += Follow;
        twin.Stepped += Note;
        gesture();
        twin.Stepped -= Follow;

        twin.Step(2);
        var isWin = isMove && twin.Level.Memento!.CheckIsFinished();
        twin.Advance(isWin ? 12 : 1);
        twin.Settle();
        twin.Stepped -= Note;
        var stored = StoredValues.Of(twin.Runtime.Preferences);
        using var after = Picture(twin);
        if (isMove && !isWin && !IsStored(twin))
            throw new SoakFailure($"The twin's store does not hold the board that it shows. {twin.Board}");

        var change = new ScreenChange(before, after);
        return (new Gesture(
            way.FirstOrDefault(), way.LastOrDefault(), change, stored, Held([.. held, stored]), isMove, isWin), before);

        void Follow()
        {
            if (twin.Runtime.Pointer is { IsDown: true, Position: var point })
                way.Add(Vector2.Transform(Screen.ToWorld(point), twin.Runtime.Viewport.WorldToWindow));
        }

        void Note() => held.Add(StoredValues.Of(twin.Runtime.Preferences));
    }
}
