/*
 * Shows one day of a month grid and passes clicks on it to the calendar. CalendarComp reuses its
 * cells: for each month it calls SetData on them and then SetSelected, which relies on the day
 * that SetData stored. ShowWins decides which of badge, icon or number stands for the day.
 * PlayCompleteAnimation calls it twice, first with one win fewer and then with the real count,
 * with the burst in between.
 */
namespace Lexorin.Game.Meta;

/// <summary>One place in the calendar's grid: empty, a day's number or icon, or the badge of its wins.</summary>
public sealed class CalendarDayCell : Component
{
    private const float cWinDelay = 0.5f;
    private const float cShrinkDuration = 0.1f;
    private const float cBurstDuration = 0.5f;

    private static readonly Color sUnreached = Color.Hex("#bdb7ae");
    private static readonly Color sSelectedRing = Color.Hex("#d9f6ff");

    /// <summary>The streak's ring by the number of wins.</summary>
    private static readonly Color[] sRings = [sSelectedRing, Palette.Amber, Color.Hex("#9aa5b8"), Color.Hex("#f2762e")];

    /// <summary>
    /// Replaced by each SetData, while the button's handler is attached once in Awake, so refilling
    /// a cell doesn't stack up handlers.
    /// </summary>
    private Action<CalendarDayData>? mOnClick;
    private string? mIcon;
    /// <summary>
    /// Kept so that the end of the win animation, which hides the selection at its start, can bring
    /// it back.
    /// </summary>
    private bool mIsSelected;

    public static Vector2 Size => new(126, 118);

    public required Button BtnSelect { get; init; }
    public required Label TxtDay { get; init; }
    public required Image ImgSpecialDay { get; init; }
    public required Image ImgDone { get; init; }
    public required Image ImgDailyStreak { get; init; }
    public required Node GoSelected { get; init; }

    /// <summary>Marks a day whose win the streak is waiting for.</summary>
    public required Node GoUnfinished { get; init; }

    /// <summary>Null for a place before or after the month.</summary>
    public CalendarDayData? Data { get; private set; }

    public static string WinBadge(int wins) => $"t_daily_win{wins}";

    public static CalendarDayCell Build()
    {
        var button = Buttons.Plain(
            Art.Disc(100, Palette.AmberLight).Named("Unfinished").AsNode(out var unfinished),
            Art.Disc(116, Palette.Green).Named("Selected").AsNode(out var selected),
            Art.Box(Shape.Outline(Shape.cRound, 6)).Named("StreakRing").Sized(104).As(out var ring),
            Text.Body().Heavy().Sized(96, 64).As(out var number),
            Art.Picture(null, 76, 76).As(out var icon),
            Art.Picture(null, 86, 86).Named("ImgDone").As(out var done));
        button.Node.Require<ButtonFeel>().FadesWhenDisabled = false;
        return new Node("Cell", button.Fill()).Add(new CalendarDayCell
        {
            BtnSelect = button, TxtDay = number, ImgSpecialDay = icon, ImgDone = done, ImgDailyStreak = ring,
            GoSelected = selected, GoUnfinished = unfinished,
        });
    }

    public void SetData(CalendarDayData? data, SpecialDays specialDays, Action<CalendarDayData> onClick)
    {
        (Data, mOnClick) = (data, onClick);
        // Hides the button and not the cell's own node, which keeps its place in the grid, so the
        // days stay under their weekdays.
        BtnSelect.Node.Active = data != null;
        if (data == null)
            return;

        BtnSelect.Named($"Day{data.Date.Day}").Interactable = data.Reach;
        TxtDay.Text = $"{data.Date.Day}";
        // Has to be set before ShowWins, which reads it to choose between icon and number.
        mIcon = specialDays.FindIcon(data.Date);
        UIUtils.SetSprite(ImgSpecialDay, mIcon);
        ImgSpecialDay.Alpha = data.Reach ? 1 : 0.45f;
        ShowWins(data.CompleteCount);
    }

    public void SetSelected(bool selected)
    {
        mIsSelected = selected;
        if (Data is not { } day)
            return;

        GoSelected.Active = selected;
        TxtDay.Color = selected ? Color.White : day.Reach ? Palette.Ink : sUnreached;
        GoUnfinished.Active = day.IsStreakDay && day.CompleteCount == 0 && !selected;
        // A streak day without a win shows the unfinished mark until it is selected; once won or
        // selected it shows this ring instead, so the two never appear together.
        ImgDailyStreak.Node.Active = day.IsStreakDay && (day.CompleteCount > 0 || selected);
        // The count is the index here, so an unselected day must have 0 to 3 wins, whether or not
        // its ring is visible.
        ImgDailyStreak.Color = selected ? sSelectedRing : sRings[day.CompleteCount];
    }

    /// <summary>
    /// Shows the day as it was before its last win, and bursts into the new badge. An unwon day stays.
    /// </summary>
    public void PlayCompleteAnimation()
    {
        if (Data is not { CompleteCount: > 0 and var wins })
            return;

        GoSelected.Active = ImgDailyStreak.Node.Active = false;
        TxtDay.Color = Palette.Ink;
        // With one win this is the icon or the number; with two it is the badge for one win.
        var before = ShowWins(wins - 1);
        new Sequence()
            .AppendInterval(cWinDelay)
            .Append(before.TweenScale(0, cShrinkDuration))
            .AppendInterval(cShrinkDuration)
            .AppendCallback(() => Burst(wins))
            .AppendInterval(cBurstDuration)
            .OnComplete(() =>
            {
                // The shrunken node is used again: from the second win on it is the badge image
                // itself, which would stay invisible at scale 0.
                before.SetScale(1);
                ShowWins(wins);
                SetSelected(mIsSelected);
            })
            .BoundTo(this);
    }

    protected override void Awake() => BtnSelect.Clicked += () => mOnClick?.Invoke(Data!);

    /// <summary>Gives the one node that stands for the day now.</summary>
    private Node ShowWins(int wins)
    {
        // A win hides the icon, and an icon hides the number.
        var shown = wins > 0 ? ImgDone.Node : mIcon != null ? ImgSpecialDay.Node : TxtDay.Node;
        foreach (var face in new[] { ImgDone.Node, ImgSpecialDay.Node, TxtDay.Node })
            face.Active = face == shown;
        if (wins > 0)
            UIUtils.SetSprite(ImgDone, WinBadge(wins));
        return shown;
    }

    private void Burst(int wins)
    {
        // With that page open there is no sound or gold, but the sequence still ends on the new
        // badge.
        if (PageControl.Instance.ContainsPage(ResName.MissionMedalPage))
            return;
        AudioPlayer.Ins.Play("sfx_medal_get");
        AssetLoader.Instantiate<DailyCalendarGold>(DailyCalendarGold.cTemplate, Node).Play(wins, cBurstDuration);
    }
}
