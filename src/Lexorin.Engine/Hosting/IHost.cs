namespace Lexorin.Engine;

/// <summary>
/// The machine that a game runs on: a window, or the headless stand-in. A host also drives the
/// <see cref="Runtime"/>: it sizes the viewport, feeds pointer and keys, steps frames and draws them.
/// </summary>
public interface IHost
{
    WallClock Clock { get; }

    /// <summary>The folder that holds everything kept for this player.</summary>
    string ProfileDirectory { get; }

    /// <summary>The system's language and region as a tag such as "en-GB" or "de"; empty when unknown.</summary>
    string Locale { get; }

    bool IsDarkStyle { get; }

    /// <summary>Whether there is a way to the game's server and the other services.</summary>
    bool IsOnline { get; }
    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's handler; false when nothing took it.</summary>
    bool OpenAddress(Uri address);

    /// <summary>Rumbles a connected controller with a strength from 0 to 1; false without one.</summary>
    bool Rumble(float strength, TimeSpan duration);

    void KeepScreenAwake(bool awake);

    /// <summary>Asks the host to end the run after this frame.</summary>
    void Quit();

    /// <summary>Starts text input for a field at the given window pixels (y down), or ends it with null.</summary>
    void SetTextInput(Rect? field);
}
