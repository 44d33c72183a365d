namespace Lexorin.Wire;

/// <summary>A connection's first request, which asks for its cipher.</summary>
public sealed class RegisterReqData : ReqData
{
    public string appKey { get; set; } = "";
}

/// <summary>The connection's secret and filler interval, both enciphered with the initial key.</summary>
public sealed class RegisterRespData
{
    public string keySecret { get; set; } = "";
    public string salt { get; set; } = "";
}
