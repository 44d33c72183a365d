namespace Lexorin.Game.UI;

/// <summary>The language choice among the settings.</summary>
public sealed class LanguageSelectPage : PageBase
{
    public static Node Build()
    {
        var page = new LanguageSelectPage();
        var title = Sheet.TitleBar(Text.Title("ui_hub_language"), out var back);
        back.OnClick(() => page.ClosePage(PageDirection.Bottom, EBgAnimStyle.NoBg));
        return Sheet.Screen(title, Scroller.Column(0, Sheet.Card(0, LanguageChoice.Build()))).With(page);
    }
}
