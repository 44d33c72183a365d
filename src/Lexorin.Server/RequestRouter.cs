using System.Globalization;
using System.Net;

namespace Lexorin.Server;

/// <summary>Who is at the other end of a connection; unknown until a login on it.</summary>
internal sealed class Caller(string ticket)
{
    /// <summary>The ticket of the handshake; empty for a client that sends none.</summary>
    public string Ticket => ticket;

    public long? Uid { get; set; }
}

/// <summary>Hands each request to the part of the server that answers it, within one transaction.</summary>
internal sealed class RequestRouter(Database database, ServerOptions options)
{
    private const int cHeartbeatSeconds = 60;

    private readonly Accounts mAccounts = new(database, options);
    private readonly Scores mScores = new(database);
    private readonly Boards mBoards = new(database);

    public object Handle(Req request, Caller caller) => database.InTransaction(() => Route(request, caller));

    private object Route(Req request, Caller caller)
    {
        return request.type switch
        {
            Protocol.cLoginReq => mAccounts.Login(Read<LoginReqData>(), caller),
            Protocol.cHeartBeatReq => Beat(options.Clock().ToUnixTimeSeconds()),
            Protocol.cUpdateUserReq => mAccounts.Update(Sender(), Read<UpdateUserReqData>()),
            Protocol.cPreferenceReq => mAccounts.StoreArchive(Sender(), Read<PreferenceReqData>()),
            Protocol.cReportReq => mScores.Report(Sender(), Read<ReportScoreReqData2>()),
            Protocol.cGetRankingListReq => mBoards.GetList(Sender(), Read<GetRankingListReqData>()),
            Protocol.cGetCelebrityReq => mBoards.GetCelebrities(Read<GetCelebrityReqData>()),
            Protocol.cGetWeekData => mBoards.GetWeek(Named() ?? Sender(), Read<GetWeekReqData>().week),
            _ => throw new Refusal(HttpStatusCode.NotFound, "unknown request"),
        };

        T Read<T>() => JsonFormat.Wire.Read<T>(request.data);

        long? Named() =>
            long.TryParse(Read<WithUidReqData>().uid, CultureInfo.InvariantCulture, out var uid) ? uid : null;

        // Requests that were queued behind the first login name nobody, and a client that reconnects doesn't log in
        // again: so the login counts where there was one, and elsewhere the named player, given that login's ticket.
        long Sender() => caller.Uid
            ?? (Named() is { } uid && mAccounts.MayResume(uid, caller)
                ? uid
                : throw new Refusal(HttpStatusCode.Unauthorized, "unknown player"));
    }

    private static HeartRespData Beat(long now) => new() { now = now, next = now + cHeartbeatSeconds };
}
