/*
 * Run turns the mode's name into a level mode and board rules, launches a game and hands both to a
 * PlayerBot. The bot plays until it has enough wins or throws a DriverException. The tally is
 * printed in both cases, and the result is 1 after such a failure and 0 otherwise.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Bot;

/// <summary>Lets the bot play levels of one mode on a new profile, and says how many it won.</summary>
internal static class PlayCommand
{
    private static readonly string[] sModes = ["easy", "normal", "hard", "daily", "spider", "category"];

    public static int Run(CommandLine arguments)
    {
        // Spider and category share the jigsaw mode and differ only in their rules. The other
        // names are parsed as LevelMode members, so each must match one.
        var (mode, rules) = (arguments.OneOf("--mode", sModes) ?? sModes[0]) switch
        {
            "spider" => (LevelMode.Jigsaw, EEnvironmentType.WordSpider),
            "category" => (LevelMode.Jigsaw, EEnvironmentType.WordCategory),
            var name => (Enum.Parse<LevelMode>(name, ignoreCase: true), EEnvironmentType.WordOrvo),
        };
        var levels = arguments.Number("--levels") ?? 10;
        var language = arguments.OneOf("--lang", Languages.Codes) ?? Languages.cDefault;
        // Comes once all options are read, and before the costly launch.
        arguments.RejectOthers();

        using var game = TestGame.Launch(new TestGameOptions { Language = language });
        var bot = new PlayerBot(game, mode, rules) { Report = Console.WriteLine };
        var hasFailed = false;
        try
        {
            bot.Play(levels);
        }
        catch (DriverException failure)
        {
            hasFailed = true;
            Console.Error.WriteLine(failure.InnerException?.ToString() ?? failure.Message);
            Console.Error.WriteLine($"The screen is pictured in {game.SavePicture("play")}");
        }

        Console.WriteLine($"won {bot.Won} of {levels}");
        return hasFailed ? 1 : 0;
    }
}
