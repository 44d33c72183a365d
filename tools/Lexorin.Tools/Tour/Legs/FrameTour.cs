/*
 * Boots one game and photographs its framing screens in the order they come up, so the loading
 * picture has to be taken before the wait for the first screen. The kit has no page of its own in
 * the game, so one is built here from the shared controls, registered as a template and opened by
 * name. Pages are closed between pictures so that one does not show behind the next.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>What frames every other screen: the loading screen, the wait screen, toasts, and the kit itself.</summary>
internal static class FrameTour
{
    private const string cSampler = "KitSampler";

    public static void Walk(TourLeg tour)
    {
        using var game = TestGame.Boot(tour.Options);
        game.Advance(0.5);
        tour.ShotNow(game, "Loading");
        game.WaitForFirstScreen();

        UIRoot.Instance.ShowCommonLoading();
        tour.Shot(game, ResName.CommonLoading);
        game.CloseAllPages();

        // OpenPage looks the sampler up by this name, so the template has to be registered first.
        AssetLoader.Templates.Add(cSampler, BuildSampler);
        game.OpenPage(cSampler);
        tour.Shot(game, "Gallery-Kit");
        game.CloseAllPages();

        UIRoot.Instance.ShowToast(UIUtils.Lang("ui_cannot_undo"));
        game.Advance(1);
        tour.ShotNow(game, ResName.ToastPage);
    }

    /// <summary>
    /// The out variables give the lambdas a hold on the toggle and the badge created earlier in the
    /// same expression, so both controls show a set state.
    /// </summary>
    private static Node BuildSampler() => Sheet.Screen(
        Sheet.TitleBar(Text.Title().Saying("The kit"), out _, Buttons.Round("help", ButtonStyle.Glass)),
        Scroller.Column(Space.M,
            Rows.Group(
                Captioned(Rows.Toggle("sound", null, out var toggle), "Switch").Set(_ => toggle.Show(true, false)),
                Captioned(Rows.Link("globe", null, Art.Badge(out var badge)), "Link").Set(_ => badge.Text = "3")),
            Sheet.Card(Space.M,
                Sheet.Header(Text.Title().Saying("A sheet"), out _),
                Text.Body().Saying("Sort <color=#1fae8e>words</color> · Слова · 言葉を並べる · 단어 · 词语 · 詞語 · Şişe 🦊"),
                ProgressBar.Build().Set(bar => bar.Value = 0.6f),
                TextBox.Build().Set(field => field.Text = "Typed text"),
                Stack.Row(Space.M,
                    Captioned(Buttons.Quiet(), "Quiet").Flexible(),
                    Captioned(Buttons.Go(), "Go").Flexible())),
            Captioned(Buttons.Primary(icon: "play"), "Primary"),
            Captioned(Buttons.Glass(), "Glass"),
            Captioned(Buttons.Danger(), "Danger"))).With(new SamplerPage());

    private static Button Captioned(Button button, string text) => button.Set(self => self.Caption.Text = text);

    private sealed class SamplerPage : PageBase;
}
