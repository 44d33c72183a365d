namespace Lexorin.Game.Store;

/// <summary>
/// What the two pages that sell the ads remover share: their parts, their timetable and the purchase.
/// </summary>
/// <param name="scene">The page's label in reports and in the order.</param>
/// <param name="clickPrefix">What the labels of its buttons' reports begin with.</param>
public abstract class AdsRemoverOffer(string scene, string clickPrefix) : PageBase
{
    private readonly Node[] mContent = new Node[4];
    private ClipPlayer Sg = null!;
    private Node ImgTitle1 = null!;
    private Node ImgTitle2 = null!;
    private Node CgBtnClose = null!;
    private Label TxtPrice = null!;

    public override bool AutoReport => true;

    protected Args Callbacks { get; private set; } = new();

    /// <summary>The offer from top to bottom, in inks for paper or for the table.</summary>
    private protected IElement[] BuildParts(ClipPlayer clip, IElement lastLine, bool onTable)
    {
        (Sg, mContent[3]) = (clip, lastLine.Node);
        var title = onTable ? Text.Hero("ui_noads_title") : Text.Title("ui_noads_title").OfSize(84);
        var ribbon = Art.Picture("ribbon_coral").Wide(640)
            .Holding(Text.Title("ui_noads_title2").OnTable().OneLine(420).At(0, 18));
        return
        [
            new Node("Emblem", clip).Tall(460 * clip.Node.Scale.Y),
            Stack.Column(0, title.OneLine().AsNode(out ImgTitle1), Stack.Row(0, ribbon.AsNode(out ImgTitle2))),
            Line(Text.Body("ui_noads_desc")).Named("TxtDesc").AsNode(out mContent[0]),
            Line(Text.Caption("ui_noads_desc2")).Named("TxtDesc2").AsNode(out mContent[1]),
            Buttons.Primary().Named("BtnPurchase").OnClick(OnClickBuy).AsNode(out mContent[2])
                .Set(button => TxtPrice = button.Caption),
            lastLine,
        ];

        Label Line(Label label) => onTable ? label.OnTable() : label;
    }

    private protected Button AsCloseButton(Button button) =>
        button.Named("BtnClose").OnClick(() => Decline("点关闭")).AsNode(out CgBtnClose);

    protected override void OnOpen(object?[] args)
    {
        Callbacks = args.FirstOrDefault() as Args ?? new Args();
        Sg.PlayThenIdle();
        TxtPrice.Saying(AdsRemoverModule.Goods?.Info.display ?? "--");
        Reveal.Title(ImgTitle1);
        Reveal.SecondTitle(ImgTitle2);
        Reveal.ShowContent(mContent);
        Reveal.CloseButton(CgBtnClose);
        DataReport.ReportPurchasePageArise(scene);
    }

    /// <summary>Runs when the store has confirmed, before the reward page opens.</summary>
    protected virtual void OnPurchased() => ClosePage(PageDirection.None);

    protected virtual void OnRewardSeen() { }

    protected void Decline(string click)
    {
        DataReport.KeyButtonClick(clickPrefix + click);
        ClosePage(PageDirection.None);
        Callbacks.OnClickClose?.Invoke();
    }

    private void OnClickBuy()
    {
        DataReport.KeyButtonClick(clickPrefix + "点购买");
        if (AdsRemoverModule.Goods is { } goods)
            ChargeManager.Instance.StartCharge(goods, scene, OnPurchased, OnRewardSeen);
    }

    public sealed record Args(Action? OnPurchaseSuccess = null, Action? OnClickClose = null);
}
