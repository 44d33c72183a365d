namespace Lexorin.Game.Account;

// Opening the socket, exchanging keys, and moving on to the next endpoint.
public sealed partial class NetworkManager : IDisposable
{
    private const int cTicketLength = 32;

    private readonly WireSettings mWire = ServerEndpoints.Wire;

    // A new connection doesn't log in again, and the player's id is no secret: this shows that it is still us.
    private readonly string mTicket = Utils.GenRandomStr(cTicketLength);
    private ServerSocket? mWebSocket;

    // Null until the socket is open.
    private FrameCipher? mCipher;

    /// <summary>Whether a connection is being opened or a request is on the wire.</summary>
    public bool IsBusy => mWebSocket is not null && (mIsRequesting || !IsConnected());

    private static IReadOnlyList<Task<Uri>> Endpoints =>
        Runtime.Current.FindService<ServerEndpoints>()?.Addresses ?? [];

    public bool IsConnected() => mCipher is not null;

    /// <summary>
    /// For hosts whose frames take no real time: blocks until the server's next word is ready for the coming frame.
    /// </summary>
    public bool WaitForServer(TimeSpan patience) => !IsBusy || mWebSocket!.WaitForEvent(patience);

    /// <summary>Discards the connection. Queued requests wait for the one that the next request opens.</summary>
    public void CloseSocket()
    {
        mWebSocket?.Dispose();
        mWebSocket = null;
        mCipher = null;
        mIsRequesting = false;
    }

    void IDisposable.Dispose() => CloseSocket();

    private void OpenWebSocket(int endpoint)
    {
        if (endpoint >= Endpoints.Count)
        {
            GiveUp();
            return;
        }

        CloseSocket();
        mWebSocket = new ServerSocket(mTicket)
        {
            Opened = Register,
            Received = OnFrame,
            Closed = GiveUp,
            Failed = () => OpenWebSocket(endpoint + 1),
        };
        mWebSocket.Open(Endpoints[endpoint]);
    }

    private void GiveUp()
    {
        CloseSocket();
        TimerManager.Instance.DoOnce(1, FailCbForAllPendingAndWaiter);
    }

    private void Register()
    {
        var socket = mWebSocket;
        mCipher = mWire.InitialCipher;
        var request = new RegisterReqData { appKey = mWire.AppKey };
        RawRequest<RegisterRespData>(Protocol.cRegisterReq, request, OnRegistered, OnRefused);

        void OnRegistered(RegisterRespData answer)
        {
            if (mWire.InitialCipher.Accept(answer) is { } cipher)
                mCipher = cipher;
            else
                OnRefused(cBadAnswerCode, "unusable key or salt");
        }

        void OnRefused(int code, string message)
        {
            Logger.LogIF("[Network]reqRegister respError, err={0}, msg={1}", code, message);

            // The register of a lost connection times out long after its successor has opened.
            if (socket == mWebSocket)
                GiveUp();
        }
    }

    private void SendFrame(string message) => mWebSocket!.Send(mCipher!.Encode(message, Runtime.Current.Random));

    private void OnFrame(byte[] frame)
    {
        var text = "";
        if (frame.Length > 0 && !mCipher!.TryDecode(frame, out text))
            return;

        if (text.Length > 0)
            OnAnswer(text);
        DequeuePendingRequest();
    }
}
