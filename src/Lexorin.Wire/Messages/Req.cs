using System.Text.Json;

namespace Lexorin.Wire;

/// <summary>A request: its type name, its sequence number and its record.</summary>
public sealed class Req
{
    public string type { get; set; } = "";
    public string seq { get; set; } = "";
    public JsonElement? data { get; set; }
}

/// <summary>What every request record says about the program that sends it.</summary>
public abstract class ReqData
{
    public string pg { get; set; } = Protocol.cServerDataName;
    public string pg_ver { get; set; } = "";
    public string os { get; set; } = Protocol.cPlatform;
}

/// <summary>A request on behalf of the sending player. The id is empty before the first login.</summary>
public class WithUidReqData : ReqData
{
    public string uid { get; set; } = "";
}
