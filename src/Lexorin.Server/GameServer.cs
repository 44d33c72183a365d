using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lexorin.Server;

/// <summary>
/// The game's server: accounts, the copies of their archives, and the boards. It starts in the background, so that a
/// game which hosts it never waits for it.
/// </summary>
public sealed class GameServer : IDisposable
{
    private readonly ServerOptions mOptions;
    private readonly CancellationTokenSource mStop = new();
    private readonly TaskCompletionSource<Uri> mAddress = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task mRun;

    public GameServer(ServerOptions options)
    {
        mOptions = options;
        mRun = Task.Run(RunAsync);
    }

    /// <summary>The address for clients, once the server listens; or the reason why it couldn't start.</summary>
    public Task<Uri> Address => mAddress.Task;

    /// <summary>Drops every connection, and returns once the data is closed.</summary>
    public void Dispose()
    {
        mStop.Cancel();
        mRun.Wait();
    }

    private async Task RunAsync()
    {
        try
        {
            using var database = new Database(mOptions.DataDirectory);
            await using var host = Build(new RequestRouter(database, mOptions));
            await host.StartAsync();
            mAddress.SetResult(new UriBuilder(host.Urls.First()) { Scheme = "ws", Path = Protocol.cPath }.Uri);
            await host.WaitForShutdownAsync(mStop.Token);
        }
        catch (Exception error)
        {
            mOptions.OnError(error);
            mAddress.TrySetException(error);
        }
    }

    private WebApplication Build(RequestRouter router)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(mOptions.Address, mOptions.Port));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        var host = builder.Build();
        host.UseWebSockets();
        host.Run(context => ServeAsync(context, router));
        return host;
    }

    private async Task ServeAsync(HttpContext context, RequestRouter router)
    {
        if (context.Request.Path != Protocol.cPath || !context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var caller = new Caller(context.Request.Headers[Protocol.cTicketHeader].ToString());
        try
        {
            await new Connection(router, mOptions, caller).ServeAsync(socket, mStop.Token);
        }
        catch (Exception error)
        {
            // What a connection lets escape would otherwise vanish into the web host.
            mOptions.OnError(error);
            socket.Abort();
        }
    }

    /// <summary>Leaves signals such as Ctrl+C to the program that hosts the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
