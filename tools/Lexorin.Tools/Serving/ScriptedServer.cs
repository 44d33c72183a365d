/*
 * Listens on a loopback port and answers each request as Answers says at that moment, so a test
 * can change its mind while the server runs. Every connection gets its own ServeAsync: TLS if
 * there is a certificate, the upgrade handshake, then a loop that decodes, records and answers.
 * The cipher belongs to the connection, but mSocket is shared and holds the newest one, which is
 * what CloseConnection, SendFrame and Dispose act on.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;

namespace Lexorin.Tools.Serving;

/// <summary>A server on a real socket that answers as a test tells it to, however wrongly.</summary>
public sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// Fixed by the WebSocket standard; with any other text, clients refuse the handshake.
    /// </summary>
    private const string cHandshakeSalt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
    private const string cKeyHeader = "Sec-WebSocket-Key: ";

    private readonly TcpListener mListener = new(IPAddress.Loopback, 0);
    private WebSocket? mSocket;

    public ScriptedServer(X509Certificate2? certificate = null)
    {
        // Port 0 lets the system choose, so the endpoint has its real port only after the start.
        mListener.Start();
        Url = $"{(certificate is null ? "ws" : "wss")}://{mListener.LocalEndpoint}/i";
        Task.Run(async () =>
        {
            while (true)
            {
                var client = await mListener.AcceptTcpClientAsync();
                client.NoDelay = true;
                // Not awaited, so that the next client can connect while this one is served.
                _ = ServeAsync(client.GetStream(), certificate);
            }
        });
    }

    public string Url { get; }

    /// <summary>The answer to each type of request, or null for silence. Others get an empty success.</summary>
    public ConcurrentDictionary<string, (int Status, object Data)?> Answers { get; } = [];

    public ConcurrentQueue<Req> Requests { get; } = [];

    /// <summary>
    /// Given a request, its answer's text and the cipher: a frame to send ahead of that answer, or null.
    /// </summary>
    public Func<Req, string, FrameCipher, byte[]?>? Precede { get; set; }

    /// <summary>
    /// Needs a client that has shaken hands. Sends the close frame without waiting for the client's
    /// own.
    /// </summary>
    public void CloseConnection() =>
        mSocket!.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default).Wait();

    /// <summary>
    /// Sends the bytes as they are, without the cipher, and returns before they are out.
    /// </summary>
    public void SendFrame(byte[] frame) => _ = mSocket!.SendAsync(frame, WebSocketMessageType.Binary, true, default);

    /// <summary>Dies without a word.</summary>
    public void Dispose()
    {
        mListener.Dispose();
        mSocket?.Abort();
    }

    private async Task ServeAsync(Stream stream, X509Certificate2? certificate)
    {
        // Replaces the stream itself, so the handshake and all frames after it go through TLS.
        if (certificate is not null)
            await ((SslStream)(stream = new SslStream(stream))).AuthenticateAsServerAsync(certificate);
        await ShakeHandsAsync(stream);
        var socket = mSocket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        var cipher = ServerEndpoints.Wire.InitialCipher;
        // A missing frame or one that the cipher can't decode ends the loop, and the connection is
        // then closed politely.
        while (await socket.ReceiveFrameAsync(default) is { } frame && cipher.TryDecode(frame, out var text))
        {
            var request = JsonFormat.Wire.Read<Req>(JsonFormat.Wire.Read<Envelope>(text).Body);
            Requests.Enqueue(request);
            (FrameCipher Next, object Data) usual =
                request.type == Protocol.cRegisterReq ? cipher.Offer() : (cipher, new EmptyRespData());
            // A type without an entry falls back to the usual success, while an entry of null
            // fails the pattern: no answer, and the cipher stays.
            if (Answers.GetValueOrDefault(request.type, (Protocol.cStatusOk, usual.Data)) is not var (status, data))
                continue;

            // A JsonElement goes out untouched, which lets a test send data of any shape.
            var record = data as JsonElement? ?? JsonFormat.Wire.ToElement(data);
            var body = new RespBody { type = Protocol.AnswerTo(request.type), seq = request.seq, data = record };
            var answer = JsonFormat.Wire.Write(new Resp { status = status, body = body });
            if (Precede?.Invoke(request, answer, cipher) is { } ahead)
                await socket.SendAsync(ahead, WebSocketMessageType.Binary, true, default);
            await socket.SendAsync(cipher.Encode(answer, Random.Shared), WebSocketMessageType.Binary, true, default);
            // Only now, because the client learns the new key from the answer just sent, which it
            // must still read with the old cipher.
            cipher = usual.Next;
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }

    private static async Task ShakeHandsAsync(Stream stream)
    {
        // Reading ahead loses nothing, as a client sends no frames before the 101 answer. The
        // reader isn't disposed, since that would close the stream.
        var reader = new StreamReader(stream);
        var key = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            key = line.StartsWith(cKeyHeader, StringComparison.Ordinal) ? line[cKeyHeader.Length..] : key;
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + cHandshakeSalt)));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            "HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n"
            + $"Sec-WebSocket-Accept: {accept}\r\n\r\n"));
    }
}
