namespace Lexorin.Game.Meta;

/// <summary>Cards that take turns: by themselves every few seconds, or when the player swipes.</summary>
public sealed class MissionCarousel(MissionCardBase[] cards, Node pointRoot, CardDragHandler dragHandler) : Component
{
    /// <summary>From one card to the next; wider than a card, so that they slide in from the panel's edge.</summary>
    private const float cPitch = 1080;

    /// <summary>How far a swipe must go to turn the card, in screen pixels: the same hand at every window size.</summary>
    private const float kDragThreshold = 120;
    private const int kAutoSwitchInterval = 3000;
    private const float cSwitchSeconds = 0.3f;
    private const float cSnapSeconds = 0.2f;
    private const float cLockSeconds = 0.35f;
    private const float cPointsHeight = 48;

    private static readonly Color rsSelectedPoint = Palette.Amber;
    private static readonly Color rsUnSelectedPoint = Color.White.WithAlpha(0.3f);

    private List<MissionCardBase> mShown = [];
    private List<Image> mPoints = [];
    private int mSelected;
    private int mTimer;
    private Sequence? mMotion;
    /// <summary>Where the swipe began, in screen pixels; null while there is none.</summary>
    private Vector2? mDragStart;

    public MissionCardBase? Selected => mShown.ElementAtOrDefault(mSelected);

    private bool CanTurn => mShown.Count > 1;
    private bool IsAnimating => mMotion is { IsActive: true };

    public static MissionCarousel Build(params MissionCardBase[] cards) => new Node("CardList",
            new Node("Window", cards).Wide(cPitch).FillHeight(-Space.S, cPointsHeight - Space.S).Clipping()
                .Add(new CardDragHandler()).As(out var dragHandler),
            Stack.Row(Space.S).Named("PointRoot").Tall(cPointsHeight).Pin(Anchor.Bottom, 0, -Space.XS)
                .AsNode(out var points))
        .Tall(MissionCardBase.cHeight + cPointsHeight).Add(new MissionCarousel(cards, points, dragHandler));

    /// <summary>Starts again from the first of the cards that have something to show.</summary>
    public void Rebuild()
    {
        Release();
        foreach (var card in cards)
            card.Node.Active = card.CheckIsShow();
        mShown = [.. cards.Where(card => card.Node.Active)];
        mSelected = 0;
        foreach (var card in mShown)
        {
            card.UpdateContent();
            card.At(card == Selected ? 0 : cPitch, 0);
        }

        mPoints = mShown.ConvertAll(_ => Art.Disc(18, rsUnSelectedPoint).Under(pointRoot));
        pointRoot.Active = CanTurn;
        Node.Active = mShown.Count > 0;
        MarkSelected();
        StartTimer();
    }

    public void Release()
    {
        StopMoving();
        pointRoot.DestroyChildren();
        (mShown, mPoints, mDragStart) = ([], [], null);
    }

    /// <summary>Turns to a card and stays on it until unlocked. False when no such card is shown.</summary>
    public bool LockTo<T>(Action<T> onArrived) where T : MissionCardBase
    {
        TimerManager.Instance.ClearTimer(mTimer);
        dragHandler.Enabled = false;
        if (mShown.OfType<T>().FirstOrDefault() is not { } card)
            return false;

        if (card == Selected)
        {
            onArrived(card);
            return true;
        }

        var root = UIRoot.Instance;
        root.SetEventMask(EMaskType.TaskReward, true);
        var index = mShown.IndexOf(card);
        SwitchTo(index, side: Math.Sign(index - mSelected), isFromEdge: true);
        Tween.After(cLockSeconds, () => onArrived(card)).BoundTo(this)
            .OnKill(() => root.SetEventMask(EMaskType.TaskReward, false));
        return true;
    }

    public void Unlock()
    {
        dragHandler.Enabled = true;
        StartTimer();
    }

    protected override void Awake()
    {
        dragHandler.OnBeginDragCallback = BeginDrag;
        dragHandler.OnDragCallback = Drag;
        dragHandler.OnEndDragCallback = EndDrag;
    }

    private static Tween Slide(MissionCardBase card, float x, float seconds) =>
        card.Node.TweenAnchoredX(x, seconds).Eased(Ease.OutCubic);

    /// <summary>The side that a drag pulls the next card in from: 1 for the right, -1 for the left.</summary>
    private static int SideOf(float distance) => distance < 0 ? 1 : -1;

    private int Neighbour(int side) => (mSelected + side + mShown.Count) % mShown.Count;

    private void StartTimer()
    {
        TimerManager.Instance.ClearTimer(mTimer);
        if (CanTurn)
            mTimer = TimerManager.Instance.DoLoop(kAutoSwitchInterval,
                () => SwitchTo(Neighbour(1), 1, isFromEdge: true));
    }

    private void StopMoving()
    {
        TimerManager.Instance.ClearTimer(mTimer);
        mMotion?.Kill();
    }

    private void MarkSelected()
    {
        foreach (var (index, point) in mPoints.Index())
            point.Color = index == mSelected ? rsSelectedPoint : rsUnSelectedPoint;
    }

    private void SwitchTo(int index, int side, bool isFromEdge)
    {
        if (index == mSelected || IsAnimating)
            return;

        var (outgoing, incoming) = (mShown[mSelected], mShown[index]);
        mSelected = index;
        if (isFromEdge)
            incoming.At(side * cPitch, 0);
        incoming.OnCardShow();
        mMotion = new Sequence()
            .Join(Slide(outgoing, -side * cPitch, cSwitchSeconds))
            .Join(Slide(incoming, 0, cSwitchSeconds))
            .InsertCallback(cSwitchSeconds / 2, MarkSelected)
            .OnComplete(incoming.OnCardEnter)
            .BoundTo(this);
    }

    private void BeginDrag(PointerEventData pointer)
    {
        if (!CanTurn)
            return;
        mDragStart = pointer.Position;
        StopMoving();
        MarkSelected();
    }

    /// <summary>The card follows the pointer on the canvas.</summary>
    private float? CanvasDistance(PointerEventData pointer) => mDragStart is { } start
        ? Node.ScreenToLocal(pointer.Position).X - Node.ScreenToLocal(start).X
        : null;

    private void Drag(PointerEventData pointer)
    {
        if (CanvasDistance(pointer) is not { } distance)
            return;

        // A switch that was cut short, or a drag that has turned round, would leave a third card half in sight.
        mShown.ForEach(card => card.At(cPitch, 0));
        mShown[mSelected].At(distance, 0);
        mShown[Neighbour(SideOf(distance))].At(distance + SideOf(distance) * cPitch, 0);
    }

    private void EndDrag(PointerEventData pointer)
    {
        if (mDragStart is not { } start)
            return;

        Drag(pointer);
        mDragStart = null;
        var distance = pointer.Position.X - start.X;
        var side = SideOf(distance);
        if (MathF.Abs(distance) >= kDragThreshold)
            SwitchTo(Neighbour(side), side, isFromEdge: false);
        else
            SnapBack(side);
        StartTimer();
    }

    private void SnapBack(int side) => mMotion = new Sequence()
        .Join(Slide(mShown[mSelected], 0, cSnapSeconds))
        .Join(Slide(mShown[Neighbour(side)], side * cPitch, cSnapSeconds))
        .BoundTo(this);
}
