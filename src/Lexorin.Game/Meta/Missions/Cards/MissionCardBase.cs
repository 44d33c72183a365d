namespace Lexorin.Game.Meta;

/// <summary>A card of the missions tab's carousel: a picture of a prize beside the progress towards it.</summary>
public abstract class MissionCardBase : Component
{
    public const float cHeight = 360;

    private const float cPictureWidth = 320;

    protected Label Txt_Title { get; } = Text.Heading().Aligned(Anchor.Left).OneLine().Named("Txt_Title").Tall(64);
    protected MissionProgress Progress { get; } = MissionProgress.Build();

    public abstract bool CheckIsShow();
    public abstract void UpdateContent();

    /// <summary>The card starts to slide in.</summary>
    public virtual void OnCardShow() { }

    /// <summary>The card has arrived.</summary>
    public virtual void OnCardEnter() { }

    /// <summary>Closes the pages that the statistics page may have been opened from.</summary>
    protected static void CloseActivityPages()
    {
        PageControl.Instance.ClosePage(ResName.JigsawActivityPage, PageDirection.None);
        PageControl.Instance.ClosePage(ResName.DailyCalendarPage, PageDirection.None);
    }

    protected static void CloseStatistics() =>
        PageControl.Instance.ClosePage(ResName.StatisticsPage, PageDirection.None);

    protected Node Frame(string name, string captionKey, IElement picture, Action? onGo = null) => new Node(name,
        Art.Box(Shapes.Paper).Fill(),
        Art.Box(Shapes.Well, picture).Clipping(Shapes.cCardRadius).Wide(cPictureWidth).Pin(Anchor.Left, Space.M)
            .FillHeight(Space.M, Space.M),
        Stack.Column(Space.XS,
                Text.Caption(captionKey).Aligned(Anchor.Left).OneLine().Tall(46),
                Txt_Title,
                Progress,
                onGo == null ? null : Stack.Gap(Space.XS),
                onGo == null ? null : Buttons.Go("ui_go").Named("Btn_Go").Tall(100).OnClick(onGo))
            .Aligning(along: EAlign.Center).Fill(new Insets(cPictureWidth + Space.XL, Space.M, Space.L, Space.M)))
        .Sized(Space.Content, cHeight);
}
