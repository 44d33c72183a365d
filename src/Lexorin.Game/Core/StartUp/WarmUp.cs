using Lexorin.Game.Modes.Category;
using Lexorin.Game.Modes.Orvo;
using Lexorin.Game.Modes.Spider;
using MessagePack;

namespace Lexorin.Game.Core;

/// <summary>
/// The first record of each kind takes some frames' time to store, while its formatter is put together. Packing samples
/// on another thread, behind the loading screen, keeps that out of the first level of each mode.
/// </summary>
public static class WarmUp
{
    public static Task Start() => Task.Run(() => MessagePackSerializer.Serialize(new LevelArchive
    {
        Main = new SingleLevelArchive { Memento = LevelOfEveryMode() },
    }));

    private static LevelControllerMemento LevelOfEveryMode() => new()
    {
        WordOrvoLevelData = new GameplayLevelData { TargetSlots = [new()] },
        WordOrvoSnapShot = new() { Board = { HomeSlot = { Cards = [new()] } } },
        WordSpiderLevelData = new WordSpiderGameplayLevelData(),
        WordSpiderSnapShot = new() { Board = { HomeSlot = { Cards = [new()] } } },
        WordCategoryLevelData = new WordCategoryGameplayLevelData(),
        WordCategorySnapShot = new() { Board = { HomeSlot = { Cards = [new(default, "", false, default, false)] } } },
    };
}
