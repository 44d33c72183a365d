/*
 * Builds the settings' language page from a title bar, three greeting cards and the buttons of
 * LanguageChoice. There is no save step: the buttons apply a choice themselves, and going back
 * only closes the page.
 */
namespace Lexorin.Game.UI;

/// <summary>The language choice among the settings.</summary>
public sealed class LanguageSelectPage : PageBase
{
    public static Node Build()
    {
        var page = new LanguageSelectPage();
        var title = Sheet.TitleBar(Text.Title("ui_hub_language"), out var back);
        // Direction and style match those with which SettingBasePage opens this page.
        back.OnClick(() => page.ClosePage(PageDirection.Bottom, EBgAnimStyle.NoBg));
        var greetings = new Node("Greetings",
            Greeting("Hola").At(-240, -16).Turned(12),
            Greeting("你好").At(240, -16).Turned(-12),
            Greeting("Hello").At(0, Space.S)).Tall(420);
        var body = Stack.Column(Space.L, greetings, Sheet.Card(0, LanguageChoice.Build()));
        return Sheet.Screen(title, body.Aligning(along: EAlign.Center).Fill(new Insets(0, 0, 0, Space.XL))).With(page);
    }

    private static Node Greeting(string word) => new Node("Card",
        Art.Picture("card_shadow"), Art.Picture("card_word"), Text.Heading().Saying(word)).Scaled(1.2f);
}
