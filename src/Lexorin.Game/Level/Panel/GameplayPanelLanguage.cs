namespace Lexorin.Game.Level;

/// <summary>The button that lets a new player change the language inside the tutorial level.</summary>
public sealed class GameplayPanelLanguage : GameplayPanelComponent
{
    public override EGamePanelComponentType Type => EGamePanelComponentType.Language;

    public static GameplayPanelLanguage Build() =>
        new Node("Language",
                Buttons.Round("globe", ButtonStyle.Glass).Named("BtnLanguage").OnClick(OnLanguageBtnClick)
                    .Pin(Anchor.TopRight, -Space.L, -Space.L))
            .Fill()
            .Becomes(new GameplayPanelLanguage());

    private static void OnLanguageBtnClick() =>
        PageControl.Instance.Open(ResName.PreLanguageSelectPage, PageDirection.Bottom);
}
