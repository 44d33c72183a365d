/*
 * Shows a StreakDay and animates changes to it without altering the day itself. Fill stores the
 * days and draws them, the Play methods return sequences that the caller plays or joins to its
 * own, and ResetData draws the stored day again. All three animations go through Pulse, which
 * makes the change and then swells and settles a node.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// One day in a row that shows a streak: its weekday, a flame that is lit once it is won, and its factor.
/// </summary>
public sealed class DailyStreakCell : Component
{
    /// <summary>
    /// The streak page also slides its row by this width to bring in one more cell.
    /// </summary>
    public const float cWidth = 124;
    public const float cHeight = 220;
    private const float cPulseScale = 1.2f;
    private const float cPulseTime = 0.33f;

    private static readonly Color sOrange = Color.Hex("#d9690f");

    public required Label TxtWeekDay { get; init; }
    public required Label TxtNum { get; init; }
    public required Image ImgFire { get; init; }
    public required Node ImgDone { get; init; }
    public required Node RtRoot { get; init; }

    public StreakDay Day { get; private set; }

    public static List<DailyStreakCell> BuildRow(int count) => [.. Enumerable.Range(0, count).Select(_ => Build())];

    public static void Fill(IEnumerable<DailyStreakCell> cells, IEnumerable<StreakDay> days)
    {
        // Pairs cells with days in order and stops at the shorter of the two, so spare cells keep
        // what they had.
        foreach (var (cell, day) in cells.Zip(days))
        {
            cell.Day = day;
            cell.ResetData();
        }
    }

    /// <summary>Undoes whatever the animations have shown.</summary>
    public void ResetData()
    {
        TxtWeekDay.Text = UIUtils.Lang(DailyRules.WeekDayKey(Day.Date.DayOfWeek));
        ShowFactor(Day.Multiplier);
        ShowDone(Day.IsDone);
    }

    /// <summary>
    /// A multiplier overrides the day's own factor on screen, for a day whose run has just been
    /// joined to another. Without one, the stored factor is shown.
    /// </summary>
    public Sequence PlayDoneAnim(bool withAudio, float speed, float? multiplier = null) => Pulse(RtRoot, speed, () =>
    {
        ShowDone(true);
        ShowFactor(multiplier ?? Day.Multiplier);
        if (withAudio)
            AudioPlayer.Ins.Play("sfx_light");
    });

    public Sequence PlayUndoneAnim(float speed) => Pulse(RtRoot, speed, () => ShowDone(false));

    /// <summary>
    /// Only the number swells here; the flame and tick stay as they are.
    /// </summary>
    public Sequence PlayNumChangedAnim(float multiplier, float speed) =>
        Pulse(TxtNum.Node, speed, () => ShowFactor(multiplier));

    private static DailyStreakCell Build()
    {
        // The content has a root of its own to be scaled, while the outer node keeps the size by
        // which the row places it.
        var root = new Node("Root",
            Text.Small().OneLine().Sized(cWidth - Space.S, 40).At(0, 72).As(out var weekDay),
            Art.Picture(null, 88, 88).At(0, 2).As(out var fire),
            Art.Picture("tick_badge", 38, 38).At(28, -28).AsNode(out var done),
            Text.Caption().Heavy().OneLine().Sized(cWidth - Space.S, 46).At(0, -72).As(out var factor));
        return new Node("StreakCell", root).Sized(cWidth, cHeight).Add(new DailyStreakCell
        {
            TxtWeekDay = weekDay, TxtNum = factor, ImgFire = fire, ImgDone = done, RtRoot = root,
        });
    }

    /// <summary>
    /// The change is a callback at the head of the sequence, so in a longer sequence it waits its
    /// turn. Each half takes 0.33 s divided by the speed: at speed 2 the whole pulse lasts 0.33 s.
    /// The speed must be above zero.
    /// </summary>
    private static Sequence Pulse(Node node, float speed, Action change) => new Sequence()
        .AppendCallback(change)
        .Append(node.TweenScale(cPulseScale, cPulseTime / speed))
        .Append(node.TweenScale(1, cPulseTime / speed))
        .BoundTo(node);

    /// <summary>
    /// The player's culture sets the decimal sign, so 1.5 reads x1.5 or x1,5.
    /// </summary>
    private void ShowFactor(float multiplier) =>
        TxtNum.Text = string.Create(LocalizeManager.Instance.Culture, $"x{multiplier}");

    private void ShowDone(bool done)
    {
        // One flag drives the colours, the flame and the tick, so they can't disagree.
        TxtWeekDay.Color = TxtNum.Color = done ? sOrange : Palette.QuietInk;
        UIUtils.SetSprite(ImgFire, done ? "flame" : "flame_cold");
        ImgDone.Active = done;
    }
}
