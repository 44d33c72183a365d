/*
 * Sends a beat as soon as it is enabled, then counts game time down on each update and sends the
 * next once the count falls below zero. An answer sets the next pause and the clock; a failure or
 * a missing connection sets a fixed one.
 */
namespace Lexorin.Game.Account;

/// <summary>Keeps the server clock in step, at the pace that the server asks for.</summary>
internal sealed class Heartbeat
{
    private const float cRetrySeconds = 30;
    private const float cShortestPause = 1;

    // Null while a beat is on the wire.
    private float? mHeartCountDown;

    public void Enable()
    {
        HeartBeat();
        GameApp.Instance.OnUpdate += OnHeartBeatUpdate;
    }

    public void Disable() => GameApp.Instance.OnUpdate -= OnHeartBeatUpdate;

    private void OnHeartBeatUpdate()
    {
        // While the countdown is null, the subtraction stays null and the comparison below is
        // false, so no second beat starts before the first has ended.
        mHeartCountDown -= Time.Delta;
        if (mHeartCountDown < 0)
            HeartBeat();
    }

    private void HeartBeat()
    {
        var network = NetworkManager.Instance;
        if (!network.IsConnected())
        {
            mHeartCountDown = cRetrySeconds;
            return;
        }

        mHeartCountDown = null;
        network.Request<HeartRespData>(
            Protocol.cHeartBeatReq, new WithUidReqData(), OnAnswer, (_, _) => mHeartCountDown = cRetrySeconds);
    }

    private void OnAnswer(HeartRespData answer)
    {
        // With next 160 and now 100 the pause is 60 seconds; with next at or before now it is 1,
        // which prevents a beat on every update.
        mHeartCountDown = Math.Max(answer.next - answer.now, cShortestPause);
        ServerClock.Adopt(answer.now);
    }
}
