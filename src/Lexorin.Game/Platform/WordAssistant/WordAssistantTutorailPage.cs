/*
 * Asks the player to switch the word assistant on or off and writes the answer through
 * SettingManager. Build wires the controls into the page, OnOpen then reads the arguments and
 * dresses the page for one direction, and both buttons end in Choose. The arguments are an
 * AssistantTutorialType and an optional Action, in that order; mOffersOn carries the direction
 * from OnOpen to the click handlers.
 */
namespace Lexorin.Game.Platform;

/// <summary>Which way the explanation offers to switch the word assistant.</summary>
public enum AssistantTutorialType
{
    On = 0,
    Off = 1,
}

/// <summary>Offers to turn the word assistant on or off. Closing the page chooses the opposite.</summary>
public sealed class WordAssistantTutorailPage : PageBase
{
    private const float cCloseDelay = 3;
    private const float cCloseFade = 1;

    private ClipPlayer Spine = null!;
    private Label Txt_Setting_SubTitle = null!;
    private Label Txt_Title = null!;
    private Label Txt_Des = null!;
    private Switch mSwitch = null!;
    private Button Btn_OK = null!;
    private Button mClose = null!;
    private bool mOffersOn;
    private Action? mCb;

    public static Node Build()
    {
        var page = new WordAssistantTutorailPage();
        // The close handler reads mOffersOn when it is clicked, not here, because OnOpen sets it
        // only after Build.
        return Sheet.Drawer(
                Sheet.Header(Text.Title().Named("Txt_Title").As(out page.Txt_Title), out page.mClose),
                ClipPlayer.Create("sp_word_assistant").Tall(420).As(out page.Spine),
                Text.Body().Named("Txt_Des").As(out page.Txt_Des),
                Stack.Row(Space.M,
                        Art.Icon("book", 64, Palette.QuietInk),
                        Stack.Column(0,
                            Text.Body("ui_word_assistant_title").Aligned(Anchor.Left),
                            Text.Caption().Aligned(Anchor.Left).As(out page.Txt_Setting_SubTitle)).Flexible(),
                        Switch.Build().As(out page.mSwitch))
                    .Padded(new Insets(Space.L, Space.M)).On(Shapes.Well),
                Buttons.Primary().Named("Btn_OK").OnClick(page.OnClickOK).As(out page.Btn_OK))
            .Set(_ => page.mClose.OnClick(() => page.Choose(!page.mOffersOn)))
            .With(page);
    }

    protected override void OnOpen(object?[] args)
    {
        // Only an explicit Off offers to turn off; a missing, null or foreign first argument
        // counts as On.
        mOffersOn = args.FirstOrDefault() is not AssistantTutorialType.Off;
        mCb = args.ElementAtOrDefault(1) as Action;

        // This word ends three text keys and is also the clip's name, so texts and clips must keep
        // both spellings.
        var way = mOffersOn ? "on" : "off";
        UIUtils.Lang(Txt_Title, mOffersOn ? "ui_word_assistant_title" : "ui_word_assistant_top_off");
        UIUtils.Lang(Txt_Setting_SubTitle, $"ui_settingpage_wordassistant_{way}");
        UIUtils.Lang(Txt_Des, $"ui_word_assistant_content_{way}");
        UIUtils.Lang(Btn_OK.Caption, $"ui_ok_turn_{way}");
        mSwitch.Show(mOffersOn, animate: false);
        Spine.Play(way, loop: true);
        // Transparent for the first 3 seconds, then fully visible after 4.
        mClose.Faded(0).Node.TweenAlpha(1, cCloseFade).Delayed(cCloseDelay);
    }

    private void OnClickOK()
    {
        // The callback runs only when an offer to turn on is accepted, and before the setting is
        // written and the page closes.
        if (mOffersOn)
            mCb?.Invoke();
        Choose(mOffersOn);
    }

    private void Choose(bool on)
    {
        if (on)
            SettingManager.Instance.TurnOn(SettingKey.cWordAssistant);
        else
            SettingManager.Instance.TurnOff(SettingKey.cWordAssistant);
        ClosePage(PageDirection.Bottom);
    }
}
