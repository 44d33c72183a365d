namespace Lexorin.Wire;

/// <summary>The fixed names of the protocol.</summary>
public static class Protocol
{
    public const string cPath = "/i";
    public const string cServerDataName = "razuridere";
    public const string cPlatform = "Android";
    public const int cStatusOk = 200;

    /// <summary>
    /// An optional header of the handshake: a secret text that a client repeats on all its connections. Whoever logs in
    /// with a ticket can be spoken for on a later connection only with that ticket.
    /// </summary>
    public const string cTicketHeader = "Reconnect-Ticket";

    public const string cRegisterReq = "C2S_RG";
    public const string cLoginReq = "C2S_reg_login";
    public const string cHeartBeatReq = "C2S_HEART";
    public const string cUpdateUserReq = "C2S_update_user";
    public const string cPreferenceReq = "C2S_preference";
    public const string cReportReq = "C2S_wordorvoscore_report";
    public const string cGetRankingListReq = "C2S_wordorvoscorerank_get";
    public const string cGetCelebrityReq = "C2S_wordorvocelebrity_get";
    public const string cGetWeekData = "C2S_wordorvoweekdata_get";

    public const string cLoginResp = "S2C_reg_login";

    /// <summary>The type name of the answer to a request.</summary>
    public static string AnswerTo(string request) => request.Replace("C2S_", "S2C_", StringComparison.Ordinal);
}
