namespace Lexorin.Game.Platform;

/// <summary>The one entrance to the device's ads, billing, analytics and identity.</summary>
public interface ITolvaSdk
{
    /// <summary>
    /// Takes a signed envelope and gives the immediate answer. What happens later arrives as messages to
    /// <see cref="SdkCallback"/>.
    /// </summary>
    string nativeCall(string envelope);
}
