/*
 * Holds the default delays and durations of the completion animations. JigsawActivityCollectPage
 * reads the postcard, stay and collect values through Settings.CompleteAnim.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// The timings of a finished picture and its postcard: whole numbers in milliseconds, others in seconds.
/// </summary>
public sealed record JigsawActivityCompleteConfiguration
{
    public float LightAnimDelay { get; init; } = 0.5f;
    public float LightAnimTime { get; init; } = 2;
    public float TopCardAlphaAnimTime { get; init; } = 2;
    public float BgAlphaAnimTime { get; init; } = 2;
    public float SignaltureMaskDelayTime { get; init; } = 0.5f;
    public float SignaltureMaskTotalTime { get; init; } = 0.5f;
    public int CompleteAnimTotalTime { get; init; } = 5000;
    public float PostcardScaleAnimTime { get; init; } = 1;
    public float PostcardMoveAnimTime { get; init; } = 1;
    /// <summary>
    /// The collect page divides this by 1000, so 2000 holds the postcard for 2 seconds.
    /// </summary>
    public int StayTime { get; init; } = 2000;
    public float CollectBgAlphaAnimTime { get; init; } = 2;
    /// <summary>
    /// Counted from the start of the fly-away, not from the end of the fade; with the defaults the
    /// flight begins just as the fade ends.
    /// </summary>
    public float CollectCardFlyAnimDelay { get; init; } = 2;
    public float CollectCardFlyAnimTime { get; init; } = 2;
    public float CollectCardScaleAnimDelay { get; init; } = 2;
    public float CollectCardScaleAnimTime { get; init; } = 1;
}
