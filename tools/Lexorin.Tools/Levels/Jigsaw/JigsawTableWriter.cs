using Lexorin.Packer;

namespace Lexorin.Tools.Levels;

/// <summary>A piece whose row is to be written.</summary>
public readonly record struct JigsawPiece(int Id, EJigsawDifficulty Difficulty)
{
    public int Period => new JigsawIndex(Id).Period;

    /// <summary>A mode's pieces in all the pictures: every second one from its first.</summary>
    public static IEnumerable<JigsawPiece> List(TableLibrary library, int firstPiece)
    {
        var pictures = library.LoadConfig<JigsawActivityConfiguration>(JigsawActivityConfiguration.cAssetName).Periods;
        for (var id = firstPiece; id < pictures.Count * JigsawIndex.cPieceCount; id += 2)
        {
            var (period, index) = new JigsawIndex(id);
            yield return new JigsawPiece(id, pictures[period].GetDifficulty(index));
        }
    }
}

/// <summary>
/// Writes a jigsaw mode's row for each of its pieces. A piece's seed is given, so the writer tries out drafts and keeps
/// the winnable one that comes closest to the piece's marked difficulty.
/// </summary>
/// <param name="file">The table among the sources. Its header and the row of the mode's first piece stay.</param>
/// <param name="firstPiece">The mode has every second piece from this one on.</param>
public abstract class JigsawTableWriter<TRow>(PackContext sources, TableLibrary library, string file, int firstPiece)
    where TRow : class
{
    /// <summary>How much harder the categories of each picture are than those of the one before.</summary>
    protected const double cTierPerPicture = 0.12;

    private const int cDrafts = 60;
    private const double cCloseEnough = 0.08;

    public void Write()
    {
        var path = sources.PathOf(file);
        var kept = File.ReadLines(path).Where(line => !char.IsDigit(line[0]) || line.StartsWith($"{firstPiece}\t"));
        var rows = AllCores.Map(PickCategories(), each => Format(BestDraft(each.Piece, each.Kvps)));
        List<string> lines = [.. kept, .. rows];
        File.WriteAllText(path, string.Join('\n', lines) + '\n');
        Console.WriteLine($"{file}: {lines.Count(line => char.IsDigit(line[0]))} rows");
    }

    /// <summary>The same categories with so many of their words each.</summary>
    protected static List<WordKVPInfo> Trim(List<WordKVPInfo> categories, Func<int> countWords, SeededRandom random) =>
        Utils.GetRandomList(categories, categories.Count, random).ConvertAll(category =>
        {
            var kvp = category.Clone();
            kvp.Words = Utils.GetRandomList(kvp.Words, countWords(), random);
            return kvp;
        });

    /// <summary>The piece's number of categories, their mean tier, and how often a simple player should win.</summary>
    protected abstract (int Categories, double Tier, double WinRate) Plan(JigsawPiece piece);

    protected abstract TRow Draft(JigsawPiece piece, List<WordKVPInfo> categories, SeededRandom random);

    /// <summary>How often a simple player wins the row's first deal. Never above 0 if it can't be won.</summary>
    protected abstract double GetWinRate(TRow row);

    /// <summary>The row as a line of the table.</summary>
    protected abstract string Format(TRow row);

    private List<(JigsawPiece Piece, List<WordKVPInfo> Kvps)> PickCategories()
    {
        var random = new SeededRandom(firstPiece);
        var picker = new CategoryPicker(sources.Words, firstPiece);
        return [.. JigsawPiece.List(library, firstPiece).Skip(1).Select(piece =>
        {
            var (count, tier, _) = Plan(piece);
            var pictures = random.Next(0, 4) == 0 ? 2 : 1;
            return (piece, picker.Next(CategoryPicker.Tiers(tier, count - pictures, random), pictures));
        })];
    }

    private TRow BestDraft(JigsawPiece piece, List<WordKVPInfo> categories)
    {
        var (best, bestMiss) = (default(TRow), double.MaxValue);
        for (var draft = 0; bestMiss > cCloseEnough && (best is null || draft < cDrafts); draft++)
        {
            var row = Draft(piece, categories, new SeededRandom(GameplayUtils.CalculateRandomSeed(piece.Id, draft)));
            var rate = GetWinRate(row);
            var miss = Math.Abs(rate - Plan(piece).WinRate);
            if (rate > 0 && miss < bestMiss)
                (best, bestMiss) = (row, miss);
        }

        return best!;
    }
}
