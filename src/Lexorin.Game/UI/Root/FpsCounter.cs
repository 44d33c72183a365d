/*
 * Counts frames over at least half a second of real time, then shows their mean rate and starts
 * afresh.
 */
namespace Lexorin.Game.UI;

/// <summary>Shows testers the frames per second.</summary>
public sealed class FpsCounter(Label label) : Component
{
    private const float cSampleSeconds = 0.5f;

    private float mSeconds;
    private int mFrames;

    public static FpsCounter Build() => Text.Small().Tinted(Palette.Glow).Named("FpsCounter")
        .Pin(Anchor.TopLeft, Space.XS, -Space.XS).As(out var label).Becomes(new FpsCounter(label));

    protected override void Update()
    {
        mFrames++;
        mSeconds += Time.RealDelta;
        if (mSeconds < cSampleSeconds)
            return;

        // Divides by the time really passed, not the nominal half second: 31 frames in 0.52 s give
        // 60.
        label.Text = $"{(int)MathF.Round(mFrames / mSeconds)} FPS";
        (mSeconds, mFrames) = (0, 0);
    }
}
