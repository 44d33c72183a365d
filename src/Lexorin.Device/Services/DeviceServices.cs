/*
 * Answers the game's small platform calls from the host, the notification schedule and the
 * conditions. Links and mails pass through Open, which checks the address before the host gets it;
 * where that fails, the text goes to the clipboard and a Notice tells the player. The store page
 * is handled apart, since it may be a mere example address.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Lexorin.Device;

/// <summary>The small services, answered from the machine: locale, mail, browser, clipboard and rumble.</summary>
internal sealed class DeviceServices(IHost host, NotificationSchedule notifications, DeviceConditions conditions)
    : IWordOrvoCallNative
{
    private const string cFallbackCountry = "US";
    private const float cFullAmplitude = 255;

    public string DeviceModel => conditions.Model ?? $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string? LaunchAddress => null;

    private string[] LocaleParts => host.Locale.Split(['-', '_'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Null while the address is an example: no player is sent to a page that cannot exist.</summary>
    private string? StorePage => BuildSettings.IsExample(conditions.StorePage) ? null : conditions.StorePage;

    public bool isDebug() => false;

    public string getLocaleLanguage() => Languages.OfLocale(host.Locale);

    /// <summary>
    /// Skips the language and takes the first part of two letters: "zh-Hans_CN" gives "CN", as
    /// "Hans" is too long. A bare "en" falls back to "US".
    /// </summary>
    public string getLocaleCode() =>
        LocaleParts.Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? cFallbackCountry;

    public int getSystemStyle() => host.IsDarkStyle ? 1 : 0;

    public string getPhoneData() => $"{DeviceModel}, {OperatingSystem}";

    /// <summary>
    /// The time is in whole seconds since the Unix epoch, and is shown in the host clock's local
    /// time.
    /// </summary>
    public string getFormatterDate(string format, long time) =>
        host.Clock.ToLocal(DateTimeOffset.FromUnixTimeSeconds(time)).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Turns the amplitude into a strength from 0 to 1: 51 becomes 0.2, and anything above 255
    /// becomes 1.
    /// </summary>
    public void doShakeAction(int amplitude, int milliseconds) =>
        host.Rumble(Math.Clamp(amplitude / cFullAmplitude, 0, 1), TimeSpan.FromMilliseconds(milliseconds));

    public bool actionEmailSendTo(string to, string title, string content)
    {
        // Each side of the @ is escaped by itself, because escaping the whole address would turn
        // the @ into %40.
        var recipient = string.Join('@', to.Split('@').Select(Uri.EscapeDataString));
        var fields = $"subject={Uri.EscapeDataString(title)}&body={Uri.EscapeDataString(content)}";
        if (Open($"mailto:{recipient}?{fields}"))
        {
            // The mail program did open, but the address is only an example, so the player is told
            // about it. The result is still true.
            if (BuildSettings.IsExample(to))
                Tell("mail", "device_no_support_title", "device_no_support_text");
            return true;
        }

        // Without a mail program, the player can paste the whole message, recipient included,
        // somewhere else.
        host.Clipboard = $"{to}\n{title}\n\n{content}";
        Tell("mail", "device_no_mail_title", "device_copied_instead");
        return false;
    }

    // A desktop has no review form inside the game, so a rating is given on the store's page.
    public void doRating() => openGoogleStore(AccountManager.Instance.GameSettingsInfo.GameSetting.appBundleID);

    public void openGoogleStore(string applicationID)
    {
        if (StorePage is { } page)
            OpenBrowser($"{page}?id={Uri.EscapeDataString(applicationID)}");
        else
            Tell("star", "device_no_store_title", "device_no_store_text");
    }

    public void shareGameTo()
    {
        // With no real store page, the text would end in a space, which TrimEnd removes.
        host.Clipboard = $"{UIUtils.Lang("device_share_text")} {StorePage}".TrimEnd();
        Tell("share", "device_share_title", "device_share_copied");
    }

    public void sendNotification(string id, string title, string content, float delayMilliseconds) =>
        notifications.Add(id, title, content, TimeSpan.FromMilliseconds(delayMilliseconds));

    /// <summary>
    /// Several IDs come in one string, parted by slashes: "a/b" cancels both a and b.
    /// </summary>
    public void delectNotification(string ids) => notifications.Cancel(ids.Split('/'));

    /// <summary>
    /// False means that the address was put on the clipboard instead, replacing what was there.
    /// </summary>
    public bool OpenBrowser(string address)
    {
        if (Open(address))
            return true;

        host.Clipboard = address;
        Tell("globe", "device_no_browser_title", "device_copied_instead");
        return false;
    }

    private static void Tell(string icon, string titleKey, string textKey) =>
        Notice.Show(icon, UIUtils.Lang(titleKey), UIUtils.Lang(textKey));

    /// <summary>
    /// Only absolute web and mail addresses reach the host. Others, such as a file path, give false
    /// and are treated by the callers like a missing browser or mail program.
    /// </summary>
    private bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "https" or "http" or "mailto"
        && host.OpenAddress(uri);
}
