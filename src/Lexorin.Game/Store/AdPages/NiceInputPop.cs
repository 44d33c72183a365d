/*
 * Plays a short animation with a caption and a score, then hides it again. Build creates the
 * content hidden, and Show fills in the score and runs a timed sequence in which Appear places the
 * content and starts the clip. The clip's events, not the sequence, reveal the caption and the
 * score tag.
 */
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

    private Node Go = null!;
    private ClipPlayer Sg = null!;
    private Node TxtNiceInput = null!;
    private Label TxtScore = null!;
    private Node mScoreTag = null!;

    public static Node Build()
    {
        var pop = new NiceInputPop();
        var content = new Node("Go",
            ClipPlayer.Create("sp_nice_input").As(out pop.Sg),
            Text.Title("ui_adbreak_nice").OnTable().OneLine(480).At(0, 18).AsNode(out pop.TxtNiceInput),
            Art.Box(Shapes.Bar, Text.Title().Tinted(Palette.AmberLight).As(out pop.TxtScore))
                .Sized(220, 104).At(0, -130).AsNode(out pop.mScoreTag));
        pop.Sg.EventReached += pop.OnClipEvent;
        return new Node(cTemplate, content.Hidden().As(out pop.Go))
            .Sorted(UILayer.UI, UIRoot.cFlyOrder).With(pop);
    }

    public void Show(int score)
    {
        TxtScore.Text = "+" + Figures.Count(score);
        TxtNiceInput.Alpha = mScoreTag.Alpha = 0;
        // The content is hidden again 0.5 + 1 + 0.33 + 0.02 = 1.85 seconds after the call. Join
        // lets the tag fade together with the caption.
        new Sequence()
            .AppendInterval(cDelay)
            .AppendCallback(Appear)
            .AppendInterval(cStay)
            .AppendCallback(() => Sg.Play("animation2"))
            .Append(TxtNiceInput.TweenAlpha(0, cFade))
            .Join(mScoreTag.TweenAlpha(0, cFade))
            .AppendInterval(cLinger)
            .AppendCallback(() => Go.Active = false)
            .BoundTo(this);
    }

    private void Appear()
    {
        // Over an outer pile it would stick out of the screen.
        var room = UIRoot.Instance.Rect.Width / 2 - cHalfWidth * Node.WorldScale.X;
        // With a width of 1080 and a scale of 1, room is 180, so an X of 250 becomes 180 and -300
        // becomes -180. Should room be negative, this order of Min and Max yields room, where
        // Math.Clamp would throw.
        Go.Position = Node.Position.WithX(MathF.Min(MathF.Max(Node.Position.X, -room), room));
        Go.Active = true;
        Sg.Play("animation");
        AudioPlayer.Ins.Play("sfx_niceinput");
    }

    /// <summary>
    /// Any event name other than this exact one reveals the score tag, so a new event in the clip
    /// would do so too.
    /// </summary>
    private void OnClipEvent(string name) => (name == "Nice Input!" ? TxtNiceInput : mScoreTag).Alpha = 1;
}
