using System.Text.Json;

namespace Lexorin.Wire;

/// <summary>An answer. Any status but 200 is a failure.</summary>
public sealed class Resp
{
    public int status { get; set; }
    public RespBody body { get; set; } = new();
}

/// <summary>An answer's type name, the sequence number of its request, and its record.</summary>
public sealed class RespBody
{
    public string type { get; set; } = "";
    public string seq { get; set; } = "";
    public JsonElement? data { get; set; }
}

/// <summary>The record of an answer that has nothing to tell.</summary>
public sealed class EmptyRespData;

/// <summary>Why a request was refused.</summary>
public sealed class ErrorRespData
{
    public string error { get; set; } = "";
}
