/*
 * Request puts a login ahead if one is needed, then signs the data under a new sequence number and
 * either sends it or queues it. A new socket's registration takes the same route without the
 * login, and once a readable frame has been handled the next queued request goes out. Sent
 * requests wait in a list until an answer with their number arrives, Update finds them expired, or
 * the connection is given up. Nothing here is locked, so calls belong on the game's thread.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lexorin.Game.Account;

/// <summary>
/// The game's one channel to its server. A request opens the connection when there is none; one is on the wire at a
/// time, and the others wait in order. Each gets exactly one of its two callbacks.
/// </summary>
public sealed partial class NetworkManager : PureSingleton<NetworkManager>
{
    /// <summary>
    /// These codes reach failure callbacks in the same parameter as the server's own status codes.
    /// </summary>
    public const int cTimeOutCode = -1000;
    public const int cWsErrorCode = -1001;

    /// <summary>The failure of an answer that reports success but doesn't hold the expected record.</summary>
    public const int cBadAnswerCode = -1002;

    private const string cTimeOutMsg = "timeout";
    private const string cWsErrorMsg = "ws_error";
    private const float cDefaultTimeOut = 10;
    private const int cMinFirstSeq = 100000;
    private const int cMaxFirstSeq = 999999;

    private readonly Queue<PendingRequest> mPendingRequests = [];
    /// <summary>
    /// Usually holds the one request on the wire, but also those of a lost connection, which stay
    /// until they expire or all requests are failed.
    /// </summary>
    private readonly List<PendingRequest> mWaiters = [];
    private readonly Heartbeat mHeartbeat = new();
    private int mSeq;
    private bool mIsRequesting;

    public ILoginHandler LoginHandler { get; private set; } = new LoginHandler();

    public void Init(ILoginHandler loginHandler)
    {
        // The upper bound of Next is exclusive, so the added 1 lets the first number be 999999
        // itself.
        mSeq = Runtime.Current.Random.Next(cMinFirstSeq, cMaxFirstSeq + 1);
        LoginHandler = loginHandler;
    }

    public void EnableHeartBeat() => mHeartbeat.Enable();

    public void DisableHeartBeat() => mHeartbeat.Disable();

    /// <summary>Sends a request whose outcome doesn't matter to the caller.</summary>
    public void Request(string type, ReqData data)
    {
        // Must come before Dispatch: the login then enters the queue, or takes the wire, ahead of
        // this request.
        EnsureLogin();
        Dispatch(Sign(type, data, (_, _) => { }, null, cDefaultTimeOut));
    }

    /// <summary>Sends a request, behind a login when none has succeeded yet.</summary>
    public void Request<TResp>(
        string type,
        ReqData data,
        Action<TResp>? succeedCb,
        Action<int, string>? failCb,
        float timeout = cDefaultTimeOut) where TResp : class
    {
        EnsureLogin();
        RawRequest(type, data, succeedCb, failCb, timeout);
    }

    /// <summary>
    /// Skips the login check. The login itself and the registration of a new connection use it,
    /// since neither can wait for a login.
    /// </summary>
    public void RawRequest<TResp>(
        string type,
        ReqData data,
        Action<TResp>? succeedCb,
        Action<int, string>? failCb,
        float timeout = cDefaultTimeOut) where TResp : class =>
        Dispatch(Sign(type, data, (answer, text) => Deliver(answer, text, succeedCb, failCb), failCb, timeout));

    /// <summary>Fails the requests whose time has run out.</summary>
    public void Update()
    {
        List<PendingRequest>? expired = null;
        foreach (var waiter in mWaiters)
        {
            // The first test spares requests that started at 0 or less, which have no limit. One
            // with 0.01 left and a delta of 0.02 drops to -0.01 and expires in this pass.
            if (waiter.TimeLeft > 0 && (waiter.TimeLeft -= Time.Delta) <= 0)
                (expired ??= []).Add(waiter);
        }
        if (expired is null)
            return;

        // Removed before the callbacks run, so that a late answer finds no waiter and a callback
        // may send new requests without disturbing the loop.
        mWaiters.RemoveAll(expired.Contains);
        FailEach(expired, cTimeOutCode, cTimeOutMsg);

        // A request of a lost connection may expire while another is on the wire of the new one.
        if (mWaiters.Count == 0)
            DequeuePendingRequest();
    }

    private void EnsureLogin()
    {
        // The second test keeps requests made during a login from starting another. After a failed
        // login both are false, and the next request tries again.
        if (!LoginHandler.HasLogin && !LoginHandler.IsTryingLogin)
            LoginHandler.TryLogin(null);
    }

    private PendingRequest Sign(
        string type, ReqData data, Action<Resp, string> succeed, Action<int, string>? fail, float timeout)
    {
        // Writes into the caller's record, so the version and the player's id are those of the
        // moment of signing.
        data.pg_ver = BuildSettings.AppVersion;
        if (data is WithUidReqData personal)
            personal.uid = AccountManager.Instance.Uid;

        var seq = mSeq++.ToString(CultureInfo.InvariantCulture);
        var body = JsonFormat.Wire.Write(new Req { type = type, seq = seq, data = JsonFormat.Wire.ToElement(data) });
        // The body is sealed as finished text along with the current time. A request that waits in
        // the queue keeps that time and isn't signed again.
        var message = JsonFormat.Wire.Write(Envelope.Seal(body, Utils.GetCurTimestamp(), mWire.RequestSecret));
        return new PendingRequest { Seq = seq, Message = message, Succeed = succeed, Fail = fail, TimeLeft = timeout };
    }

    private void Dispatch(PendingRequest request)
    {
        // A socket that is still opening has no cipher yet, so requests made meanwhile go to the
        // queue.
        if (IsConnected() && !mIsRequesting)
        {
            RequestByMsg(request);
            return;
        }

        mPendingRequests.Enqueue(request);
        // Only the first request without a socket opens one, beginning with the first endpoint;
        // later ones find it there and just wait.
        if (mWebSocket is null)
            OpenWebSocket(0);
    }

    private void RequestByMsg(PendingRequest request)
    {
        mIsRequesting = true;
        mWaiters.Add(request);
        SendFrame(request.Message);
    }

    private void DequeuePendingRequest()
    {
        // Cleared even when nothing is queued, or the next Dispatch would queue its request behind
        // an idle wire.
        mIsRequesting = false;
        if (IsConnected() && mPendingRequests.TryDequeue(out var next))
            RequestByMsg(next);
    }

    private void OnAnswer(string text)
    {
        try
        {
            var answer = JsonFormat.Wire.Read<Resp>(text);
            // An answer to a request that has already expired matches no waiter and is dropped.
            if (mWaiters.Find(request => request.Seq == answer.body.seq) is not { } waiter)
                return;

            // Taken out before its callback, so that a callback that throws can't leave it to fail
            // a second time on expiry.
            mWaiters.Remove(waiter);
            if (answer.status == Protocol.cStatusOk)
                waiter.Succeed(answer, text);
            else
                waiter.Fail?.Invoke(answer.status, text);
        }
        catch (Exception error)
        {
            // Catches unreadable answers and throwing callbacks alike, so OnFrame still goes on to
            // the next request. After an unreadable answer the waiter stays until it expires.
            Logger.LogEF("[Network]OnWebSocketReceiveBinary, err={0}", error);
        }
    }

    private static void Deliver<TResp>(Resp answer, string text, Action<TResp>? succeedCb, Action<int, string>? failCb)
    {
        TResp data;
        try
        {
            data = JsonFormat.Wire.Read<TResp>(answer.body.data);
        }
        catch (JsonException error)
        {
            Logger.LogEF("[Network]unreadable {0}, err={1}", answer.body.type, error.Message);
            // Only the reading lies inside the try, so a JsonException from the success callback
            // can't cause the failure callback to run as well.
            failCb?.Invoke(cBadAnswerCode, text);
            return;
        }

        succeedCb?.Invoke(data);
        if (answer.body is { type: Protocol.cLoginResp, data: { } login })
        {
            // A login answer without a home object passes null on.
            var home = JsonObject.Create(login)?["home"] as JsonObject;
            Interface.UpdateURL(home);
        }
    }

    private void FailCbForAllPendingAndWaiter()
    {
        // The callbacks may make new requests, which deserve their own try.
        List<PendingRequest> requests = [.. mPendingRequests, .. mWaiters];
        mPendingRequests.Clear();
        mWaiters.Clear();
        FailEach(requests, cWsErrorCode, cWsErrorMsg);
    }

    private static void FailEach(List<PendingRequest> requests, int code, string message)
    {
        // Requests without a failure callback end silently.
        foreach (var request in requests)
            Runtime.Current.Guard(() => request.Fail?.Invoke(code, message));
    }
}
