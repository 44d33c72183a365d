/*
 * Tests how the game copes with a damaged server answer. The constructor records sound answers
 * from a real server in a scripted one, then launches a game against the scripted one, which
 * outlives the real server. A case installs a hook that damages the answers of one chosen type,
 * makes the game send that request and waits for the network to fall idle. It then checks that
 * progress is intact and that the game's own code logged no unexpected exception.
 */
using Lexorin.Tools.Driver;
using Lexorin.Tools.Serving;
using Lexorin.Tools.Soak;

namespace Lexorin.Tools.Fuzz;

/// <summary>Answers the game with a real server's answers, one of them damaged, and has it show what it got.</summary>
internal sealed class ClientTarget : IFuzzTarget
{
    /// <summary>
    /// Login stands here three times, so it is drawn in 3 of 8 cases.
    /// </summary>
    private static readonly string[] sAnswers =
    [
        Protocol.cRegisterReq, Protocol.cLoginReq, Protocol.cLoginReq, Protocol.cLoginReq, Protocol.cHeartBeatReq,
        Protocol.cReportReq, Protocol.cGetRankingListReq, Protocol.cGetCelebrityReq,
    ];

    private readonly ScriptedServer mServer = new();
    private readonly TestGame mGame;

    public ClientTarget()
    {
        using var real = Conversation.StartServer();
        using var client = new WireClient(real.Address).Register().Login("player");
        var requests = Conversation.Requests("player", $"{client.Account.uid}");
        foreach (var (type, data) in requests.Where(request => request.Type != Protocol.cPreferenceReq))
            Learn(type, data);

        mGame = Veteran.Launch(new TestGameOptions
        {
            BeforeLaunch = runtime => runtime.Provide(ServerEndpoints.At(mServer.Url)),
        });

        // From now on a login brings copies of the archives.
        foreach (var upload in mServer.Requests.Where(request => request.type == Protocol.cPreferenceReq))
            client.Send(upload.type, JsonFormat.Wire.Read<PreferenceReqData>(upload.data));
        // This replaces the login answer learned before the launch, when the real server had not
        // yet been sent the game's archives.
        Learn(Protocol.cLoginReq, requests.First(request => request.Type == Protocol.cLoginReq).Data);

        void Learn(string type, ReqData data) =>
            mServer.Answers[type] = (Protocol.cStatusOk, client.Send(type, data)!.body.data!);
    }

    public string Input { get; private set; } = "";

    public void Try(Random random)
    {
        var (type, progress) = (random.Pick(sAnswers), Progress.Now());
        // The damage has a generator of its own, seeded from the case, so the number of answers
        // that arrive does not shift what Provoke draws afterwards.
        var (isFrameDamaged, damage) = (random.OneIn(6), new Random(random.Next()));
        Input = $"the frame that answers {type}";
        mServer.Precede = (request, answer, cipher) =>
        {
            if (request.type != type)
                return null;
            if (isFrameDamaged)
                return damage.Mutate(cipher.Encode(answer, damage));

            var damaged = damage.MutateJson(answer);
            Input = $"{type} {Mutations.Excerpt(answer, damaged)}";
            return cipher.Encode(damaged, damage);
        };

        Provoke(type, random);
        mGame.WaitUntil(() => !NetworkManager.Instance.IsBusy, 60);
        Veteran.GoHome(mGame);
        Progress.Now().MustKeep(progress);
        // A stack trace through the game's code counts as a failure, unless the text mentions
        // Json, as a parser's refusal of the damaged answer would.
        if (mGame.Errors.Find(error => error.Contains(" at Lexorin.Game.") && !error.Contains("Json")) is { } thrown)
            throw new SoakFailure(thrown);
    }

    public void Dispose()
    {
        mGame.Dispose();
        mServer.Dispose();
    }

    private void Provoke(string type, Random random)
    {
        if (type == Protocol.cReportReq)
        {
            mGame.StartLevel(LevelMode.Easy, Archives.User.GetCurLevelID(LevelMode.Easy)).Gameplay.SettleGame();
            mGame.Advance(8);
        }
        else if (type is Protocol.cGetRankingListReq or Protocol.cGetCelebrityReq)
        {
            var page = mGame.OpenPage(nameof(RankingListPage), type == Protocol.cGetCelebrityReq ? 2 : 0, 0);
            mGame.Advance(1);
            mGame.TapAt(random.PointIn(Screen.FromWorld(page.Root.WorldRect)));
            mGame.Advance(1);
            mGame.Picture().Dispose();
        }
        else
        {
            // Register, login and heartbeat have no page here that would ask for them, so a
            // relaunch brings them about.
            mGame.Relaunch();
        }
    }
}
