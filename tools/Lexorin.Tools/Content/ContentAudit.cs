using Lexorin.Packer;
using Lexorin.Tools.Levels;

namespace Lexorin.Tools.Content;

/// <summary>
/// One run of every content check over a working copy. It packs the sources afresh, so the packer's own faults
/// (duplicate keys, silent or clipped sounds, malformed files) are among its findings.
/// </summary>
public sealed class ContentAudit
{
    private readonly OrderedDictionary<string, double> mFigures = [];

    private ContentAudit(string root)
    {
        Root = root;
        Sources = Repository.OpenContent(root);
        Library = TableLibrary.From(Sources);
        Repeats = new PileNameRepeats(this);
    }

    public IReadOnlyDictionary<string, double> Figures => mFigures;

    /// <summary>Each begins with its file and line.</summary>
    public IReadOnlyList<string> Faults => Sources.Faults;

    /// <summary>The cards that repeat a word of their own pile's name.</summary>
    public PileNameRepeats Repeats { get; }

    internal string Root { get; }

    internal PackContext Sources { get; }

    internal TableLibrary Library { get; }

    /// <param name="year">The current year, from which festivals must be dated five years ahead.</param>
    public static ContentAudit Run(string root, int year)
    {
        var audit = new ContentAudit(root);
        audit.Try("words", new CatalogueCheck(audit).Run);
        audit.Try("words", new NameClashCheck(audit).Run);
        audit.Try("words", new CardSizeCheck(audit).Run);
        audit.Try("words", audit.Repeats.Run);
        audit.Try(SenseCheck.cFile, new SenseCheck(audit).Run);
        audit.Try("strings", new TextCheck(audit).Run);
        audit.Try(NameCheck.cFile, new NameCheck(audit).Run);
        audit.Try("data", new AssetCheck(audit).Run);
        audit.Try("data", new CalendarCheck(audit, year).Run);
        audit.Try("data", new MissionCheck(audit).Run);
        audit.Try("levels", new LevelCheck(audit).Run);
        return audit;
    }

    internal void Fault(Origin origin, string message) => Sources.Fault(origin, message);

    /// <summary>Adds to a figure, which begins at zero.</summary>
    internal void Count(string figure, double value) => mFigures[figure] = mFigures.GetValueOrDefault(figure) + value;

    internal void RequireAtLeast(double least, double actual, Origin origin, string what)
    {
        if (actual < least)
            Fault(origin, Invariant($"{what}: {actual:0.#}, where at least {least} are needed"));
    }

    /// <summary>Content too broken to load stops one check, and must not hide the faults that explain why.</summary>
    private void Try(string folder, Action check)
    {
        try
        {
            check();
        }
        catch (Exception error)
        {
            Fault(new Origin(Sources.PathOf(folder)), $"the check stopped: {error.GetBaseException().Message}");
        }
    }
}
