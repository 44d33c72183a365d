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
    private Label mPraise = null!;
    private Label mScore = null!;

    public static Node Build()
    {
        var pop = new NiceInputPop();
        var content = new Node("Go",
            ClipPlayer.Create("sp_nice_input").As(out pop.mClip),
            Text.Title("ui_adbreak_nice").OnTable().OneLine(480).At(0, 18).As(out pop.mPraise),
            Text.Hero().Tinted(Palette.AmberLight).At(0, -130).As(out pop.mScore));
        pop.mClip.EventReached += pop.OnClipEvent;
        return new Node(cTemplate, content.Hidden().As(out pop.mContent)).Sorted(UILayer.UI, UIRoot.cFlyOrder).With(pop);
    }

    public void Show(int score)
    {
        mScore.Text = $"+{score}";
        mPraise.Alpha = mScore.Alpha = 0;
        new Sequence()
            .AppendInterval(cDelay)
            .AppendCallback(Appear)
            .AppendInterval(cStay)
            .AppendCallback(() => mClip.Play("animation2"))
            .Append(mPraise.TweenAlpha(0, cFade))
            .Join(mScore.TweenAlpha(0, cFade))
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

    private void OnClipEvent(string name) => (name == "Nice Input!" ? mPraise : mScore).Alpha = 1;
}
