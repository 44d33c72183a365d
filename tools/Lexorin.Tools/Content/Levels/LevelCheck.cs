/*
 * Runs the table checks of the main mode and of each jigsaw mode, then holds the sampled loop
 * deals of all of them to one least percentage.
 */
namespace Lexorin.Tools.Content;

/// <summary>The levels of all modes can be won. The game itself never checks that.</summary>
internal sealed class LevelCheck(ContentAudit audit)
{
    private const int cLoopLevels = 150;
    private const int cLeastLoopPercent = 95;

    public void Run()
    {
        var main = new OrvoTableCheck(audit);
        main.Run();

        // The list is filled here and grows by one entry for each jigsaw mode, so the threshold
        // and the average cover them all.
        var loops = main.SampleLoops(cLoopLevels).ToList();
        foreach (var jigsaw in JigsawMode.All.Select(mode => new JigsawTableCheck(audit, mode)))
        {
            jigsaw.Run();
            loops.Add(jigsaw.SampleLoops(cLoopLevels));
        }

        foreach (var (table, percent) in loops)
            audit.RequireAtLeast(cLeastLoopPercent, percent, table, "percent of sampled deals solved");
        audit.Count("loop_solved_percent", loops.Average(loop => loop.Percent));
    }
}
