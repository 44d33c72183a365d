/*
 * Shows the newbie task's wins below a picture of the prizes; MissionNavigatorPage puts it in
 * place of the other missions while that task is active.
 */
namespace Lexorin.Game.Meta;

/// <summary>The new player's way to the first themes.</summary>
public sealed class NewBieTaskSubPage(TaskProgressCard card) : SubPage
{
    public static NewBieTaskSubPage Build() => Stack.Centered(Space.L,
            BuildPrizes(),
            Text.Heading("ui_newbietask_text").OnTable().Wide(820),
            TaskProgressCard.Build(ETaskType.NewBie, "ui_newbietask_wins").Wide(Space.Content).As(out var card))
        .Named(nameof(NewBieTaskSubPage)).Fill().Becomes(new NewBieTaskSubPage(card));

    /// <summary>
    /// Refreshed at each show, since TaskMgr counts wins without telling this page.
    /// </summary>
    protected override void OnShow(object?[] args) => card.Refresh();

    /// <summary>
    /// The pictures are fixed here and do not follow the theme rewards in the settings.
    /// </summary>
    private static Node BuildPrizes() => new Node("Prizes",
        Art.Picture("glow", 760, 560).Tinted(Palette.Amber.WithAlpha(0.35f)).Set(glow => glow.Fit = EImageFit.Stretch),
        Art.Picture("t_card_back_2").At(-190, -16).Turned(14),
        Art.Picture("t_table_bg_2").At(190, -16).Turned(-14),
        Art.Picture("t_card_bg_sky").At(0, 14).Holding(Art.Icon("gift", 110, Palette.Night)),
        Effects.Twinkle(rate: 3).Sized(640, 360)).Sized(720, 400);
}
