namespace Lexorin.Tools.Driver;

/// <summary>The game did not let the player do what was asked, or failed while doing it.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
