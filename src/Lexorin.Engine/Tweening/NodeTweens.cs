/*
 * Builds tweens that change one property of a node, graphic or image. Each method makes a tween
 * from closures over the object and ties it to a node with Of; graphics and images pass their own
 * Node. The call itself changes nothing on the object: the tween registers with the current
 * runtime when it is made, and reads its start value when it begins. Tweens that write the same
 * property at the same time overwrite each other, unless they go through TweenAxis on different
 * axes.
 */
namespace Lexorin.Engine;

/// <summary>Tweens of nodes and graphics. Each dies with its node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to a world position.</summary>
        public ValueTween<Vector2> TweenPosition(Vector2 end, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, end, duration).Of(node);

        // Writes both axes on every step, so a TweenLocalX or TweenLocalY running at the same time
        // would be overwritten or overwrite it.
        public ValueTween<Vector2> TweenLocalPosition(Vector2 end, float duration) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).Of(node);

        public ValueTween<float> TweenLocalX(float end, float duration) => node.TweenAxis(
            0, () => node.LocalPosition, value => node.LocalPosition = value, end, duration);

        public ValueTween<float> TweenLocalY(float end, float duration) => node.TweenAxis(
            1, () => node.LocalPosition, value => node.LocalPosition = value, end, duration);

        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration).Of(node);

        public ValueTween<float> TweenAnchoredX(float end, float duration) => node.TweenAxis(
            0, () => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration);

        public ValueTween<float> TweenAnchoredY(float end, float duration) => node.TweenAxis(
            1, () => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration);

        public ValueTween<Vector2> TweenScale(Vector2 end, float duration) =>
            Tween.To(() => node.Scale, value => node.Scale = value, end, duration).Of(node);

        // Uses the same end for both axes, but each still starts from its own scale: (1, 2) to 0.5
        // ends at (0.5, 0.5).
        public ValueTween<Vector2> TweenScale(float end, float duration) => node.TweenScale(new Vector2(end), duration);

        public ValueTween<float> TweenScaleX(float end, float duration) =>
            node.TweenAxis(0, () => node.Scale, value => node.Scale = value, end, duration);

        public ValueTween<float> TweenScaleY(float end, float duration) =>
            node.TweenAxis(1, () => node.Scale, value => node.Scale = value, end, duration);

        // Interpolates the plain number and does not look for the shorter way round: from 350 to
        // 10 it turns back through 180 rather than on past 360.
        public ValueTween<float> TweenRotation(float degrees, float duration) =>
            Tween.To(() => node.Rotation, value => node.Rotation = value, degrees, duration).Of(node);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float duration) =>
            Tween.To(() => node.SizeDelta, value => node.SizeDelta = value, end, duration).Of(node);

        /// <summary>Fades the node and everything below it.</summary>
        public ValueTween<float> TweenAlpha(float end, float duration) =>
            Tween.To(() => node.Alpha, value => node.Alpha = value, end, duration).Of(node);

        /// <summary>Moves to a world position on a Bézier curve that one or more world points pull aside.</summary>
        public ValueTween<Vector2> TweenCurve(Vector2 end, float duration, params Vector2[] pulls) =>
            new ValueTween<Vector2>(() => node.Position, value => node.Position = value, end, duration,
                (from, to, t) => Bezier.At(t, [from, .. pulls, to])).Of(node);

        /// <summary>Kills the node's own tweens, but not those inside sequences.</summary>
        public void KillTweens(bool complete = false) => Runtime.Current.Tweens.Kill(node, complete);

        // Reads the whole vector again at each write and replaces one element, so that an X and a
        // Y tween can run side by side. With axis 0 and a value of 5, (3, 7) becomes (5, 7), and
        // whatever has moved Y in the meantime is kept.
        private ValueTween<float> TweenAxis(int axis, Func<Vector2> get, Action<Vector2> set, float end, float time) =>
            Tween.To(() => get()[axis], value => set(get().WithElement(axis, value)), end, time).Of(node);
    }

    extension(Graphic graphic)
    {
        public ValueTween<Color> TweenColor(Color end, float duration) =>
            Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).Of(graphic.Node);

        // Changes the graphic's own Alpha, whereas the tween of the same name on a node writes the
        // node's Alpha.
        public ValueTween<float> TweenAlpha(float end, float duration) =>
            Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).Of(graphic.Node);
    }

    extension(Image image)
    {
        // The interpolation does not clamp, so an overshooting easing sets values past the end:
        // from 0 to 1 with OutBack, halfway gives about 1.09.
        public ValueTween<float> TweenFill(float end, float duration) =>
            Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, duration).Of(image.Node);

        /// <summary>Sends a band of light across the image once.</summary>
        public Tween TweenSweep(float duration) =>
            Tween.Progress(duration, value => image.Sweep = value).Eased(Ease.InOutSine).Of(image.Node);
    }
}
