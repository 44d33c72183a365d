using Lexorin.Game.Modes.Category;
using Lexorin.Game.Modes.Orvo;
using Lexorin.Game.Modes.Spider;
using MessagePack;

namespace Lexorin.Game.Debugging;

/// <summary>Starts the level in a level code, such as a report carries.</summary>
public static class LevelJump
{
    // A short record also reads as a longer one with defaults, so the modes are told apart by their records' lengths.
    private const int cSpiderFields = 6;
    private const int cCategoryFields = 7;

    public static void Start(string code)
    {
        if (Decode(code.Trim()) is not var (type, level))
        {
            DevKit.Toast("Invalid Level Code Format");
            return;
        }

        var game = GameplayManager.Instance;
        game.Controller.SetupLevel(game.GetDefaultEnv(type), ArgsFor(level), level);
        game.StartGame();
        PageControl.Instance.ClosePage(ResName.GMSettingPage, PageDirection.None);
        PageControl.Instance.ClosePage(ResName.SettingBasePage, PageDirection.None);
    }

    // A daily level's code carries its table row where the framework needs a date, so it is played as today's first.
    private static LevelArgs ArgsFor(IWordGameLevelData level)
    {
        var (year, month, day) = DailyRules.Today;
        var (id, extraID) = level.Getter_Mode == LevelMode.Daily
            ? (GameplayUtils.GetLevelIdByDate(year, month, day), (int)DailyLevelMode.Easy)
            : (level.Getter_ID, 0);
        return new LevelArgs
        {
            LevelID = id, ExtraID = extraID, LevelMode = level.Getter_Mode, StartFrom = ELevelStartFrom.ManualStart,
        };
    }

    private static (EEnvironmentType, IWordGameLevelData)? Decode(string code)
    {
        try
        {
            return LevelCode.Read<object?[]>(code).Length switch
            {
                cSpiderFields => (EEnvironmentType.WordSpider, WordSpiderGameplayLevelData.FromBase64(code)),
                cCategoryFields => (EEnvironmentType.WordCategory, WordCategoryGameplayLevelData.FromBase64(code)),
                > cCategoryFields => (EEnvironmentType.WordOrvo, GameplayLevelData.FromBase64(code)),
                _ => null,
            };
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or MessagePackSerializationException)
        {
            return null;
        }
    }
}
