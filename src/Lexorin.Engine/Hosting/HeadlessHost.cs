namespace Lexorin.Engine;

/// <summary>
/// A machine with no display: its clock moves only when told to, and it records what was asked of it.
/// </summary>
public sealed class HeadlessHost(string profileDirectory) : IHost
{
    public ManualClock Clock { get; } = new();
    WallClock IHost.Clock => Clock;

    public string ProfileDirectory => profileDirectory;
    public string Locale { get; set; } = "en-US";
    public bool IsDarkStyle { get; set; }

    public bool IsOnline { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public bool CanOpenAddresses { get; set; } = true;
    public List<Uri> OpenedAddresses { get; } = [];
    public List<(float Strength, TimeSpan Duration)> Rumbles { get; } = [];
    public bool IsScreenKeptAwake { get; private set; }
    public bool HasQuit { get; private set; }
    public Rect? TextInputField { get; private set; }

    public bool OpenAddress(Uri address)
    {
        if (CanOpenAddresses)
            OpenedAddresses.Add(address);
        return CanOpenAddresses;
    }

    public bool Rumble(float strength, TimeSpan duration)
    {
        Rumbles.Add((strength, duration));
        return true;
    }

    public void KeepScreenAwake(bool awake) => IsScreenKeptAwake = awake;

    public void Quit() => HasQuit = true;

    public void SetTextInput(Rect? field) => TextInputField = field;
}
