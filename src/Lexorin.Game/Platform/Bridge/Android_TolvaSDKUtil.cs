/*
 * Sends a call to the native SDK as one JSON envelope and turns the text that comes back into a
 * typed value. NativeCall writes the parameters, signs them together with the method, time and
 * nonce, and passes the envelope to ITolvaSdk. The Parse methods all go through ParseResult, which
 * lets ReadAnswer check for success and ConvertValue convert the wanted field. Answers that can't
 * be used end as the caller's default and not as an exception.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lexorin.Game.Platform;

/// <summary>Makes and signs the envelope of a native call, and reads the immediate answer.</summary>
public static partial class Android_TolvaSDKUtil
{
    private const string cTag = "[Android_TolvaSDKUtil]";
    private const string cNonceAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int cNonceLength = 8;

    private static string SIGNATURE_KEY => BuildSettings.Current.SignatureKey;

    private static DebugSwitch Switch => Runtime.Current.Shared<DebugSwitch>();

    public static void SetDebugLog(bool enable)
    {
        Switch.enableDebugLog = enable;
        EngineLog.Debug($"{cTag} Debug log {(enable ? "enabled" : "disabled")}");
    }

    public static string NativeCall(string method, Dictionary<string, object> parameters)
    {
        var timestamp = Runtime.Current.Clock.UtcNow.ToUnixTimeMilliseconds();
        var nonce = GenerateRandomNonce(cNonceLength);
        var paramsJson = BridgeJson.Write(parameters);
        // The signature covers this exact text, so the envelope carries paramsJson as a string and
        // not as a nested object: {"uid":"7"} travels as "{\"uid\":\"7\"}". Any change to the text
        // after this step would break the match.
        var signature = GenerateSignature(method, paramsJson, timestamp, nonce);
        var envelope = BridgeJson.Object(
            ("method", method),
            ("timestamp", timestamp),
            ("nonce", nonce),
            ("signature", signature),
            ("params", paramsJson));

        // The signature and the envelope may be logged, as they hold only the hash and not the
        // key.
        if (Switch.enableDebugLog)
        {
            EngineLog.Debug($"{cTag} NativeCall - Method: {method}");
            EngineLog.Debug($"{cTag} NativeCall - Params: {paramsJson}");
            EngineLog.Debug($"{cTag} NativeCall - Timestamp: {timestamp}");
            EngineLog.Debug($"{cTag} NativeCall - Nonce: {nonce}");
            EngineLog.Debug($"{cTag} NativeCall - Signature: {signature}");
            EngineLog.Debug($"{cTag} NativeCall - Full JSON: {envelope}");
        }

        return Runtime.Current.Service<ITolvaSdk>().nativeCall(envelope);
    }

    /// <summary>
    /// Hashes method/timestamp/nonce/params/key with SHA-256 into 64 lowercase hex digits. For
    /// showVer at 1000 with nonce aB3dE6gH the content starts with "showVer/1000/aB3dE6gH/{}/", and
    /// the key follows.
    /// </summary>
    public static string GenerateSignature(string methodName, string paramsJson, long timestamp, string nonce)
    {
        // The content ends with the salt, so it must never reach a log.
        var content = string.Create(
            CultureInfo.InvariantCulture, $"{methodName}/{timestamp}/{nonce}/{paramsJson}/{SIGNATURE_KEY}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(content)));
    }

    // Not the runtime's generator: the game's own draws must not depend on how many calls were made.
    public static string GenerateRandomNonce(int length) => RandomNumberGenerator.GetString(cNonceAlphabet, length);

    public static string ParseStringResult(string? result) => ParseResult(result, "stringValue", "");

    public static bool ParseBoolResult(string? result) => ParseResult(result, "boolValue", false);

    public static int ParseIntResult(string? result) => ParseResult(result, "intValue", 0);

    public static long ParseLongResult(string? result) => ParseResult(result, "longValue", 0L);

    public static float ParseFloatResult(string? result) => ParseResult(result, "floatValue", 0f);

    public static double ParseDoubleResult(string? result) => ParseResult(result, "doubleValue", 0d);

    /// <summary>
    /// The type of defaultValue decides the conversion. A null or empty result, a failed call, a
    /// missing or null field and a value that doesn't convert all give defaultValue back.
    /// </summary>
    public static T ParseResult<T>(string? result, string fieldName, T defaultValue)
    {
        if (string.IsNullOrEmpty(result))
            return defaultValue;

        try
        {
            // An answer that is valid JSON but no object, such as [], makes AsObject throw
            // InvalidOperationException, which is caught below.
            return ReadAnswer(result)?[fieldName] is { } value ? ConvertValue(value, defaultValue) : defaultValue;
        }
        catch (Exception e)
            when (e is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            EngineLog.Error($"{cTag} ParseResult<{typeof(T).Name}> error: {e.Message}, Result: {result}");
            return defaultValue;
        }
    }

    /// <summary>The answer when it reports success, else null.</summary>
    private static JsonObject? ReadAnswer(string result)
    {
        if (JsonNode.Parse(result)?.AsObject() is not { } answer)
        {
            EngineLog.Error($"{cTag} ParseResult: Failed to deserialize response");
            return null;
        }

        // A missing or null "success" counts as failure, the same as false or 0.
        if (answer["success"] is { } success && ToBool(success))
            return answer;

        if (answer.ContainsKey("error"))
            EngineLog.Error($"{cTag} Native call failed: {answer["error"]}");

        return null;
    }

    /// <summary>
    /// Whole numbers go through Convert, which rounds halves to even: 2.5 read as int gives 2. A
    /// value of 3000000000 overflows int and ends as the default. A null default matches no type
    /// here and is returned as it is, which is why text needs "" as its default.
    /// </summary>
    private static T ConvertValue<T>(JsonNode value, T defaultValue) => defaultValue switch
    {
        string => (T)(object)value.ToString(),
        bool => (T)(object)ToBool(value),
        int or long or float or double =>
            (T)Convert.ChangeType(ToNumber(value), typeof(T), CultureInfo.InvariantCulture),
        _ => defaultValue,
    };

    /// <summary>
    /// Numbers count as true unless zero; anything else must read as true or false in any letter
    /// case, or FormatException leads to the default.
    /// </summary>
    private static bool ToBool(JsonNode value) =>
        value.GetValueKind() == JsonValueKind.Number ? ToNumber(value) != 0 : bool.Parse(value.ToString());

    /// <summary>
    /// Accepts 12 and "12" alike, and exponents such as 1e3. Decimal holds every long exactly,
    /// which double would not.
    /// </summary>
    private static decimal ToNumber(JsonNode value) =>
        decimal.Parse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture);

    private sealed class DebugSwitch
    {
        public bool enableDebugLog { get; set; }
    }
}
