namespace Lexorin.Wire;

/// <summary>The server's time, and the time at which it expects the next beat.</summary>
public sealed class HeartRespData
{
    public long now { get; set; }
    public long next { get; set; }
}

/// <summary>Uploads an archive's JSON text under its name.</summary>
public sealed class PreferenceReqData : ReqData
{
    public string key { get; set; } = "";
    public string value { get; set; } = "";
    public bool safe { get; set; } = true;
    public string uid { get; set; } = "";
}

/// <summary>Tells the server the device services' user id and the number of purchases.</summary>
public sealed class UpdateUserReqData : ReqData
{
    public string uid { get; set; } = "";
    public string? sdk_uid { get; set; }
    public int purchase_cnt { get; set; }
}
