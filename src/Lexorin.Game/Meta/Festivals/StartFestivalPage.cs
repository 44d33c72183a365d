/*
 * Offers the theme of a festival that has begun. Build creates the widgets without the festival's
 * look; OnOpen finds the theme by the festival's name and applies its sprites, texts and colours.
 * Enable switches the theme and goes on to the themes page, while Decline just closes. The
 * caller's callback is held in mCallback and is invoked by OnClose unless Enable has handed it on.
 */
namespace Lexorin.Game.Meta;

/// <summary>Announces a festival and offers its theme.</summary>
public sealed class StartFestivalPage : PageBase
{
    /// <summary>
    /// Theme index found in OnOpen and applied by Enable.
    /// </summary>
    private string mTheme = "";
    private Action? mCallback;

    public required Image Img_Bg { get; init; }
    public required Label Txt_Title { get; init; }
    public required Label Txt_Des { get; init; }
    public required TimeClockUI TimeClockUI { get; init; }
    public required Image Img_EnableBtn { get; init; }
    public required Button Btn_Enable { get; init; }
    public required Button Btn_Close { get; init; }

    public static Node Build()
    {
        var clock = Stack.Row(Space.XS, Art.Icon("clock", 44, Palette.QuietInk), Text.Body().Heavy().As(out var time))
            .Pin(Anchor.Top, 0, -668).Becomes(new TimeClockUI { Txt_Time = time });
        var enable = Buttons.Plain(
            Art.Box(Shape.Pill, Text.Heading("ui_festival_enable").OnTable().Fill(new Insets(70, 10, 70, 20)))
                .Fill().As(out var face));
        var sheet = Art.Picture(null, 880, 1100).Solid().Holding(
            Text.Title().OneLine().AlongTop(96, 566, Space.XL).As(out var title),
            clock,
            Text.Body().Quiet().AlongTop(150, 732, Space.XL).As(out var description),
            enable.Named("Btn_Enable").Sized(640, 148).Pin(Anchor.Bottom, 0, 52),
            Buttons.Close().As(out var close));
        return Sheet.Page(sheet).With(new StartFestivalPage
        {
            Img_Bg = sheet, Txt_Title = title, Txt_Des = description, TimeClockUI = clock, Img_EnableBtn = face,
            Btn_Enable = enable, Btn_Close = close,
        });
    }

    protected override void OnInit()
    {
        Btn_Enable.Clicked += Enable;
        Btn_Close.Clicked += Decline;
    }

    protected override void OnOpen(object?[] args)
    {
        (var name, mCallback) = (Args)args[0]!;
        mTheme = FestivalMgr.Instance.GetFestivalThemeIndex(name);
        // An unknown festival gives an empty index, which ends here too if no such theme exists.
        // mCallback is already set by then, so closing still reports to the caller.
        if (!GameplayManager.Instance.Theme.Global.TryGetConfig(mTheme, out var theme))
        {
            Logger.LogEF("[Festival] Null Festival Config: {0}", name);
            ClosePage(PageDirection.None);
            return;
        }

        var look = theme.Festival;
        UIUtils.SetSprite(Img_Bg, look.StartFestivalBg);
        UIUtils.SetSprite(Img_EnableBtn, theme.Home.GameBtnBg);
        UIUtils.Lang(Txt_Title.Tinted(look.StartFestivalTitleColor), look.StartFestivalTitleKey);
        UIUtils.Lang(Txt_Des, look.StartFestivalDesKey);
        // The clock follows the festival recorded as running, not the name in Args. With none
        // recorded it gets 0, so StartFestival has to come before this page.
        TimeClockUI.TimeGetter = () => FestivalMgr.Instance.CurFestivalLeftTime;
        TimeClockUI.Txt_Time.Color = look.StartFestivalTimeClockColor;
    }

    protected override void OnClose() => mCallback?.Invoke();

    private void Enable()
    {
        // The themes page that follows takes over the callback.
        var callback = mCallback;
        // Must be cleared before ClosePage, or OnClose would call it while the player is still on
        // the way to the themes page.
        mCallback = null;
        ClosePage(PageDirection.None);
        DataReport.ReportSettingClick("节日活动Enable");
        // The theme is switched before the event is pushed and the page opened, so that both find
        // the new one in use.
        GameplayManager.Instance.Theme.SetAllThemeContainers(mTheme);
        Archives.Festival.RecordUseFestivalTheme();
        EventManager.Instance.PushEvent(EventID.UseFestivalTheme);
        PageControl.Instance.Open(ResName.ThemesPage, PageDirection.Bottom, new ThemesPage.Args(callback));
    }

    private void Decline()
    {
        // Here mCallback stays set, so closing the page invokes it.
        DataReport.ReportSettingClick("节日活动Close");
        ClosePage(PageDirection.None);
        EventManager.Instance.PushEvent(EventID.FestivalEntryRefresh);
    }

    /// <summary>The festival, and what to call when the player has dealt with the offer.</summary>
    public sealed record Args(string FestivalName, Action? Callback);
}
