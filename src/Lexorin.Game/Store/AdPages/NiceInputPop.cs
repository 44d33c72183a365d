namespace Lexorin.Game.Store;

/// <summary>The bonus points that pop up to sweeten an ad break.</summary>
public sealed class NiceInputPop : Component
{
    public const string cTemplate = "sp_nice_ads";

    private const float cDelay = 0.5f;
    private const float cStay = 1;
    private const float cFade = 0.33f;
    private const float cLinger = 0.02f;
    private const float cHalfWidth = 360;

    private Node mContent = null!;
    private ClipPlayer mClip = null!;
    private Node mPraise = null!;
    private Label mScore = null!;
    private Node mScoreTag = null!;

    public static Node Build()
    {
        var pop = new NiceInputPop();
        var content = new Node("Go",
            ClipPlayer.Create("sp_nice_input").As(out pop.mClip),
            Text.Title("ui_adbreak_nice").OnTable().OneLine(480).At(0, 18).AsNode(out pop.mPraise),
            Art.Box(Shapes.Bar, Text.Title().Tinted(Palette.AmberLight).As(out pop.mScore))
                .Sized(220, 104).At(0, -130).AsNode(out pop.mScoreTag));
        pop.mClip.EventReached += pop.OnClipEvent;
        return new Node(cTemplate, content.Hidden().As(out pop.mContent))
            .Sorted(UILayer.UI, UIRoot.cFlyOrder).With(pop);
    }

    public void Show(int score)
    {
        mScore.Text = $"+{score}";
        mPraise.Alpha = mScoreTag.Alpha = 0;
        new Sequence()
            .AppendInterval(cDelay)
            .AppendCallback(Appear)
            .AppendInterval(cStay)
            .AppendCallback(() => mClip.Play("animation2"))
            .Append(mPraise.TweenAlpha(0, cFade))
            .Join(mScoreTag.TweenAlpha(0, cFade))
            .AppendInterval(cLinger)
            .AppendCallback(() => mContent.Active = false)
            .BoundTo(this);
    }

    private void Appear()
    {
        // Over an outer pile it would stick out of the screen.
        var room = UIRoot.Instance.Rect.Width / 2 - cHalfWidth * Node.WorldScale.X;
        mContent.Position = Node.Position.WithX(MathF.Min(MathF.Max(Node.Position.X, -room), room));
        mContent.Active = true;
        mClip.Play("animation");
        AudioPlayer.Ins.Play("sfx_niceinput");
    }

    private void OnClipEvent(string name) => (name == "Nice Input!" ? mPraise : mScoreTag).Alpha = 1;
}
