using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Soak;
using SkiaSharp;

namespace Lexorin.Tools.Kills;

/// <summary>
/// One thing to do with the mouse, in window pixels, and how the game is once it has been done: its screen, and every
/// value that its store held along the way. Start and End are when the twin's hand went down and up, by its clock.
/// </summary>
internal sealed record Gesture(
    Vector2 From, Vector2 To, ScreenChange Change, StoredValues Stored, ILookup<string, string> Held, bool IsMove,
    bool IsWin, DateTimeOffset Start, DateTimeOffset End);

/// <summary>
/// What a headless twin did with a copy of the profile: it went from the home screen into the stored level of a kind,
/// through the pages on the way, and made some moves. The real game is then given the same gestures, and its screen
/// says whether it has followed.
/// </summary>
/// <param name="Time">The twin's time, from its launch to its last gesture.</param>
internal sealed record Rehearsal(Gesture Home, IReadOnlyList<Gesture> Gestures, Progress Progress, Moments Time)
{
    private const int cMostTaps = 6;
    private const double cCelebrationSeconds = 11;

    /// <summary>Null when a pop-up, or the lack of a stored level of that kind, is in the way.</summary>
    /// <param name="unlaunched">The store before the twin started, which a kill at the start may leave.</param>
    /// <param name="launched">When the twin started, by its clock.</param>
    public static Rehearsal? Record(
        TestGame twin, LevelKind kind, int moves, StoredValues unlaunched, DateTimeOffset launched)
    {
        twin.Advance(2);
        var isAtHome = twin.TopPage == "" && twin.CanTap("Btn_Game");
        if (!isAtHome || !kind.HasStoredLevel())
            return null;

        var progress = Progress.Now();
        var home = Rest(twin, (homeScreen, lastLook) =>
        {
            var stored = StoredValues.Of(twin.Runtime.Preferences);
            var now = twin.Host.Clock.UtcNow;
            return new Gesture(default, default, new ScreenChange(null, homeScreen, lastLook), stored,
                Held([unlaunched, stored]), IsMove: false, IsWin: false, now, now);
        });

        List<Gesture> gestures = [];
        var walker = kind.WayIn(twin);
        SKBitmap? lastBefore = null;
        var wasSettled = false;
        for (var taps = 0; taps < cMostTaps && !(twin.Level.IsPlaying && twin.IsBoardAtRest); taps++)
        {
            var (tap, before) = Watch(twin, walker, isMove: false);
            wasSettled |= twin.IsOpen(ResName.SettlementPage);
            if (tap.From != default)
            {
                gestures.Add(tap);
                (lastBefore, before) = (before, lastBefore);
            }
            else if (lastBefore is not null)
            {
                // What moved on by itself belongs to the tap before: the real game is given no move until it shows.
                gestures[^1] = gestures[^1] with
                {
                    Change = Rest(twin, (now, lastLook) => new ScreenChange(lastBefore, now, lastLook)),
                    Stored = tap.Stored,
                    Held = Held([.. gestures[^1].Held.SelectMany(Unfold), .. tap.Held.SelectMany(Unfold)]),
                };
            }

            before?.Dispose();
        }

        lastBefore?.Dispose();

        // A level that was won as the game died is settled on the way in; but a settlement shows the rank that the
        // server gives, and the twin plays offline.
        if (wasSettled)
            return null;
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

        return gestures.Any(gesture => gesture.IsMove)
            ? new Rehearsal(home, gestures, progress, new Moments(launched, twin.Host.Clock.UtcNow))
            : null;
    }

    private static bool IsStored(TestGame twin) =>
        LevelCode.Write(twin.Level.Memento) == LevelCode.Write(twin.Level.SaveToMemento());

    private static SKBitmap Picture(TestGame twin)
    {
        using var image = twin.Picture();
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// Plays on until the screen is still, as the real game's is before each gesture, but not for an animation that
    /// never ends. Only then does the screen show what the real game will go on showing: particles that are still
    /// flying would be long gone there by the time it is looked at.
    /// </summary>
    /// <param name="look">Is given the screen, and the same screen a moment earlier.</param>
    private static T Rest<T>(TestGame twin, Func<SKBitmap, SKBitmap, T> look)
    {
        const int cMostLooks = 12;
        const double cLookSeconds = 0.25;
        var earlier = Picture(twin);
        for (var looks = 1; ; looks++)
        {
            twin.Advance(cLookSeconds);
            var now = Picture(twin);
            if (looks == cMostLooks || now.GetPixelSpan().SequenceEqual(earlier.GetPixelSpan()))
            {
                using (earlier)
                using (now)
                    return look(now, earlier);
            }

            earlier.Dispose();
            earlier = now;
        }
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
        var wins = Archives.User.TotalWinRecord;
        List<(Vector2 Point, DateTimeOffset Time)> way = [];
        List<StoredValues> held = [];
        twin.Stepped += Follow;
        twin.Stepped += Note;
        gesture();
        twin.Stepped -= Follow;

        // The last card may land, and the level end, only after the board has come to rest for a moment.
        twin.Step(2);
        twin.Advance(1);
        twin.Settle();
        var isWin = isMove && (Archives.User.TotalWinRecord > wins || twin.Level.Memento?.CheckIsFinished() == true);
        if (isWin)
        {
            twin.Advance(cCelebrationSeconds);
            twin.Settle();
        }

        var change = Rest(twin, (after, lastLook) => new ScreenChange(before, after, lastLook));
        twin.Stepped -= Note;
        var stored = StoredValues.Of(twin.Runtime.Preferences);
        if (isMove && !isWin && !IsStored(twin))
            throw new SoakFailure($"The twin's store does not hold the board that it shows. {twin.Board}");

        var ((from, start), (to, end)) = (way.FirstOrDefault(), way.LastOrDefault());
        return (new Gesture(from, to, change, stored, Held([.. held, stored]), isMove, isWin, start, end), before);

        void Follow()
        {
            if (twin.Runtime.Pointer is { IsDown: true, Position: var point })
            {
                var window = Vector2.Transform(Screen.ToWorld(point), twin.Runtime.Viewport.WorldToWindow);
                way.Add((window, twin.Host.Clock.UtcNow));
            }
        }

        void Note() => held.Add(StoredValues.Of(twin.Runtime.Preferences));
    }
}
