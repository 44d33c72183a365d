/*
 * Speaks the game's protocol over one WebSocket and blocks the caller until each step is done. The
 * constructor connects, Register swaps the initial cipher for the agreed one, and Login and other
 * requests follow. They all go through Send, which seals and encodes the request, and SendFrame,
 * which takes the next frame as the answer. The counter and the cipher have no lock, so a client
 * is for one caller at a time.
 */
using System.Globalization;
using System.Net.WebSockets;

namespace Lexorin.Tools.Serving;

/// <summary>A bare client of the game server, for playing the part of other players without a game each.</summary>
public sealed class WireClient : IDisposable
{
    /// <summary>
    /// Without a proxy, the connection goes straight to the server whatever the system's settings
    /// say.
    /// </summary>
    private readonly ClientWebSocket mSocket = new() { Options = { Proxy = null } };
    /// <summary>
    /// Counts from construction and covers the client's whole life, not each request.
    /// </summary>
    private readonly CancellationTokenSource mPatience = new(TimeSpan.FromMinutes(2));
    private readonly WireSettings mWire = ServerEndpoints.Wire;
    private FrameCipher mCipher;
    private int mSeq;

    public WireClient(Task<Uri> address, string? ticket = null)
    {
        mCipher = mWire.InitialCipher;
        // Headers are part of the handshake, so this must come before connecting.
        if (ticket is not null)
            mSocket.Options.SetRequestHeader(Protocol.cTicketHeader, ticket);
        mSocket.ConnectAsync(address.Result, mPatience.Token).Wait();
    }

    /// <summary>The last login's answer.</summary>
    public LoginRespData Account { get; private set; } = new();

    public WireClient Register()
    {
        var answer = Ask<RegisterRespData>(Protocol.cRegisterReq, new RegisterReqData { appKey = mWire.AppKey });
        // The answer itself was still read with the old cipher; each later frame uses the new one.
        mCipher = mCipher.Accept(answer) ?? throw new InvalidDataException("The server offered no usable key.");
        return this;
    }

    public WireClient Login(string device)
    {
        Account = Ask<LoginRespData>(Protocol.cLoginReq, new LoginReqData { info = { aid = device } });
        return this;
    }

    /// <summary>
    /// A null answer, from a server that hung up, also lands in the second case and throws.
    /// </summary>
    public TResp Ask<TResp>(string type, ReqData data) => Send(type, data) switch
    {
        { status: Protocol.cStatusOk } answer => JsonFormat.Wire.Read<TResp>(answer.body.data),
        var refusal => throw new InvalidOperationException($"{type} was refused: {refusal?.body.data}"),
    };

    /// <summary>The answer, whatever its status; null when the server hangs up instead.</summary>
    /// <remarks>The request can be tampered with at each stage: as an envelope, as its text, and as a frame.</remarks>
    public Resp? Send(
        string type, ReqData data, Func<Envelope, Envelope>? tamper = null, Func<string, string>? rewrite = null,
        Func<byte[], byte[]>? garble = null)
    {
        var seq = (++mSeq).ToString(CultureInfo.InvariantCulture);
        var body = JsonFormat.Wire.Write(new Req { type = type, seq = seq, data = JsonFormat.Wire.ToElement(data) });
        // Tampering comes after sealing, so a changed envelope still carries the seal made for the
        // unchanged body.
        var envelope = Envelope.Seal(body, 0, mWire.RequestSecret);
        var text = JsonFormat.Wire.Write(tamper?.Invoke(envelope) ?? envelope);
        var frame = mCipher.Encode(rewrite?.Invoke(text) ?? text, Random.Shared);
        return SendFrame(garble?.Invoke(frame) ?? frame);
    }

    public Resp? SendFrame(byte[] frame)
    {
        try
        {
            // GetResult throws the WebSocketException itself; Wait would wrap it in an
            // AggregateException, which the catch below would miss.
            mSocket.SendAsync(frame, WebSocketMessageType.Binary, true, mPatience.Token).GetAwaiter().GetResult();
            var answer = mSocket.ReceiveFrameAsync(mPatience.Token).GetAwaiter().GetResult();
            // A frame that can't be decoded gives null too, just as a closed connection does.
            return answer is not null && mCipher.TryDecode(answer, out var text)
                ? JsonFormat.Wire.Read<Resp>(text)
                : null;
        }
        catch (WebSocketException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        mSocket.Dispose();
        mPatience.Dispose();
    }
}
