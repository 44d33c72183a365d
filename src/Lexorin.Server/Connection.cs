/*
 * Serves one client one frame at a time, so answers leave in the order of the requests. ServeAsync
 * receives a frame, Answer decodes it and encodes the reply, TryHandle turns failures into
 * statuses, and Handle checks the request before the router gets it. The only state that changes
 * is mCipher: an accepted register request replaces it, and until then other requests are refused.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text.Json;

namespace Lexorin.Server;

/// <summary>One client's socket: its cipher, and the checks that a frame must pass to become a request.</summary>
internal sealed class Connection(RequestRouter router, ServerOptions options, Caller caller)
{
    private FrameCipher mCipher = options.Wire.InitialCipher;

    private bool IsRegistered => mCipher != options.Wire.InitialCipher;

    /// <summary>Answers requests until the client leaves or sends something that is no request at all.</summary>
    public async Task ServeAsync(WebSocket socket, CancellationToken stop)
    {
        try
        {
            while (await socket.ReceiveFrameAsync(stop) is { } frame)
                await socket.SendAsync(Answer(frame), WebSocketMessageType.Binary, true, stop);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stop);
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            await socket.CloseOutputAsync(WebSocketCloseStatus.InvalidPayloadData, null, stop);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // The socket has failed or the server is stopping, so no closing message is attempted.
            socket.Abort();
        }
    }

    private byte[] Answer(byte[] frame)
    {
        // A register request replaces the cipher, but its own answer still goes under the old one.
        var cipher = mCipher;
        if (!cipher.TryDecode(frame, out var text))
            throw new InvalidDataException("The frame can't be deciphered.");

        // A JsonException from these two reads ends the connection, since without a request there
        // is no type or seq to answer to. A bad record inside a readable request only gets an
        // error answer from TryHandle.
        var envelope = JsonFormat.Wire.Read<Envelope>(text);
        var request = JsonFormat.Wire.Read<Req>(envelope.Body);
        var (status, record) = TryHandle(envelope, request);
        var body = new RespBody
        {
            type = Protocol.AnswerTo(request.type), seq = request.seq, data = JsonFormat.Wire.ToElement(record),
        };
        var answer = new Resp { status = (int)status, body = body };
        return cipher.Encode(JsonFormat.Wire.Write(answer), Random.Shared);
    }

    private (HttpStatusCode, object) TryHandle(Envelope envelope, Req request)
    {
        try
        {
            return (HttpStatusCode.OK, Handle(envelope, request));
        }
        catch (Refusal refusal)
        {
            // A refusal answers something the client did, so it isn't passed to OnError.
            return (refusal.Status, new ErrorRespData { error = refusal.Message });
        }
        catch (JsonException)
        {
            return (HttpStatusCode.BadRequest, new ErrorRespData { error = "unreadable record" });
        }
        catch (Exception error)
        {
            // The details go to OnError, and the client sees only a general text.
            options.OnError(error);
            return (HttpStatusCode.InternalServerError, new ErrorRespData { error = "server failure" });
        }
    }

    private object Handle(Envelope envelope, Req request)
    {
        // The digest check covers register requests too. Registering has to come before the
        // IsRegistered check, because it is what makes that true.
        if (!envelope.IsAuthentic(options.Wire.RequestSecret))
            throw new Refusal(HttpStatusCode.Unauthorized, "bad digest or signature");
        if (request.type == Protocol.cRegisterReq)
            return Register(JsonFormat.Wire.Read<RegisterReqData>(request.data));
        if (!IsRegistered)
            throw new Refusal(HttpStatusCode.Unauthorized, "not registered");
        return router.Handle(request, caller);
    }

    private RegisterRespData Register(RegisterReqData request)
    {
        // A refusal here leaves mCipher as it was, so the client can go on using the connection.
        if (request.appKey != options.Wire.AppKey)
            throw new Refusal(HttpStatusCode.Forbidden, "unknown application");
        Refusal.Unless(!IsRegistered, "already registered");
        (mCipher, var answer) = mCipher.Offer();
        return answer;
    }
}
