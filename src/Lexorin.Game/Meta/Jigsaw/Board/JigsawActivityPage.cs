/*
 * Shows a period's board, plays the show for a piece just won, and lets the player choose the next
 * piece. OnOpen lays out the board under a raised mask and has the book open. OnBookOpened then
 * fits in the won piece and either lowers the mask or, if the period is complete, goes on to Sign,
 * the collect page and Leave. A step that must not run while another page lies on top goes through
 * WhenInFront, and Update tries it again each frame until it can run.
 */
namespace Lexorin.Game.Meta;

/// <summary>A period's picture as a board of pieces, from which the player picks the next one to play.</summary>
public sealed class JigsawActivityPage : PageBase
{
    private const float cCloseBtnSlideSeconds = 0.5f;
    private const float cSigningDelaySeconds = 1;

    /// <summary>
    /// The period on show and the piece just won, or cNoPiece when the board was opened without a
    /// win.
    /// </summary>
    private JigsawIndex mIndex;
    private From mFrom;
    private JigsawUI? mSelected;
    /// <summary>
    /// Whether this page's mask is up, so that SetMask calls UIRoot only on a change.
    /// </summary>
    private bool mIsMasking;
    /// <summary>
    /// The step that waits for the page to be on top, or null when none waits.
    /// </summary>
    private Action? mOnInFront;

    /// <summary>
    /// Where the board was opened from. Exit and Settlement make Leave go on to the home; the other
    /// values only close the page.
    /// </summary>
    public enum From
    {
        None = 0,
        Home = 1,
        Exit = 2,
        Settlement = 3,
    }

    public required JigsawBook Book { get; init; }
    public required JigsawPlayButton Play { get; init; }
    public required Label Txt_Title { get; init; }
    public required TimeClockUI Time_Clock { get; init; }
    public required Button Btn_Close { get; init; }

    private static JigsawActivity Activity => JigsawActivity.Instance;
    /// <summary>
    /// Reads the archive, which already holds the piece just won. It is therefore true from the
    /// start of the show that fits in the last piece.
    /// </summary>
    private bool IsComplete => Archives.Jigsaw.IsPeriodCompleted(mIndex.Period);

    /// <summary>Opens the board on a piece that was just won, or without one on the running period.</summary>
    public static void Show(
        JigsawIndex? won = null, From from = From.None, EBgAnimStyle bgStyle = EBgAnimStyle.Normal,
        Action? onInit = null) =>
        PageControl.Instance.OpenPage(
            ResName.JigsawActivityPage, UILayer.UI, PageDirection.Bottom, bgStyle, _ => onInit?.Invoke(),
            args: [won, from]);

    public static Node Build() => Sheet.Screen(
            Sheet.TitleBar(Text.Title().Named("Txt_Title").As(out var title), out var close),
            Stack.Centered(Space.M,
                ClockLine.Build(Palette.OnTableQuiet, out var time).Becomes(new TimeClockUI { Txt_Time = time })
                    .As(out var clock),
                JigsawBook.Build().As(out var book),
                Stack.Row(Space.M,
                    Buttons.Round("image", ButtonStyle.Glass).Named("Btn_Mark")
                        .OnClick(() => AwardsSubPage.OpenPostcards()),
                    JigsawPlayButton.Build().As(out var play),
                    Buttons.Round("help", ButtonStyle.Glass).Named("Btn_Explain").OnClick(OpenRules))
                    .Padded(new Insets(0, Space.M, 0, 0))).At(0, Space.S))
        .With(new JigsawActivityPage
        {
            Book = book, Play = play, Txt_Title = title, Time_Clock = clock, Btn_Close = close,
        });

    protected override void OnInit()
    {
        Play.Button.Clicked += PlaySelected;
        Btn_Close.Clicked += () => Leave(PageDirection.Bottom);
    }

    protected override void OnRegisterEvent() => Listeners.On(EventID.SelectJigsaw, OnSelectJigsaw);

    protected override void OnOpen(object?[] args)
    {
        // Show passes null when nothing was won. A null does not match the type pattern, so the
        // current period is taken with no piece.
        mIndex = args is [JigsawIndex won, ..] ? won : new(Archives.Jigsaw.GetCurPeriod(), JigsawIndex.cNoPiece);
        mFrom = args is [_, From from] ? from : From.None;
        Refresh();
        // Stays up until the show is over, so that no piece can be picked while the book opens.
        SetMask(true);
        Btn_Close.Node.Active = false;
        // The close button comes in as the pieces begin to show. The rest of the show waits until
        // they are all in sight and the page is on top.
        Book.Open(SlideCloseBtnIn, () => WhenInFront(OnBookOpened));
        RedDotManager.Instance.DeleteRedDot(RedDotUnit.GamePanelGameBtn_JigsawPlayNowBtn);
    }

    /// <summary>
    /// Lowers the mask even when the page closes in the middle of the show.
    /// </summary>
    protected override void OnClose() => SetMask(false);

    protected override void Update()
    {
        if (mOnInFront is { } step)
            WhenInFront(step);
    }

    private static void OpenRules() => PageControl.Instance.Open(ResName.JigsawActivityExplainPage, PageDirection.None);

    private void Refresh()
    {
        UIUtils.Lang(Txt_Title, Activity.GetPicture(mIndex.Period).LocalName);
        Time_Clock.TimeGetter = () => Activity.SecondsLeft;
        Time_Clock.Node.Alpha = IsComplete ? 0 : 1;
        // Must precede the search below, which reads the status that Show gives each piece.
        Book.Show(mIndex);
        // Preselects the first piece still open, in board order. With 0 to 2 completed and 3 just
        // won, it takes 4: piece 3 still looks open but is skipped by its index. If none is left,
        // nothing is selected.
        if (Book.Jigsaws.FirstOrDefault(IsStillToWin) is { } next)
            Select(next);
        if (IsComplete)
            Play.ShowCompleted();
    }

    private bool IsStillToWin(JigsawUI piece) =>
        piece.Status != JigsawUI.EJigsawStatus.Completed && piece.Index != mIndex.Index;

    private void SlideCloseBtnIn()
    {
        var button = Btn_Close.Node;
        button.Active = true;
        // Slides to the place where the button stands now, starting from the height of the root.
        button.TweenAnchoredY(button.AnchoredPosition.Y, cCloseBtnSlideSeconds).From(Root.Height);
    }

    /// <summary>A medal that the same win has earned lies over the board. The show waits for it to go.</summary>
    private void WhenInFront(Action step)
    {
        var isInFront = PageControl.Instance.Pages[^1] == this;
        // Cleared before the step runs, so that the step runs once and may itself lead to another
        // wait.
        mOnInFront = isInFront ? null : step;
        // While another page covers the board the mask is down, so that the player can deal with
        // that page. It goes up again for the step.
        SetMask(isInFront);
        if (isInFront)
            step();
    }

    private void OnBookOpened()
    {
        if (mIndex.Index != JigsawIndex.cNoPiece)
            Book.Collect(mIndex.Index);
        // A complete period is signed on each opening, with or without a won piece. The mask stays
        // up for it, and the delay lets the last piece settle.
        if (IsComplete)
            Tween.After(cSigningDelaySeconds, () => WhenInFront(Sign)).BoundTo(this);
        else
            SetMask(false);
    }

    private void Sign()
    {
        var times = Activity.Settings.CompleteAnim;
        Book.Sign(times);
        // The total time is in milliseconds and After takes seconds: 3000 becomes 3.
        Tween.After(times.CompleteAnimTotalTime / 1000f, () =>
        {
            // Opened before Leave, because HomePopState holds back its pop-ups when it finds this
            // page among the open ones.
            PageControl.Instance.OpenPage(ResName.JigsawActivityCollectPage, UILayer.UI, PageDirection.None,
                immediately: true, args: [true, mIndex.Period]);
            Leave(PageDirection.None);
        }).BoundTo(this);
    }

    /// <summary>
    /// The event's first parameter is the position of the piece in Book.Jigsaws.
    /// </summary>
    private void OnSelectJigsaw(GameEvent selection) => Select(Book.Jigsaws[selection.GetParameter<int>(0)]);

    private void Select(JigsawUI piece)
    {
        // The old piece is reset before the new one is marked, so picking the same piece twice
        // still leaves it selected.
        mSelected?.ShowOpen();
        mSelected = piece;
        piece.SetStatus(JigsawUI.EJigsawStatus.Selected);
        piece.Node.BringToFront();
        Play.Show(piece);
    }

    private void PlaySelected()
    {
        // With no piece selected, or one that cannot be set up, the board stays open and nothing
        // else changes.
        if (mSelected == null || !Activity.TrySetupPiece(mSelected.Index, forceNewLevel: false))
            return;

        // These may still be open from the way to the board and would otherwise lie over the level
        // that starts.
        foreach (var page in (string[])[ResName.NewGamePage, ResName.JigsawActivityPausePage, ResName.SettlementPage])
            PageControl.Instance.ClosePage(page, PageDirection.None);
        ClosePage(PageDirection.Bottom);
        GameplayManager.Instance.StartGame();
    }

    /// <summary>Closes the page, and goes home if what lies under it is a level that is over.</summary>
    private void Leave(PageDirection direction)
    {
        ClosePage(direction);
        if (GameplayManager.Instance.HasLevelEnded || mFrom is From.Exit or From.Settlement)
            GameplayManager.Instance.ReturnToHome();
    }

    private void SetMask(bool isMasking)
    {
        // Stores the new state in the same expression that passes it on, so the field and the mask
        // change together.
        if (mIsMasking != isMasking)
            UIRoot.Instance.SetEventMask(EMaskType.JigsawPage, mIsMasking = isMasking);
    }
}
