/*
 * Rebuilds the grid from the completed periods each time it is filled, so a newly finished picture
 * turns up without further bookkeeping. Each card opens the collect page for its period when
 * tapped, and then removes its own red dot.
 */
namespace Lexorin.Game.Meta;

/// <summary>The postcards of the finished pictures. A period as its second argument scrolls it to the newest.</summary>
public sealed class EventSubPage : AwardListSubPage
{
    private const float TargetScale = 0.82f;

    private GridLayout CardRoot { get; }

    private EventSubPage(GridLayout cardRoot)
        : base(("postcards", "ui_postcards_title", "ui_postcards_empty"), Scroller.Column(0, cardRoot)) =>
        CardRoot = cardRoot;

    protected override bool HasAny => Archives.Jigsaw.GetCompletedPeriods().Count > 0;

    public static EventSubPage Build()
    {
        var grid = Stack.Grid(2, JigsawPostcard.Size * TargetScale, Space.L).Padded(new Insets(0, Space.M))
            .Set(grid => grid.CentersLastRow = true);
        var page = new EventSubPage(grid);
        return page.Frame(nameof(EventSubPage)).Add(page);
    }

    protected override void Fill(object?[] args)
    {
        CardRoot.Node.DestroyChildren();
        foreach (var period in Archives.Jigsaw.GetCompletedPeriods())
            AddPostcard(period);
        // Needs exactly two arguments: [2, 5] scrolls to the end, while [2, null] and an empty
        // array leave the list where it is.
        if (args is not [_, int and >= 0])
            return;

        // The cards have only just been added, so the layout has to be rebuilt before MaxOffset is
        // read; otherwise it could still describe the old content.
        Node.RebuildLayout();
        List.ScrollTo(List.MaxOffset);
    }

    private void AddPostcard(int period)
    {
        // The grid sizes the cell, which is already 0.82 of a postcard, and the card inside is
        // scaled by the same factor to fit.
        var cell = new Node("Cell").Under(CardRoot.Node);
        var card = AssetLoader.Instantiate<Button>(JigsawPostcard.cAwardTemplate, cell)
            .Named($"Postcard{period}").Scaled(TargetScale);
        card.Node.GetInChildren<JigsawPostcard>()!.Init(period);
        card.Wearing(RedDotItem.Build(RedDotUnit.Postcard(period)).Scaled(1.3f).At(-Space.S, -Space.S));
        card.Clicked += () =>
        {
            PageControl.Instance.Open(ResName.JigsawActivityCollectPage, PageDirection.Custom, false, period);
            RedDotManager.Instance.DeleteRedDot(RedDotUnit.Postcard(period));
        };
    }
}
