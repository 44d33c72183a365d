/*
 * Checks the stored settings, the typed preferences beneath them and the build settings that can
 * be overridden from outside. SettingManager reads its stored values in Init, so tests write the
 * preference first and then call Init, or build a second manager to prove that a value was saved.
 */
using System.Security.Cryptography;

namespace Lexorin.Tests.Core;

public sealed class SettingsTests : BareRun
{
    [Fact]
    public void Only_a_real_change_is_announced_and_it_is_stored()
    {
        var changed = new List<string>();
        EventManager.Instance.RegisterEvent(EventID.SettingChanged, e => changed.Add(e.GetParameter<string>(0)));
        // Sound is on by default, so turning it on changes nothing and stays silent. Only the
        // switched auto lock is announced.
        SettingManager.Instance.TurnOn(SettingKey.cSound);
        SettingManager.Instance.Switch(SettingKey.cAutoLock);
        Assert.Equal(["Setting_AutoLock"], changed);

        var reloaded = new SettingManager();
        reloaded.Init();
        Assert.True(reloaded.Get(SettingKey.cAutoLock));
    }

    /// <summary>
    /// The first value is not Base64 at all. The second is, but does not hold settings, so decoding
    /// alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("not base 64!")]
    [InlineData("wQ==")]
    public void Unreadable_settings_become_the_defaults(string stored)
    {
        PlayerPrefsUtils.SetString("local_setting", stored);
        SettingManager.Instance.Init();
        Assert.True(SettingManager.Instance.Get(SettingKey.cSound));
    }

    [Fact]
    public void A_read_before_the_start_does_not_lose_the_stored_settings()
    {
        PlayerPrefsUtils.SetMessagePack("local_setting", new Dictionary<string, bool> { [SettingKey.cSound] = false });
        var settings = new SettingManager();
        // This read comes before Init. If it saved the defaults, or kept Init from loading, the
        // stored "off" for sound would be lost.
        settings.Get(SettingKey.cVibration);
        settings.Init();
        Assert.False(settings.Get(SettingKey.cSound));
    }

    [Fact]
    public void Values_keep_their_stored_forms()
    {
        PlayerPrefsUtils.SetLong("long", -5);
        PlayerPrefsUtils.SetList("list", ["a", "", "b"]);
        PlayerPrefsUtils.SetInt("two", 2);
        PlayerPrefsUtils.SetEncrypted("secret", new[] { 4, 2 });

        // Lists are joined with "|", so an empty item survives as two bars in a row.
        Assert.Equal(("-5", "a||b"), (PlayerPrefsUtils.GetString("long"), PlayerPrefsUtils.GetString("list")));
        Assert.Equal(["a", "", "b"], PlayerPrefsUtils.GetList<string>("list"));
        // A value of the wrong form reads as zero or false instead of throwing, and 2 does not
        // count as true. An absent encrypted value does throw.
        Assert.Equal(0, PlayerPrefsUtils.GetLong("list"));
        Assert.False(PlayerPrefsUtils.GetBool("two"));
        Assert.Equal([4, 2], PlayerPrefsUtils.GetDecrypted<int[]>("secret"));
        Assert.Throws<CryptographicException>(() => PlayerPrefsUtils.GetDecrypted<int[]>("absent"));
    }

    [Fact]
    public void The_environment_overrides_a_build_setting_and_a_bad_value_is_not_repeated()
    {
        // The lookup answers for one variable and gives null for the rest, which leaves those
        // settings as built.
        static BuildSettings WithKey(string key) =>
            BuildSettings.Load(name => name == "LEXORIN_CIPHER_KEY" ? key : null);

        Assert.NotEqual(BuildSettings.Shipped.Cipher.Encrypt([1]), WithKey("0123456789abcdef").Cipher.Encrypt([1]));
        // The error has to name the setting but must not show its value, which could otherwise end
        // up in a log.
        var message = Assert.Throws<InvalidDataException>(() => WithKey("hunter2")).Message;
        Assert.Contains("CIPHER_KEY", message);
        Assert.DoesNotContain("hunter2", message);
    }
}
