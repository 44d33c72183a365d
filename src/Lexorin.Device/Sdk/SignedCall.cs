using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Lexorin.Device;

/// <summary>A call out of an envelope whose signature was right.</summary>
internal sealed record SignedCall(string Method, JsonObject Parameters)
{
    public string this[string parameter] => Parameters[parameter]?.ToString() ?? "";

    /// <summary>The call in the envelope; null when the envelope is malformed or wrongly signed.</summary>
    public static SignedCall? Open(string envelope)
    {
        var fields = BridgeJson.ReadObject(envelope);
        if (!long.TryParse(Field("timestamp"), CultureInfo.InvariantCulture, out var timestamp)
            || BridgeJson.ReadObject(Field("params")) is not { } parameters)
        {
            return null;
        }

        var expected =
            Android_TolvaSDKUtil.GenerateSignature(Field("method"), Field("params"), timestamp, Field("nonce"));
        var isGenuine = CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(Field("signature")));
        return isGenuine ? new SignedCall(Field("method"), parameters) : null;

        string Field(string name) => fields?[name]?.ToString() ?? "";
    }
}
