/*
 * Turns by real elapsed time each Update, wrapping the angle at 360 degrees.
 */
namespace Lexorin.Game.UI;

/// <summary>Keeps its node turning.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() => Node.Rotation = (Node.Rotation + degreesPerSecond * Time.RealDelta) % 360;
}
