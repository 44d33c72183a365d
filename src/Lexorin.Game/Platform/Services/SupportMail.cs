namespace Lexorin.Game.Platform;

/// <summary>Mail to the makers. Every one begins with the facts that support needs.</summary>
public static class SupportMail
{
    private const string cRule = "===========================";

    private static string Facts =>
        $"{cRule}\nApp Version: {BuildSettings.AppVersion}({AccountManager.Instance.InviteCode})\n"
        + $"OS Version: {Interface.OperatingSystem} \n{cRule}\n";

    /// <summary>Opens a mail with room for the player's own words.</summary>
    public static void Contact(string title = "Hello, Lexorin!") => Send(title, "\n\n\n\n\n");

    public static void Send(string title, string text) =>
        Interface.SendFeedBackByEmail(BuildSettings.Current.SupportEmail, title, Facts + text);
}
