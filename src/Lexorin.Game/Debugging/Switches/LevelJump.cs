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
        var args = new LevelArgs
        {
            LevelID = level.Getter_ID, LevelMode = level.Getter_Mode, StartFrom = ELevelStartFrom.ManualStart,
        };
        game.Controller.SetupLevel(game.GetDefaultEnv(type), args, level);
        game.StartGame();
        PageControl.Instance.ClosePage(ResName.GMSettingPage, PageDirection.None);
        PageControl.Instance.ClosePage(ResName.SettingBasePage, PageDirection.None);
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
