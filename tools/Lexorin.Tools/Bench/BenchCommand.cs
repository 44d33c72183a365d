using System.Diagnostics;
using System.Globalization;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Kills;

namespace Lexorin.Tools.Bench;

/// <summary>Prints one "name value" line for each figure; remarks go to the error stream.</summary>
internal static class BenchCommand
{
    private const string cInWindow = "--in-window";

    private static readonly string[] sParts = ["board", "start", "screens", "growth"];

    public static int Run(CommandLine arguments)
    {
        var only = arguments.OneOf("--only", sParts);
        var isInWindow = arguments.Flag(cInWindow);
        arguments.RejectOthers();
        if (isInWindow)
            return ReportScreens();

        var floor = Floor.MedianMs();
        Print("floor_ms", floor);
        if (only is null or "board")
            MeasureBoard(floor);
        if (only is null or "start")
            MeasureStartUp();
        if (only is null or "screens")
            MeasureScreens(floor);
        if (only is null or "growth")
            Print("growth_percent", GrowthBench.Percent());
        return 0;
    }

    private static void MeasureBoard(double floor)
    {
        using var board = new BoardBench();

        // The whole level comes first, while its code is as cold as a player finds it.
        Print("worst_over_floor", board.WorstFrameMs() / floor);
        Print("drag_over_floor", board.DragMs() / floor);
        Print("move_save_over_floor", board.MoveSaveMs() / floor);
        Print("idle_alloc_bytes", board.IdleBytes());
        Print("headless_over_real_time", board.HeadlessSpeed());
    }

    private static void MeasureStartUp()
    {
        using var display = new VirtualDisplay(FrameMeter.Size);
        var (firstFrame, playable) = StartUpBench.Run(display);
        Print("first_frame_ms", firstFrame);
        Print("playable_ms", playable);
    }

    /// <summary>First openings and memory need a process in which nothing else has happened.</summary>
    private static void MeasureScreens(double floor)
    {
        using var display = new VirtualDisplay(FrameMeter.Size);
        var tools = Environment.GetCommandLineArgs()[0];
        using var process = Process.Start(GameProcess.Describe(display.Name, "software", [tools, "bench", cInWindow]))!;
        if (process.StandardOutput.ReadToEnd().Split(' ') is not [var slowestMs, var residentMb])
            throw new DriverException("The walk through the screens broke off.");

        Print("page_open_over_floor", double.Parse(slowestMs, CultureInfo.InvariantCulture) / floor);
        Print("memory_mb", double.Parse(residentMb, CultureInfo.InvariantCulture));
    }

    private static int ReportScreens()
    {
        var screens = ScreensBench.Run();
        var (page, ms) = screens.SlowestFrames.MaxBy(each => each.Value);
        Console.Error.WriteLine($"# of {screens.SlowestFrames.Count} pages, {page} opens slowest");
        Console.Write(string.Create(CultureInfo.InvariantCulture, $"{ms} {screens.ResidentMb}"));
        return 0;
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
