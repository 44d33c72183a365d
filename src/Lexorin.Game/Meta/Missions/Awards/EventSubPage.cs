namespace Lexorin.Game.Meta;

/// <summary>The postcards of the finished pictures. A period as its second argument scrolls it to the newest.</summary>
public sealed class EventSubPage : AwardListSubPage
{
    private const float cPostcardScale = 0.82f;

    private readonly GridLayout mCardRoot;

    private EventSubPage(GridLayout cardRoot) : base("ui_postcards_empty", Scroller.Column(0, cardRoot)) =>
        mCardRoot = cardRoot;

    protected override bool HasAny => Archives.Jigsaw.GetCompletedPeriods().Count > 0;

    public static EventSubPage Build()
    {
        var grid = Stack.Grid(2, JigsawPostcard.Size * cPostcardScale, Space.L).Padded(new Insets(0, Space.M));
        var page = new EventSubPage(grid);
        return page.Frame(nameof(EventSubPage)).Add(page);
    }

    protected override void Fill(object?[] args)
    {
        mCardRoot.Node.DestroyChildren();
        foreach (var period in Archives.Jigsaw.GetCompletedPeriods())
            AddPostcard(period);
        if (args is not [_, int and >= 0])
            return;

        Node.RebuildLayout();
        List.ScrollTo(List.MaxOffset);
    }

    private void AddPostcard(int period)
    {
        var cell = new Node("Cell").Under(mCardRoot.Node);
        var card = AssetLoader.Instantiate<Button>(JigsawPostcard.cAwardTemplate, cell)
            .Named($"Postcard{period}").Scaled(cPostcardScale);
        card.Node.GetInChildren<JigsawPostcard>()!.Init(period);
        card.Wearing(RedDotItem.Build(RedDotUnit.Postcard(period)).Scaled(1.3f).At(-Space.S, -Space.S));
        card.Clicked += () =>
        {
            PageControl.Instance.Open(ResName.JigsawActivityCollectPage, PageDirection.Custom, false, period);
            RedDotManager.Instance.DeleteRedDot(RedDotUnit.Postcard(period));
        };
    }
}
