/*
 * Parses the command line, then prints the help or the version or plays the game, and turns
 * expected failures into one line on the error stream and an exit code.
 */
using Lexorin.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(Options.cUsage);
    }
    else if (options.WantsVersion)
    {
        Console.WriteLine($"Lexorin {BuildSettings.AppVersion}");
    }
    else
    {
        DesktopGame.Play(options);
    }

    return 0;
}
catch (Exception e) when (e is StartException or ProfileException or InvalidDataException or IOException
    or UnauthorizedAccessException or DllNotFoundException)
{
    Console.Error.WriteLine($"lexorin: {e.Message.Split('\n')[0]}");
    if (e is ProfileException { IsUnwritable: true } unwritable)
        StartNotice.Show(unwritable);
    // Only a StartException carries its own code, such as 2 for bad usage.
    return (e as StartException)?.ExitCode ?? 1;
}
