using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Bench;

/// <summary>
/// Lets the bot play four hundred levels in one launch, and sees what has piled up in the second two hundred. The first
/// fill the game's caches, which then hold their size; what grows after that leaks.
/// </summary>
internal static class GrowthBench
{
    private const int cSettled = 200;
    private const int cLate = 400;

    /// <summary>The level on which both weighings are made.</summary>
    private const int cWeighedLevel = 20;

    /// <summary>The growth of the managed heap or of the number of nodes, whichever is larger.</summary>
    public static double Percent()
    {
        using var game = TestGame.Launch();
        var early = PlayAndWeigh(game, cSettled);
        var late = PlayAndWeigh(game, cLate - cSettled);
        Console.Error.WriteLine($"# heap {early.Heap} to {late.Heap} bytes, nodes {early.Nodes} to {late.Nodes}");
        return 100 * (Math.Max((double)late.Heap / early.Heap, (double)late.Nodes / early.Nodes) - 1);
    }

    private static (long Heap, int Nodes) PlayAndWeigh(TestGame game, int levels)
    {
        new PlayerBot(game, LevelMode.Easy) { Report = _ => game.Picture().Dispose() }.Play(levels);

        // Levels differ in size, so both weighings are made on the same one.
        game.CloseAllPages();
        game.StartLevel(LevelMode.Easy, cWeighedLevel);

        // The driver's own records are not the game's.
        game.Sounds.Clear();
        game.Sounds.TrimExcess();
        game.Host.Rumbles.Clear();
        game.Host.Rumbles.TrimExcess();
        return (GC.GetTotalMemory(forceFullCollection: true), game.Runtime.Scene.Root.SelfAndDescendants().Count());
    }
}
