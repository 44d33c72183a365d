namespace Lexorin.Game.Meta;

/// <summary>How hard a piece's level is.</summary>
public enum EJigsawDifficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}

/// <summary>One picture of the jigsaw activity.</summary>
public sealed record SingleJigsawActivityConfiguration
{
    public string Img { get; init; } = "";

    /// <summary>The picture's English name in the configuration; the pages show <see cref="LocalName"/>.</summary>
    public string Name { get; init; } = "";

    /// <summary>The text key of the title.</summary>
    public string LocalName { get; init; } = "";

    /// <summary>The pieces that are given when the period opens. They are neither numbered nor counted.</summary>
    public List<int> AutoCollectIdx { get; init; } = [];

    public List<int> MediumLevel { get; init; } = [13, 14, 15, 16, 19, 22, 25, 28, 31, 32, 33, 34];
    public List<int> HardLevel { get; init; } = [20, 21, 26, 27];

    public EJigsawDifficulty GetDifficulty(int index) =>
        MediumLevel.Contains(index) ? EJigsawDifficulty.Medium
        : HardLevel.Contains(index) ? EJigsawDifficulty.Hard
        : EJigsawDifficulty.Easy;

    /// <summary>How many of the pieces before this one have to be played.</summary>
    public int CountPlayedBefore(int index) => index - AutoCollectIdx.Count(given => given < index);
}
