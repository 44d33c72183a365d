/*
 * Collects the names that code and data mention, and faults those that the packed content lacks.
 * MentionScanner reads them from source and data files, DataMentions derives more from loaded
 * configuration, and Pages adds the constants of ResName. Run compares them with the sets of
 * KnownNames, or with the contents of clips for animations, skins and events. Last, BuildTemplates
 * builds the registered templates in a test game and reports what it logs, leaving out errors
 * about names already found missing.
 */
using System.IO.Enumeration;
using System.Text.RegularExpressions;
using Lexorin.Packer;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Content;

/// <summary>
/// Whatever code or data names exists. Names are read from the sources, and every template is built once to meet
/// those that only come about at run time.
/// </summary>
internal sealed partial class AssetCheck(ContentAudit audit)
{
    private const string cMissingFigure = "missing_assets";

    private readonly ContentPack mPack = audit.Library.Pack;
    private readonly DataMentions mData = new(audit);

    private readonly string[] mCodeFiles =
        Directory.GetFiles(Path.Combine(audit.Root, "src"), "*.cs", SearchOption.AllDirectories);

    /// <summary>
    /// Captures the constant's identifier, not its value: that identifier is what Pages looks up as
    /// a template.
    /// </summary>
    [GeneratedRegex(@"const string (\w+) =")]
    private static partial Regex PageName { get; }

    public void Run()
    {
        // Adding zero puts the figure in the audit even when nothing turns out to be missing.
        audit.Count(cMissingFigure, 0);
        using var game = TestGame.AtHome(options: new TestGameOptions { Content = mPack });
        var files = mCodeFiles.Concat(audit.Sources.Files("data", "*.json"));
        // MentionScanner can meet one literal twice, such as "ui_x" inside Lang(, by its prefix
        // and by its place; Distinct is there to merge equal mentions.
        var mentions = files.SelectMany(MentionScanner.Scan).Concat(mData.All()).Concat(Pages()).Distinct().ToList();
        var known = KnownNames();
        // A mention of any kind counts here if its whole name is that of a clip.
        var clipsByFolder = mentions.Where(mention => mPack.Clip(mention.Name) is not null).ToLookup(FolderOf);
        // Animation, Skin and Event have no entry in KnownNames, so the lookup gives null and
        // their names are sought in clips instead.
        var missing = mentions.FindAll(mention =>
            !Exists(mention.Name, known.GetValueOrDefault(mention.Kind) ?? NamesInClips(mention, clipsByFolder)));
        foreach (var (origin, kind, name) in missing)
        {
            audit.Count(kind == EMentionKind.Text ? TextCheck.cMissingFigure : cMissingFigure, 1);
            audit.Fault(origin, $"there is no {kind.ToString().ToLowerInvariant()} '{name}'");
        }

        BuildTemplates(game, missing);
    }

    private Dictionary<EMentionKind, HashSet<string>> KnownNames() => new()
    {
        [EMentionKind.Text] = [.. audit.Library.TextKeys],
        [EMentionKind.Sprite] = [.. mPack.Names(EAssetKind.Sprite)],
        [EMentionKind.Sound] = [.. mPack.Names(EAssetKind.Sound)],
        [EMentionKind.Template] = [.. AssetLoader.Templates.Names, .. mPack.Names(EAssetKind.Clip)],
        [EMentionKind.Theme] = [.. mData.Themes],
    };

    /// <summary>Code plays the clips that its own folder names. Where that names none, it may be any clip.</summary>
    private HashSet<string> NamesInClips(Mention mention, ILookup<string, Mention> clipsByFolder)
    {
        // A folder that names no clip gives an empty group rather than an exception, and the next
        // line then falls back to all clips.
        var nearby = clipsByFolder[FolderOf(mention)].Select(clip => clip.Name).ToList();
        var clips = (nearby.Count > 0 ? nearby : mPack.Names(EAssetKind.Clip)).Select(name => mPack.Clip(name)!);
        // The last arm serves events: the other kinds have their own set in KnownNames and do not
        // get here.
        return [.. clips.SelectMany(clip => mention.Kind switch
        {
            EMentionKind.Animation => clip.Animations.Keys,
            EMentionKind.Skin => clip.Skins.Keys,
            _ => clip.Animations.Values.SelectMany(animation => animation.Events, (_, each) => each.Name),
        })];
    }

    /// <summary>
    /// Index counts lines from zero, while an origin counts from one.
    /// </summary>
    private IEnumerable<Mention> Pages() =>
        from file in mCodeFiles
        where Path.GetFileNameWithoutExtension(file) == nameof(ResName)
        from line in File.ReadLines(file).Index()
        from match in PageName.Matches(line.Item)
        select new Mention(new Origin(file, line.Index + 1), EMentionKind.Template, match.Groups[1].Value);

    private void BuildTemplates(TestGame game, List<Mention> reported)
    {
        // Takes the errors of the start first, so that they are not blamed on the first template
        // built.
        ReportErrors("starting the game", () => new Origin(audit.Sources.PathOf("data")));
        foreach (var template in AssetLoader.Templates.Names)
        {
            AssetLoader.Templates.Find(template)!().Node.Destroy();
            ReportErrors($"building '{template}'", () => Locate(template));
        }

        // The origin comes as a function because Locate reads through the source files, which is
        // only worth doing once there is an error to place.
        void ReportErrors(string doing, Func<Origin> locate)
        {
            foreach (var error in game.Errors.Where(error => !reported.Exists(each => error.Contains(each.Name))))
            {
                audit.Count(cMissingFigure, 1);
                audit.Fault(locate(), $"{doing} logs: {error}");
            }

            // Clearing the log leaves the next step with only its own errors.
            game.Errors.Clear();
        }
    }

    /// <summary>The line that registers a template, or the folder of the sources when its name is computed.</summary>
    private Origin Locate(string template) => mCodeFiles
        .SelectMany(file => File.ReadLines(file).Index(), (file, line) => (file, line))
        .Where(each => each.line.Item.Contains(".Add(") && each.line.Item.Contains(template))
        .Select(each => new Origin(each.file, each.line.Index + 1))
        .FirstOrDefault(new Origin(Path.Combine(audit.Root, "src")));

    /// <summary>
    /// A mentioned name may hold wildcards: "icon_*" exists if there is an "icon_star". The exact
    /// lookup comes first and spares most plain names the walk over the whole set.
    /// </summary>
    private static bool Exists(string name, HashSet<string> names) =>
        names.Contains(name)
        || names.Any(each => FileSystemName.MatchesSimpleExpression(name, each, ignoreCase: false));

    private static string FolderOf(Mention mention) => Path.GetDirectoryName(mention.Origin.File)!;
}
