namespace Lexorin.Engine;

/// <summary>A profile cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class ProfileException : Exception
{
    private ProfileException(string message, string directory, Exception cause)
        : base(message, cause) => Directory = directory;

    public string Directory { get; }

    /// <summary>Whether the profile cannot be written, rather than being in use.</summary>
    public bool IsUnwritable { get; private init; }

    /// <summary>Why the system refused, in its words.</summary>
    public string Reason => InnerException!.Message;

    public static ProfileException InUse(string directory, Exception cause) =>
        new($"The profile in {directory} is in use by another running game.", directory, cause);

    public static ProfileException Unwritable(string directory, Exception cause) =>
        new($"The profile in {directory} cannot be written: {cause.Message}", directory, cause) { IsUnwritable = true };
}
