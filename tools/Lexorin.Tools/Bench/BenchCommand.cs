using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Lexorin.Desktop;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Kills;

namespace Lexorin.Tools.Bench;

/// <summary>
/// Prints one "name value" line for each figure; remarks go to the error stream. The frames of the board and of the
/// pages are timed in a process of their own, with a window on a virtual display that takes their pixels, and each such
/// process divides by a floor that it measures itself just before: what disturbs the machine then weighs on both alike.
/// </summary>
internal static class BenchCommand
{
    private const string cInWindow = "--in-window";
    private const string cResident = "resident_mb";
    private const int cWalks = 3;

    private static readonly string[] sParts = ["board", "start", "screens", "growth"];
    private static readonly string[] sInWindow = ["board", "screens"];
    private static readonly CultureInfo sNumbers = CultureInfo.InvariantCulture;

    public static int Run(CommandLine arguments)
    {
        var only = arguments.OneOf("--only", sParts);
        var inWindow = arguments.OneOf(cInWindow, sInWindow);
        arguments.RejectOthers();

        // As in the game: full collections stay in the background, and freed rasters don't stay resident.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        HeapSettings.Apply();
        if (inWindow == "board")
            return ReportBoard();
        if (inWindow == "screens")
            return ReportScreens();

        Print("floor_ms", MeasureFloor("first"));
        using var display = new VirtualDisplay(FrameMeter.Size);
        if (only is null or "board")
            Console.Write(InWindow(display, "board"));
        if (only is null or "start")
            MeasureStartUp(display);
        if (only is null or "screens")
            MeasureScreens(display);
        if (only is null or "growth")
            Print("growth_percent", GrowthBench.Percent());
        return 0;
    }

    /// <summary>Runs a part in a process with a window, and gives what it printed.</summary>
    private static string InWindow(VirtualDisplay display, string part)
    {
        string[] arguments = [Environment.GetCommandLineArgs()[0], "bench", cInWindow, part];
        using var process = Process.Start(GameProcess.Describe(display.Name, "software", arguments))!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new DriverException($"The measuring of the {part} broke off.");
    }

    private static int ReportBoard()
    {
        var floor = MeasureFloor("before the board");
        using var window = new GameWindow((FrameMeter.cWidth, FrameMeter.cHeight));
        var board = new BoardBench(window);

        // The whole level comes first, while its code is as cold as a player finds it.
        Print("worst_over_floor", board.WorstFrameMs() / floor);
        Print("drag_over_floor", board.DragMs() / floor);
        Print("move_save_over_floor", board.MoveSaveMs() / floor);
        Print("idle_alloc_bytes", board.IdleBytes());
        Print("headless_over_real_time", board.HeadlessSpeed());
        return 0;
    }

    private static void MeasureStartUp(VirtualDisplay display)
    {
        var (firstFrame, playable) = StartUpBench.Run(display);
        Print("first_frame_ms", firstFrame);
        Print("playable_ms", playable);
    }

    /// <summary>
    /// First openings and memory need a process in which nothing else has happened. A page opens for the first time
    /// only once in a process, so the walk is made in three, and each page counts with its median.
    /// </summary>
    private static void MeasureScreens(VirtualDisplay display)
    {
        var walks = Enumerable.Range(0, cWalks).Select(_ => Walk()).ToList();
        var medians = walks[0].Pages.Keys.ToDictionary(
            page => page, page => walks.Select(walk => walk.Pages.GetValueOrDefault(page)).Median());
        var (slowest, over) = medians.MaxBy(each => each.Value);
        var eachWalk = string.Join(", ", walks.Select(walk => walk.Pages.MaxBy(page => page.Value))
            .Select(page => string.Create(sNumbers, $"{page.Key} {page.Value:0.##}")));
        Console.Error.WriteLine($"# of {medians.Count} pages, {slowest} opens slowest; the walks' slowest: {eachWalk}");
        Print("page_open_over_floor", over);
        Print("memory_mb", walks.Select(walk => walk.ResidentMb).Median());

        (Dictionary<string, double> Pages, double ResidentMb) Walk()
        {
            var lines = InWindow(display, "screens").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(' '))
                .ToDictionary(words => words[0], words => double.Parse(words[1], sNumbers));
            return (lines.Where(line => line.Key != cResident).ToDictionary(), lines[cResident]);
        }
    }

    /// <summary>Prints each page's slowest frame over the floor, and the resident memory.</summary>
    private static int ReportScreens()
    {
        var floor = MeasureFloor("before the pages");
        var screens = ScreensBench.Run();
        foreach (var (page, ms) in screens.SlowestFrames)
            Print(page, ms / floor);
        Print(cResident, screens.ResidentMb);
        return 0;
    }

    /// <summary>The best round, since a floor that was disturbed would flatter every other figure.</summary>
    private static double MeasureFloor(string where)
    {
        var rounds = Floor.RoundMedians();
        var (best, worst) = (rounds.Min(), rounds.Max());
        Console.Error.WriteLine(string.Create(sNumbers, $"# the floor {where}: rounds of {best:0.##} to {worst:0.##}"));
        return best;
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(sNumbers, $"{name} {value:0.##}"));
}
