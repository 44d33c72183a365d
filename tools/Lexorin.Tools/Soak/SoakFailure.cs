namespace Lexorin.Tools.Soak;

/// <summary>The game has broken one of its promises; the message says which.</summary>
public sealed class SoakFailure(string message) : Exception(message);
