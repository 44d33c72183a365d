using System.Net.WebSockets;

namespace Lexorin.Wire;

/// <summary>Reads whole binary frames from a socket.</summary>
public static class FrameReader
{
    private const int cChunkBytes = 16 << 10;

    /// <summary>The next binary frame, or null once the peer has closed. Text frames are passed over.</summary>
    /// <exception cref="InvalidDataException">The frame is too large.</exception>
    public static async Task<byte[]?> ReceiveFrameAsync(this WebSocket socket, CancellationToken cancel)
    {
        var chunk = new byte[cChunkBytes];
        using var frame = new MemoryStream();
        while (true)
        {
            var part = await socket.ReceiveAsync(chunk, cancel).ConfigureAwait(false);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            if (part.MessageType == WebSocketMessageType.Text)
                continue;
            if (frame.Length + part.Count > FrameCipher.cMaxFrameBytes)
                throw new InvalidDataException("The frame is too large.");
            frame.Write(chunk, 0, part.Count);
            if (part.EndOfMessage)
                return frame.ToArray();
        }
    }
}
