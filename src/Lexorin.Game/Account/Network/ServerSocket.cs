using System.Net.WebSockets;
using System.Threading.Channels;

namespace Lexorin.Game.Account;

/// <summary>
/// One WebSocket connection. It works in the background and raises its events on the game's thread, none of them after
/// it has been disposed.
/// </summary>
internal sealed class ServerSocket(string ticket) : IDisposable
{
    private static readonly TimeSpan sConnectTimeOut = TimeSpan.FromSeconds(10);

    private readonly Runtime mRuntime = Runtime.Current;
    private readonly Channel<byte[]> mOutbox = Channel.CreateUnbounded<byte[]>();
    private readonly CancellationTokenSource mDisposal = new();
    private readonly object mGate = new();
    private int mUnreadEvents;

    public required Action Opened { get; init; }
    public required Action<byte[]> Received { get; init; }
    public required Action Closed { get; init; }
    public required Action Failed { get; init; }

    public void Open(Task<Uri> address) => Task.Run(() => RunAsync(address));

    public void Send(byte[] frame) => mOutbox.Writer.TryWrite(frame);

    /// <summary>Blocks until an event is ready for the next frame; false when none came in time.</summary>
    public bool WaitForEvent(TimeSpan patience)
    {
        lock (mGate)
            return mUnreadEvents > 0 || Monitor.Wait(mGate, patience);
    }

    public void Dispose() => mDisposal.Cancel();

    private async Task RunAsync(Task<Uri> address)
    {
        using var socket = new ClientWebSocket();
        try
        {
            await ConnectAsync(socket, address);
            Raise(Opened);
            await await Task.WhenAny(ReceiveAsync(socket), SendAsync(socket));
            Raise(Closed);
        }
        catch (Exception)
        {
            // Whatever went wrong, from a server that never started to an oversized frame, the remedy is the same.
            Raise(Failed);
        }
    }

    private async Task ConnectAsync(ClientWebSocket socket, Task<Uri> address)
    {
        using var timeOut = CancellationTokenSource.CreateLinkedTokenSource(mDisposal.Token);
        timeOut.CancelAfter(sConnectTimeOut);
        var uri = await address.WaitAsync(timeOut.Token);
        if (uri.IsLoopback)
            socket.Options.Proxy = null;
        socket.Options.SetRequestHeader(Protocol.cTicketHeader, ticket);
        await socket.ConnectAsync(uri, timeOut.Token);
    }

    private async Task ReceiveAsync(WebSocket socket)
    {
        while (await socket.ReceiveFrameAsync(mDisposal.Token) is { } frame)
            Raise(() => Received(frame));
    }

    private async Task SendAsync(WebSocket socket)
    {
        await foreach (var frame in mOutbox.Reader.ReadAllAsync(mDisposal.Token))
            await socket.SendAsync(frame, WebSocketMessageType.Binary, true, mDisposal.Token);
    }

    private void Raise(Action handler)
    {
        lock (mGate)
        {
            mUnreadEvents++;
            mRuntime.Post(() => Deliver(handler));
            Monitor.PulseAll(mGate);
        }
    }

    private void Deliver(Action handler)
    {
        lock (mGate)
            mUnreadEvents--;
        if (!mDisposal.IsCancellationRequested)
            handler();
    }
}
