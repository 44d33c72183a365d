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
        arguments.RejectOthers();

        var options = new TestGameOptions { Width = width, Height = height, Language = language };
        var legs = TourLegs.All
            .Where(leg => only?.Any(part => leg.Name.Contains(part, StringComparison.OrdinalIgnoreCase)) ?? true)
            .AsParallel().Select(leg => Walk(leg.Name, leg.Walk, new TourLeg(options, directory))).ToList();

        var pictures = legs.SelectMany(leg => leg.Pictures).Order(StringComparer.Ordinal).ToList();
        var problems = legs.SelectMany(leg => leg.Problems).Order(StringComparer.Ordinal).ToList();
        ContactSheet.WriteAll(directory, pictures, (float)width / height);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"Pictures are in {directory}");
        Console.WriteLine($"{pictures.Count} screens, {problems.Count} problems");
        return problems.Count == 0 && pictures.Count > 0 ? 0 : 1;
    }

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
