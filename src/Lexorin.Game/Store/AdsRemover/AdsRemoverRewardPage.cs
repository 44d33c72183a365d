/*
 * Shows the thanks for a purchase and passes on the moment it closes.
 * AdsRemoverModule.OnChargeSuccess calls Open with the purchase's second callback, Build fills the
 * fields that OnOpen animates, and OnClose runs the callback. This is how the caller of
 * AdsRemoverPage learns of a purchase.
 */
namespace Lexorin.Game.Store;

/// <summary>Celebrates a bought ads remover. It grants nothing: the order was delivered before it opened.</summary>
public sealed class AdsRemoverRewardPage : PageBase
{
    private ClipPlayer Sg = null!;
    private Node ImgTitle = null!;
    private Node TxtDesc = null!;
    private Node CgBtnGreat = null!;
    private Args? mArgs;

    public override bool AutoReport => true;

    public static Node Build()
    {
        var page = new AdsRemoverRewardPage();
        return Sheet.Page(
                Art.Backdrop(),
                Stack.Centered(Space.L,
                    ClipPlayer.Create("sp_ads_gone").Tall(600).As(out page.Sg),
                    Text.Hero("ui_noads_done_title").OneLine(Space.Content).AsNode(out page.ImgTitle),
                    Text.Body("ui_noads_done_text").OnTable().Wide(840).AsNode(out page.TxtDesc),
                    Buttons.Primary("ui_noads_great").Named("BtnGreat")
                        .OnClick(() => page.ClosePage(PageDirection.None)).AsNode(out page.CgBtnGreat)),
                Effects.ConfettiRain())
            .With(page);
    }

    /// <summary>
    /// OnOpen looks for Args in the first element of its array, so the record is wrapped in one
    /// here.
    /// </summary>
    public static void Open(Args args) => PageControl.Instance.OpenPage(
        ResName.AdsRemoverRewardPage, UILayer.UI, PageDirection.None, immediately: true, args: [args]);

    protected override void OnOpen(object?[] args)
    {
        mArgs = args.FirstOrDefault() as Args;
        Sg.PlayThenIdle();
        Reveal.Title(ImgTitle);
        Reveal.ShowContent(TxtDesc, CgBtnGreat);
        AudioPlayer.Ins.Play("sfx_noad_success");
    }

    /// <summary>
    /// A purchase started without a second callback leaves CloseAction null, and closing then calls
    /// nothing.
    /// </summary>
    protected override void OnClose() => mArgs?.CloseAction?.Invoke();

    public sealed record Args(Action? CloseAction);
}
