/*
 * Reads the command line, walks the chosen legs in parallel and merges what they gathered into
 * contact sheets and a list of problems. Each leg fills the lists of its own TourLeg, and these
 * are read only once ToList has waited for all legs. The exit code is 0 only if at least one
 * screen was taken and no problem was found.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>Walks the real game through every screen, writes a picture of each and reports their problems.</summary>
internal static class TourCommand
{
    public static int Run(CommandLine arguments)
    {
        var (width, height) = arguments.Size("--size") ?? (540, 1080);
        var language = arguments.OneOf("--lang", Languages.Codes) ?? Languages.cDefault;
        var directory = Directory.CreateDirectory(arguments.Text("--out") ?? "artifacts/tour").FullName;
        var only = arguments.Text("--only")?.Split(',');
        var textSize = arguments.OneOf("--text-size", ThemeController.TextSizeKeys);
        // Has to follow the last option that is read, so read a new option above this line.
        arguments.RejectOthers();

        var options = new TestGameOptions
        {
            Width = width, Height = height, Language = language,
            BeforeLaunch = textSize == null
                ? null
                : runtime => runtime.Preferences.SetString(ThemeController.cTextSizeKey, textSize),
        };
        // A part may stand anywhere in a leg's name, in any case: "spider" picks three legs, and
        // "daily" picks "daily" and "daily-streak". Without "--only" the null turns into true and
        // every leg runs.
        var legs = TourLegs.All
            .Where(leg => only?.Any(part => leg.Name.Contains(part, StringComparison.OrdinalIgnoreCase)) ?? true)
            .AsParallel().Select(leg => Walk(leg.Name, leg.Walk, new TourLeg(options, directory))).ToList();

        // Sorting makes the sheets and the report independent of the order in which legs are
        // listed.
        List<string> Gather(Func<TourLeg, List<string>> kind) =>
            [.. legs.SelectMany(kind).Order(StringComparer.Ordinal)];
        var problems = Gather(leg => leg.Problems);
        // Only a full tour can tell that a page was missed. A page counts as shown when a picture
        // bears its exact name: "ThemesPage-daily" does not stand for ThemesPage, and strips and
        // plates do not count.
        if (only == null)
            problems.AddRange(PageNames().Except(Gather(leg => leg.Pictures)).Select(page => $"No leg shows {page}."));
        var count = legs.Sum(leg => leg.Pictures.Count + leg.Strips.Count + leg.Plates.Count);
        ContactSheet.WriteAll(directory, "Sheet", Gather(leg => leg.Pictures));
        ContactSheet.WriteAll(directory, "Strips", Gather(leg => leg.Strips));
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"Pictures are in {directory}");
        Console.WriteLine($"{count} screens, {problems.Count} problems");
        return problems.Count == 0 && count > 0 ? 0 : 1;
    }

    private static List<string> PageNames()
    {
        using var game = TestGame.Boot();
        return [.. AssetLoader.Templates.Names.Where(name => name.EndsWith("Page", StringComparison.Ordinal))];
    }

    /// <summary>
    /// A leg that throws becomes a problem of its own, so the other legs go on and the pictures it
    /// took before that are kept.
    /// </summary>
    private static TourLeg Walk(string name, Action<TourLeg> walk, TourLeg leg)
    {
        try
        {
            walk(leg);
        }
        catch (Exception exception)
        {
            leg.Problems.Add($"The leg '{name}' broke off: {exception}");
        }

        return leg;
    }
}
