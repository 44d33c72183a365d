/*
 * Turns the festival look on or off for all theme containers with one button. The theme controller
 * holds the state and the switch just displays it: Awake shows it without animation, and OnClick
 * changes the controller first and then reads the result back. A clock beside the name shows the
 * festival's remaining time.
 */
namespace Lexorin.Game.UI;

/// <summary>The switch for the running festival's look, which changes every kind of theme at once.</summary>
public sealed class ThemeFestivalButton(string themeIndex, Switch toggle) : Component
{
    private static ThemeController Theme => GameplayManager.Instance.Theme;

    public static ThemeFestivalButton Build(string themeIndex)
    {
        // An index without a config gives a null emblem, and the row is still built.
        var emblem = Theme.Global.TryGetConfig(themeIndex, out var look) ? look.Setting.FestivalThemeEmptyIcon : null;
        var name = Text.Body("ui_themespage_festival").Heavy().Aligned(Anchor.Left).OneLine().Tall(58);
        var timeLeft = Text.Caption().Aligned(Anchor.Left).Tall(46);
        var row = Stack.Row(Space.M,
            Art.Picture(emblem, 120, 120),
            Stack.Column(0, name, timeLeft).Flexible(),
            Switch.Build().As(out var toggle));
        return Buttons.Plain(row.Padded(new Insets(Space.L, 0)).On(Shapes.Paper).Fill()).Named("Btn_Festival").Tall(160)
            .With(new TimeClockUI { Txt_Time = timeLeft, TimeGetter = () => FestivalMgr.Instance.CurFestivalLeftTime })
            .Becomes(new ThemeFestivalButton(themeIndex, toggle));
    }

    protected override void Awake()
    {
        Node.Require<Button>().Clicked += OnClick;
        toggle.Show(Theme.IsFestivalTheme, animate: false);
    }

    private void OnClick()
    {
        if (Theme.IsFestivalTheme)
        {
            Theme.ResetAllThemeContainers();
        }
        else
        {
            Theme.SetAllThemeContainers(themeIndex);
            Archives.Festival.RecordUseFestivalTheme();
            // Pushed after the themes are set and the use is recorded, so listeners find both
            // done.
            EventManager.Instance.PushEvent(EventID.UseFestivalTheme);
        }
        toggle.Show(Theme.IsFestivalTheme);
    }
}
