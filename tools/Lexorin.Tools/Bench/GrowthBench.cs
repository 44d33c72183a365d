using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Bench;

/// <summary>
/// Lets the bot play two hundred levels in one launch, and sees what has piled up since the twentieth.
/// </summary>
internal static class GrowthBench
{
    private const int cEarly = 20;
    private const int cLate = 200;

    /// <summary>The growth of the managed heap or of the number of nodes, whichever is larger.</summary>
    public static double Percent()
    {
        using var game = TestGame.Launch();
        var early = PlayAndWeigh(game, cEarly);
        var late = PlayAndWeigh(game, cLate - cEarly);
        Console.Error.WriteLine($"# heap {early.Heap} to {late.Heap} bytes, nodes {early.Nodes} to {late.Nodes}");
        return 100 * (Math.Max((double)late.Heap / early.Heap, (double)late.Nodes / early.Nodes) - 1);
    }

    private static (long Heap, int Nodes) PlayAndWeigh(TestGame game, int levels)
    {
        new PlayerBot(game, LevelMode.Easy) { Report = _ => game.Picture().Dispose() }.Play(levels);

        // Levels differ in size, so both weighings are made on the same one.
        game.CloseAllPages();
        game.StartLevel(LevelMode.Easy, cEarly);

        // The driver's own records are not the game's.
        game.Sounds.Clear();
        game.Sounds.TrimExcess();
        game.Host.Rumbles.Clear();
        game.Host.Rumbles.TrimExcess();
        return (GC.GetTotalMemory(forceFullCollection: true), game.Runtime.Scene.Root.SelfAndDescendants().Count());
    }
}
