namespace Lexorin.Game.UI;

/// <summary>
/// Keeps a child of a centred label next to its words, however long they are and however they shrink.
/// </summary>
/// <param name="offset">From the words' end to the child's middle: a negative x is before them.</param>
public sealed class BesideText(Label label, Vector2 offset) : Component
{
    protected override void LateUpdate() =>
        Node.AnchoredTo(Anchor.Center, offset.X + MathF.CopySign(label.TextSize.X / 2, offset.X), offset.Y);
}
