namespace Lexorin.Game.Platform;

/// <summary>The device's small services, all answered at once.</summary>
public interface IWordOrvoCallNative
{
    string DeviceModel { get; }

    string OperatingSystem { get; }

    /// <summary>The address through which the game was opened, or null after an ordinary start.</summary>
    string? LaunchAddress { get; }

    bool isDebug();

    string getLocaleLanguage();

    string getLocaleCode();

    /// <summary>0 for a light system style, 1 for a dark one, anything else when unknown.</summary>
    int getSystemStyle();

    string getPhoneData();

    string getFormatterDate(string format, long time);

    void doShakeAction(int amplitude, int milliseconds);

    bool actionEmailSendTo(string to, string title, string content);

    void doRating();

    void openGoogleStore(string applicationID);

    void shareGameTo();

    void sendNotification(string id, string title, string content, float delayMilliseconds);

    /// <summary>Cancels every scheduled notification with one of the ids, which are joined by "/".</summary>
    void delectNotification(string ids);

    /// <summary>Hands a web address to the browser; false when nothing could be opened.</summary>
    bool OpenBrowser(string address);
}
