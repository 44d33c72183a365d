/*
 * Tests the bridge between the game and the native SDK in both directions: the signed envelopes
 * that go out, and the answers, callbacks and events that come back or are stored. Recorder can
 * take the place of the SDK service to capture envelopes, while the other tests use the simulated
 * device and read its analytics. DeviceConditions decides whether the start of the SDK is slow or
 * silent, which is how the tests reach the time before it is ready.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Lexorin.Device;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Platform;

public class BridgeTests
{
    [Fact]
    public void An_envelope_has_its_keys_in_order_and_signs_the_parameters_as_text()
    {
        using var game = TestGame.AtHome();
        var sdk = new Recorder();
        var logged = new List<string>();
        game.Runtime.Provide<ITolvaSdk>(sdk);
        EngineLog.Current.DebugWritten += logged.Add;
        Android_TolvaSDKUtil.SetDebugLog(true);

        Interface.IAPStartPay("pack", "Magic5", 0, "商店");
        Interface.IAPQueryUnshipped();

        var (pay, bare) = (sdk.Envelopes[0], sdk.Envelopes[1]);
        // A JsonObject lists its entries in the order they were added, so this checks the order of
        // the keys as well as their presence.
        Assert.Equal(["method", "timestamp", "nonce", "signature", "params"], pay.Select(entry => entry.Key));
        // The parameters travel as a string of JSON, and the extra data is a string inside that
        // string. The Chinese text must stay unescaped, because the signature covers exactly these
        // characters.
        Assert.Equal(
            """{"productId":"pack","productType":0,"remark":"Magic5","json":"{\"purchase_scene\":\"商店\"}"}""",
            (string?)pay["params"]);
        Assert.Equal("{}", (string?)bare["params"]);
        Assert.Matches("^[A-Za-z0-9]{8}$", (string?)pay["nonce"]);
        Assert.NotEqual((string?)pay["nonce"], (string?)bare["nonce"]);

        var salt = BuildSettings.Current.SignatureKey;
        // The signed text joins method, timestamp, nonce, parameters and key with slashes. The
        // clock can be read again here because no simulated time has passed since the call.
        var signed = $"startGooglePay/{Utils.GetCurTimeStampMs()}/{pay["nonce"]}/{pay["params"]}/{salt}";
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signed))), $"{pay["signature"]}");
        Assert.Contains(logged, line => line.Contains("Full JSON"));
        // Debug logging prints whole envelopes, but the key that signs them must not appear in any
        // line.
        Assert.DoesNotContain(logged, line => line.Contains(salt));
    }

    [Fact]
    public void The_device_refuses_a_wrongly_signed_call()
    {
        using var game = TestGame.AtHome();
        // Fetched before the recorder replaces it, so that the test can hand envelopes to the real
        // simulated device itself.
        var device = game.Runtime.Service<ITolvaSdk>();
        var recorder = new Recorder();
        game.Runtime.Provide<ITolvaSdk>(recorder);
        TolvaSDKUtil.eventLog("honest", "{}");
        var genuine = recorder.Envelopes[0].ToJsonString();

        // The replacement changes the parameters but keeps the old signature, so the two no longer
        // agree. The same envelope unchanged is accepted afterwards.
        Assert.Contains("\"success\":false", device.nativeCall(genuine.Replace("honest", "forged")));
        Assert.Contains("\"success\":false", device.nativeCall("not an envelope"));
        Assert.Contains("\"success\":true", device.nativeCall(genuine));
        Assert.Empty(game.Device.Analytics.Events("forged"));
        Assert.Single(game.Device.Analytics.Events("honest"));
    }

    /// <summary>
    /// An empty answer or a missing success flag quietly gives false, even beside a true boolValue.
    /// A reported failure, a value of the wrong type or unreadable JSON also gives false, but logs
    /// one error.
    /// </summary>
    [Theory]
    [InlineData("", false, null)]
    [InlineData("""{"success":true}""", false, null)]
    [InlineData("""{"boolValue":true}""", false, null)]
    [InlineData("""{"success":true,"boolValue":true}""", true, null)]
    [InlineData("""{"success":false,"error":"busy","boolValue":true}""", false, "Native call failed: busy")]
    [InlineData("""{"success":true,"boolValue":"maybe"}""", false, "ParseResult<")]
    [InlineData("null", false, "Failed to deserialize response")]
    [InlineData("[1]", false, "ParseResult<")]
    [InlineData("nonsense", false, "ParseResult<")]
    public void An_answer_is_read_or_yields_the_default(string answer, bool value, string? error)
    {
        using var game = TestGame.Boot();
        Assert.Equal(value, Android_TolvaSDKUtil.ParseBoolResult(answer));
        Assert.Equal(error == null ? 0 : 1, game.Errors.Count);
        Assert.All(game.Errors, line => Assert.Contains(error!, line));
    }

    [Fact]
    public void Events_from_before_the_sdk_starts_survive_a_restart_and_go_out_first()
    {
        using var game = TestGame.AtHome(options: new() { SetConditions = Start(ECondition.Silent) });
        Interface.CustomDataReport("mark", new() { ["n"] = 1 });
        Interface.CustomDataReport("mark", new() { ["n"] = 2 });
        game.Step();
        // The SDK never answers its start here, so both events must wait instead of going out.
        Assert.Empty(game.Device.Analytics.Read());

        game.Conditions[EDeviceService.Start] = ECondition.Slow;
        game.Conditions.SlowSeconds = 30;
        game.Relaunch();
        var properties = new Dictionary<string, object> { ["late"] = false };
        Interface.TDUserSetOnce(properties);
        // Changed after the call but before the SDK is ready. The entry that finally arrives is
        // expected to carry the later value.
        properties["late"] = true;
        Interface.CustomDataReport("mark", new() { ["n"] = 3 });
        game.Advance(31);

        // The start takes 30 seconds, so after 31 the two events from before the relaunch must
        // have gone out ahead of the third.
        Assert.Equal([1, 2, 3], game.Device.Analytics.Events("mark").Select(mark => (int)mark["n"]!));
        Assert.Contains(game.Device.Analytics.Read(), entry => (bool?)entry.Properties["late"] == true);
        // Once sent, the stored events must be gone, or the next launch would report them again.
        Assert.False(PlayerPrefsUtils.HasKey("pending_evt"));
    }

    /// <summary>
    /// A missing code does not count as zero, but the text "0" does. A numeric uid is read as text,
    /// and a login without one still finishes with an empty uid.
    /// </summary>
    [Theory]
    [InlineData("""{"code":1,"uid":"u"}""", false, "")]
    [InlineData("""{"uid":"u"}""", false, "")]
    [InlineData("[0]", false, "")]
    [InlineData("""{"code":0}""", true, "")]
    [InlineData("""{"code":"0","uid":77}""", true, "77")]
    public void Only_a_login_with_code_zero_counts(string payload, bool isFinished, string uid)
    {
        using var game = TestGame.Boot(new() { SetConditions = Start(ECondition.Silent) });
        SdkCallback.Instance.Receive("onLogin", payload);
        Assert.Equal((isFinished, uid), (Interface.SdkLoginFinish, AccountManager.Instance.SdkUid));
    }

    [Fact]
    public void A_won_level_reaches_the_analytics_file()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        game.WinLevel();
        game.Advance(2);

        var end = Assert.Single(game.Device.Analytics.Events("level_end"));
        Assert.Single(game.Device.Analytics.Events("level_start"));
        Assert.Single(game.Device.Analytics.Events("level_end_extra"));
        Assert.Equal(("Easy", 2), ((string?)end["level_type"], (int)end["level_mode_id"]!));
        // Superset takes the required keys first, so the event may carry more than these. The
        // totals below are compared as an exact list, order included.
        Assert.Superset(
            new HashSet<string>
            {
                "level_id", "level_seed", "level_code", "level_end_reason", "end_game_count", "replay_times",
                "level_hint_used", "level_hint_ads", "level_undo_times", "level_duration_single", "level_duration",
                "level_shuffle_times", "level_move_cnt", "level_magic_used", "level_magic_ads",
            },
            end.Select(entry => entry.Key).ToHashSet());

        // Takes the last entry with this key, as earlier ones may hold totals from before the win.
        var totals = game.Device.Analytics.Read().Last(entry => entry.Properties.ContainsKey("winning_days_count"));
        Assert.Equal(
            [
                "total_playtime_count", "cumulative_score_count", "perfect_winning_count", "total_award_count",
                "winning_days_count", "winning_streak_count_easy", "current_winning_streak_count_easy",
            ],
            totals.Properties.Select(entry => entry.Key));
    }

    private static Action<DeviceConditions> Start(ECondition condition) =>
        conditions => conditions[EDeviceService.Start] = condition;

    private sealed class Recorder : ITolvaSdk
    {
        public List<JsonObject> Envelopes { get; } = [];

        public string nativeCall(string envelope)
        {
            Envelopes.Add(JsonNode.Parse(envelope)!.AsObject());
            // The bridge reads an empty answer as the default value without logging an error, so
            // recording does not disturb the game.
            return "";
        }
    }
}
