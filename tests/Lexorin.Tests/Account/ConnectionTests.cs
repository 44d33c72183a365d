/*
 * Runs the game client's networking against a ScriptedServer over real sockets and checks which
 * requests succeed, fail or move on, and in what order. Launch gives a game without a server, and
 * Connect goes on to a finished login. Ask then sends a request whose callbacks add a line to
 * mOutcomes, so the tests wait until enough lines are there and compare the list. ScriptedServer
 * answers by request type through Answers and keeps what it received in Requests, which shows what
 * went over the wire.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Serving;

namespace Lexorin.Tests.Account;

/// <summary>The client against servers that misbehave, over real sockets.</summary>
public sealed class ConnectionTests : IDisposable
{
    private const string cEcho = "C2S_echo";
    /// <summary>
    /// The null set for this type in mServer's Answers means no reply, so a request of this type
    /// ends by its time-out or with the connection.
    /// </summary>
    private const string cSilent = "C2S_silent";

    private readonly ScriptedServer mServer = new() { Answers = { [cSilent] = null } };
    private readonly List<string> mOutcomes = [];

    /// <summary>
    /// One test has disposed of mServer itself by the time xUnit calls this, so a second Dispose of
    /// the server must do no harm.
    /// </summary>
    public void Dispose() => mServer.Dispose();

    [Fact]
    public void A_dead_endpoint_fails_over_and_the_queue_follows_register_and_login_in_order()
    {
        using var game = Launch();
        // The first address has nothing listening, so the client must go on to mServer. The three
        // requests are asked before any connection exists and have to wait in the queue until
        // register and login are through.
        game.Runtime.Provide(ServerEndpoints.At("ws://127.0.0.1:1/i", mServer.Url));
        mServer.Answers["C2S_broken"] = (500, new EmptyRespData());
        Ask("a", cEcho);
        Ask("b", "C2S_broken");
        Ask("c", cEcho);

        game.WaitUntil(() => mOutcomes.Count == 3);
        Assert.Equal(["a ok", "b 500", "c ok"], mOutcomes);
        // Take(5) leaves out whatever the client sends of its own accord after the queue, which
        // would make the comparison depend on timing.
        Assert.Equal(
            [Protocol.cRegisterReq, Protocol.cLoginReq, cEcho, "C2S_broken", cEcho],
            mServer.Requests.Select(request => request.type).Take(5));
    }

    [Fact]
    public void A_time_out_counts_from_the_sending_and_then_frees_the_wire()
    {
        using var game = Connect();
        game.WaitsForServer = false;
        Ask("a", cSilent, timeout: 2);
        Ask("b", cSilent, timeout: 1);
        Ask("c", cEcho);

        // Request a goes out at once and fails at 2 seconds. Only then is b sent, so its 1 second
        // ends at 3, and at 2.9 just a has failed. Counted from the asking, b would have ended at
        // 1, before a.
        game.Advance(2.9);
        Assert.Equal(["a -1000"], mOutcomes);
        // 2.9 plus at most 0.2 passes the 3 seconds at which b ends. After that c has the wire and
        // gets its echo.
        game.WaitUntil(() => mOutcomes.Count == 2, 0.2);
        game.WaitsForServer = true;
        game.WaitUntil(() => mOutcomes.Count == 3);
        Assert.Equal(["a -1000", "b -1000", "c ok"], mOutcomes);
    }

    [Fact]
    public void A_close_fails_the_queue_and_then_the_wire_without_trying_the_next_endpoint()
    {
        using var spare = new ScriptedServer();
        using var game = Connect(spare.Url);
        Ask("a", cSilent);
        Ask("b", cEcho);
        mServer.CloseConnection();

        game.WaitUntil(() => mOutcomes.Count == 2, 1);
        // Request b was still queued and a was on the wire. Both get -1001 well within their 10
        // seconds, so this is the close and not a time-out.
        Assert.Equal(["b -1001", "a -1001"], mOutcomes);
        Assert.Empty(spare.Requests);
    }

    [Fact]
    public void When_the_server_dies_mid_request_the_queue_moves_to_the_next_one_without_a_new_login()
    {
        using var spare = new ScriptedServer();
        using var game = Connect(spare.Url);
        Ask("a", cSilent, timeout: 3);
        Ask("b", cEcho);
        // Unlike CloseConnection, this takes the whole server away. The queued b is carried to the
        // spare and answered, while a keeps waiting for an answer until its own 3 seconds are
        // over, hence b before a.
        mServer.Dispose();

        game.WaitUntil(() => mOutcomes.Count == 2);
        Assert.Equal(["b ok", "a -1000"], mOutcomes);
        // The new connection is registered again, but the login made with the first server still
        // counts.
        Assert.Equal([Protocol.cRegisterReq, cEcho], spare.Requests.Select(request => request.type));
    }

    [Fact]
    public void An_oversized_frame_ends_the_connection()
    {
        using var game = Connect();
        Ask("a", cSilent);
        // One byte above the limit is enough. The pending request then fails with -1001, the same
        // code as after a close.
        mServer.SendFrame(new byte[FrameCipher.cMaxFrameBytes + 1]);

        game.WaitUntil(() => mOutcomes.Count == 1, 1);
        Assert.Equal(["a -1001"], mOutcomes);
    }

    [Theory]
    [InlineData(Protocol.cRegisterReq)]
    [InlineData(Protocol.cLoginReq)]
    public void A_success_without_its_record_fails_the_login_and_the_next_request_tries_again(string spoiled)
    {
        using var game = Launch();
        game.Runtime.Provide(ServerEndpoints.At(mServer.Url));
        // As a register answer it has no key, and as a login answer its id is a number instead of a text.
        mServer.Answers[spoiled] = (200, new RankData { uid = 1 });
        var login = NetworkManager.Instance.LoginHandler;
        // The callback runs when the attempt ends, also when it fails, so "ended" says nothing
        // about success. The two flags below do.
        login.TryLogin(() => mOutcomes.Add("ended"));

        game.WaitUntil(() => mOutcomes.Count == 1, 1);
        Assert.False(login.HasLogin || login.IsTryingLogin);

        // Takes the spoiled answer away. The test doesn't call TryLogin again, so the login that
        // follows must have been started by the request itself.
        mServer.Answers.Clear();
        Ask("a", cEcho);
        game.WaitUntil(() => login.HasLogin, 1);
    }

    [Fact]
    public void Bad_settings_and_one_bad_archive_do_not_stop_the_login()
    {
        // The settings unpack to broken JSON and the user archive has a text where a number
        // belongs, while the task archive is good. That makes two "unreadable" errors, a Score
        // left at 0 and a count of 4. The hash "new" must not be kept, as its settings were not
        // taken over.
        mServer.Answers[Protocol.cLoginReq] = (200, new LoginRespData
        {
            game_settings_info = new() { hash = "new", zip = Convert.ToBase64String(Utils.Zip("{ not JSON")) },
            preferences = new() { user = """{"Score":"many"}""", task = """{"DailyCompletedCount":4,"Version":9}""" },
        });
        using var game = Connect();

        Assert.Equal((0, 4), (Archives.User.Score, Archives.Task.DailyCompletedCount));
        Assert.Empty(AccountManager.Instance.SettingsHash);
        Assert.Equal(2, game.Errors.Count(error => error.Contains("unreadable")));
    }

    [Fact]
    public void The_heartbeat_resumes_after_being_offline_and_beats_at_most_once_a_second()
    {
        // With next equal to now the server asks for the next beat at once, so the client's own
        // limit of one a second is what spaces them.
        mServer.Answers[Protocol.cHeartBeatReq] = (200, new HeartRespData { now = 1810000000, next = 1810000000 });
        using var game = Connect();
        game.WaitUntil(() => Beats() == 1, 31);

        // One beat has been counted already, and 5.5 seconds have room for five more, which makes
        // 6. Each answer sets the server time back to 1810000000, so it can be at most about a
        // second further.
        game.Advance(5.5);
        Assert.Equal(6, Beats());
        Assert.InRange(ServerTimerMgr.Instance.CurServerTime, 1810000000, 1810000001);

        int Beats() => mServer.Requests.Count(request => request.type == Protocol.cHeartBeatReq);
    }

    [Fact]
    public void A_server_whose_certificate_nobody_vouches_for_hears_nothing()
    {
        // The certificate names the right host and is valid until 2170, so the only thing wrong
        // with it is that it is self-signed.
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        using var impostor = new ScriptedServer(certificate);
        using var game = Launch();
        game.Runtime.Provide(ServerEndpoints.At(impostor.Url));
        Ask("a", cEcho);

        game.WaitUntil(() => mOutcomes.Count == 1);
        Assert.Equal(["a -1001"], mOutcomes);
        // The refusal comes before the register request is sent, not after it.
        Assert.Empty(impostor.Requests);
    }

    /// <summary>
    /// The lookup returns the bad value for one variable and null for the others, so the exception
    /// can be put down to that one. Load and Published both run inside the lambda, and either may
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("LEXORIN_REQUEST_SECRET", "0123456789-0123456789-0123456789")]
    [InlineData("LEXORIN_FILLER_INTERVAL", "0")]
    [InlineData("LEXORIN_SECONDARY_SERVER", "ws://play.lexorin.test/i")]
    public void A_bad_override_is_refused_as_a_bad_setting(string variable, string value) =>
        Assert.Throws<InvalidDataException>(
            () => ServerEndpoints.Published(BuildSettings.Load(name => name == variable ? value : null)));

    /// <summary>
    /// An address without a path gets /i. Plain ws is accepted for the loopback address and wss for
    /// another host. In the fourth case "localhost" stands before the @ and is thus user info,
    /// while the real host is 127.0.0.1.lexorin.example. Refusals come from At itself, before an
    /// address is awaited.
    /// </summary>
    [Theory]
    [InlineData("ws://127.0.0.1:7410", "ws://127.0.0.1:7410/i")]
    [InlineData("wss://play.lexorin.example/i", "wss://play.lexorin.example/i")]
    [InlineData("ws://play.lexorin.example/i", null)]
    [InlineData("ws://localhost@127.0.0.1.lexorin.example/i", null)]
    [InlineData("http://localhost/i", null)]
    public async Task Plain_sockets_are_only_for_this_machine(string url, string? expected)
    {
        if (expected is null)
            Assert.Throws<FormatException>(() => ServerEndpoints.At(url));
        else
            Assert.Equal(new Uri(expected), await ServerEndpoints.At(url).Addresses[0]);
    }

    /// <summary>A game that has started offline, and whose first requests have all failed.</summary>
    private static TestGame Launch()
    {
        var game = TestGame.AtHome();
        game.Advance(1);
        return game;
    }

    private TestGame Connect(params string[] spareUrls)
    {
        var game = Launch();
        game.Runtime.Provide(ServerEndpoints.At([mServer.Url, .. spareUrls]));
        NetworkManager.Instance.LoginHandler.TryLogin(null);
        // Waiting for IsBusy to end as well leaves the wire free, so a test's first Ask is sent at
        // once and the second is the one that queues.
        game.WaitUntil(() => NetworkManager.Instance is { LoginHandler.HasLogin: true, IsBusy: false });
        return game;
    }

    /// <summary>
    /// The default time-out of 10 seconds is longer than the waits for a closed connection, so the
    /// two kinds of failure can't be mixed up. Invariant keeps the minus sign of codes such as
    /// -1000 the same under any culture.
    /// </summary>
    private void Ask(string name, string type, float timeout = 10) => NetworkManager.Instance.Request<EmptyRespData>(
        type,
        new WithUidReqData(),
        _ => mOutcomes.Add($"{name} ok"),
        (code, _) => mOutcomes.Add(Invariant($"{name} {code}")),
        timeout);
}
