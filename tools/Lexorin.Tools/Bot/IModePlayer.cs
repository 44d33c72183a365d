using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Bot;

/// <summary>Plays one mode's board for the bot, through the pointer. One is made for each level.</summary>
public interface IModePlayer
{
    /// <summary>Makes one move on a board that is at rest. False when only a hint can help.</summary>
    bool TryMove(TestGame game);
}

/// <summary>The list of the modes that the bot can play.</summary>
public static class ModePlayers
{
    public static IModePlayer For(EEnvironmentType type) => type switch
    {
        EEnvironmentType.WordOrvo => new OrvoPlayer(),
        EEnvironmentType.WordSpider => new SpiderPlayer(),
        EEnvironmentType.WordCategory => new CategoryPlayer(),
        _ => throw new DriverException($"The bot cannot play {type}."),
    };
}
