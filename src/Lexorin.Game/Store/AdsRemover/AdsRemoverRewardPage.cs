namespace Lexorin.Game.Store;

/// <summary>Celebrates a bought ads remover. It grants nothing: the order was delivered before it opened.</summary>
public sealed class AdsRemoverRewardPage : PageBase
{
    private ClipPlayer mClip = null!;
    private Node mTitle = null!;
    private Node mDescription = null!;
    private Node mGreat = null!;
    private Args? mArgs;

    public override bool AutoReport => true;

    public static Node Build()
    {
        var page = new AdsRemoverRewardPage();
        return Sheet.Page(
                Art.Backdrop(),
                Stack.Centered(Space.L,
                    ClipPlayer.Create("sp_ads_gone").Tall(600).As(out page.mClip),
                    Text.Hero("ui_noads_done_title").OneLine(Space.Content).AsNode(out page.mTitle),
                    Text.Body("ui_noads_done_text").OnTable().Wide(840).AsNode(out page.mDescription),
                    Buttons.Primary("ui_noads_great").Named("BtnGreat")
                        .OnClick(() => page.ClosePage(PageDirection.None)).AsNode(out page.mGreat)),
                Effects.ConfettiRain())
            .With(page);
    }

    public static void Open(Args args) => PageControl.Instance.OpenPage(
        ResName.AdsRemoverRewardPage, UILayer.UI, PageDirection.None, immediately: true, args: [args]);

    protected override void OnOpen(object?[] args)
    {
        mArgs = args.FirstOrDefault() as Args;
        mClip.PlayThenIdle();
        Reveal.Title(mTitle);
        Reveal.ShowContent(mDescription, mGreat);
        AudioPlayer.Ins.Play("sfx_noad_success");
    }

    protected override void OnClose() => mArgs?.CloseAction?.Invoke();

    public sealed record Args(Action? CloseAction);
}
