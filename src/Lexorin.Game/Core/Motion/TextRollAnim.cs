namespace Lexorin.Game.Core;

/// <summary>A text that rolls to its new value inside its node, which should clip. Both labels fill it.</summary>
public sealed class TextRollAnim : Component
{
    private Sequence? mSeq;

    public enum RollType
    {
        MoveUp = 0,
        MoveDown = 1,
    }

    public required Label Txt { get; init; }

    /// <summary>The spare row, which brings the new text in.</summary>
    public required Label Txt_Temp { get; init; }

    public RollType Roll { get; set; }

    private float Travel => Roll == RollType.MoveUp ? Node.Height : -Node.Height;

    public void Refresh(string text)
    {
        Txt.Text = text;
        ResetPos();
    }

    public void Do(string target, float time, Action? onComplete = null)
    {
        Stop(complete: true);
        Txt_Temp.Text = target;
        mSeq = new Sequence()
            .Append(Txt.Node.TweenAnchoredY(Travel, time))
            .Join(Txt_Temp.Node.TweenAnchoredY(0, time))
            .OnComplete(() => Refresh(target))
            .OnComplete(onComplete)
            .BoundTo(this);
    }

    public void Stop(bool complete)
    {
        var running = mSeq;
        mSeq = null;
        running?.Kill(complete);
        ResetPos();
    }

    private void ResetPos()
    {
        Txt.At(0, 0);
        Txt_Temp.At(0, -Travel).Text = "";
    }
}
