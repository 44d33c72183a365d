namespace Lexorin.Engine;

/// <summary>A profile cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class ProfileException(string message, Exception cause) : Exception(message, cause);
