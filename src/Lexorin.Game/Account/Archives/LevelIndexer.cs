using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The address of a level. A daily level's id is its date as yyyymmdd, its extra id its difficulty.</summary>
[MessagePackObject(true)]
public record struct LevelIndexer(LevelMode LevelMode, int LevelID, int ExtraID);
