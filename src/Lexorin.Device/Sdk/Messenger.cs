/*
 * Brings messages to the game's SdkCallback by posting them to the runtime instead of calling it
 * directly. Send ignores the conditions; Answer obeys those of its service.
 */
namespace Lexorin.Device;

/// <summary>Carries the device's answers to the game: in order, between frames, and as the conditions allow.</summary>
internal sealed class Messenger(Runtime runtime, DeviceConditions conditions)
{
    public void Send(string message, string payload = "") => runtime.Post(() => Deliver(message, payload));

    public void Answer(EDeviceService service, string message, string payload = "") =>
        Answer(service, () => Deliver(message, payload));

    public void Answer(EDeviceService service, Action answer)
    {
        // The condition is read now, not on delivery. A Slow answer can therefore be overtaken by
        // messages sent after it.
        switch (conditions[service])
        {
            case ECondition.Silent:
                break;
            case ECondition.Slow:
                Routine.Start(PostLate(answer));
                break;
            default:
                runtime.Post(answer);
                break;
        }
    }

    private static void Deliver(string message, string payload) => SdkCallback.Instance.Receive(message, payload);

    private IEnumerable<Wait> PostLate(Action answer)
    {
        yield return Wait.RealSeconds(conditions.SlowSeconds);
        // Posted like the others, so that a late answer arrives by the same route.
        runtime.Post(answer);
    }
}
