namespace Lexorin.Game.Account;

/// <summary>Keeps the server clock in step, at the pace that the server asks for.</summary>
internal sealed class Heartbeat
{
    private const float cRetrySeconds = 30;
    private const float cShortestPause = 1;

    // Null while a beat is on the wire.
    private float? mCountDown;

    public void Enable()
    {
        Beat();
        GameApp.Instance.OnUpdate += CountDown;
    }

    public void Disable() => GameApp.Instance.OnUpdate -= CountDown;

    private void CountDown()
    {
        mCountDown -= Time.Delta;
        if (mCountDown < 0)
            Beat();
    }

    private void Beat()
    {
        var network = NetworkManager.Instance;
        if (!network.IsConnected())
        {
            mCountDown = cRetrySeconds;
            return;
        }

        mCountDown = null;
        network.Request<HeartRespData>(
            Protocol.cHeartBeatReq, new WithUidReqData(), OnAnswer, (_, _) => mCountDown = cRetrySeconds);
    }

    private void OnAnswer(HeartRespData answer)
    {
        mCountDown = Math.Max(answer.next - answer.now, cShortestPause);
        ServerClock.Adopt(answer.now);
    }
}
