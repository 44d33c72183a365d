namespace Lexorin.Game.Level;

/// <summary>
/// Fills the shape of a generated level with categories and words from the catalogue, favouring those that the
/// player has met least. The order of the random draws is part of what a seed means.
/// </summary>
public sealed class LoopLevelFileHandler
{
    private const int cMinWordsCnt = 3;
    private const int cMaxWordsCnt = 8;

    private readonly List<WordKVPInfo> mSpriteCategoryLst = [];
    private readonly OrderedDictionary<int, List<WordKVPInfo>> mWordCategoryDic = [];
    private LevelFileHandler mHandler = null!;

    public void Init(LevelFileHandler handler)
    {
        mHandler = handler;
        foreach (var row in handler.Library.LoadTable<List<WordKVPInfo>>("loop_category"))
        {
            if (row.UseSprite)
                mSpriteCategoryLst.Add(row);
            else if (!mWordCategoryDic.TryAdd(row.Complexity, [row]))
                mWordCategoryDic[row.Complexity].Add(row);
        }
    }

    /// <summary>A level whose total number of words is drawn from the given range.</summary>
    public List<WordKVPInfo> GenerateKVPs(
        LevelMode mode,
        float[] complexityFactors,
        int categoryCnt,
        int minWordCnt,
        int maxWordCnt,
        int minUseSpriteCnt,
        int maxUseSpriteCnt,
        int randomSeed,
        bool needFilter)
    {
        var rand = new SeededRandom(randomSeed);
        var wordCnt = rand.Next(minWordCnt, maxWordCnt + 1);
        var spriteCnt = rand.Next(minUseSpriteCnt, maxUseSpriteCnt + 1);
        var selection = new CategorySelection(mHandler, rand, minWordsCnt: 0, needFilter);
        var kvps = Choose(selection, rand, mode, complexityFactors, categoryCnt, spriteCnt);

        var spare = TakeCandidates(kvps, randomSeed).FindAll(candidate => !candidate.TryPlace(cMinWordsCnt));
        var usedCnt = kvps.Sum(kvp => kvp.Words.Count);
        foreach (var candidate in spare)
        {
            if (candidate.TryPlace(cMaxWordsCnt) && ++usedCnt >= wordCnt)
                break;
        }
        return kvps;
    }

    /// <summary>A level in which each category's number of words is drawn from the given range.</summary>
    public List<WordKVPInfo> GenerateSpiderKVPs(
        LevelMode mode,
        float[] complexityFactors,
        int categoryCnt,
        int manualMinWordCnt,
        int manualMaxWordCnt,
        int minUseSpriteCnt,
        int maxUseSpriteCnt,
        int randomSeed,
        bool needFilter)
    {
        var rand = new SeededRandom(randomSeed);
        var spriteCnt = rand.Next(minUseSpriteCnt, maxUseSpriteCnt + 1);
        var selection = new CategorySelection(mHandler, rand, manualMinWordCnt, needFilter);
        var kvps = Choose(selection, rand, mode, complexityFactors, categoryCnt, spriteCnt);

        var quotas = kvps.ToDictionary(kvp => kvp, _ => rand.Next(manualMinWordCnt, manualMaxWordCnt + 1));
        foreach (var candidate in TakeCandidates(kvps, randomSeed))
            candidate.TryPlace(quotas[candidate.Owner]);
        return kvps;
    }

    private List<WordKVPInfo> Choose(
        CategorySelection selection, SeededRandom rand, LevelMode mode, float[] factors, int categoryCnt, int spriteCnt)
    {
        var texts = mWordCategoryDic.ToDictionary(tier => tier.Key, tier => LeastPlayedFirst(tier.Value));
        selection.SelectFrom(LeastPlayedFirst(mSpriteCategoryLst), spriteCnt);
        foreach (var (complexity, share) in DrawShares(rand, factors, categoryCnt - spriteCnt).Index())
            selection.SelectFrom(texts.GetValueOrDefault(complexity, []), share);
        return selection.Selected;

        List<WordKVPInfo> LeastPlayedFirst(List<WordKVPInfo> rows) => Utils.GetRandomList(rows, rows.Count, rand)
            .OrderBy(row => mHandler.Library.GetWeight(mode, row.Category))
            .ToList();
    }

    /// <summary>How many text categories each complexity gets.</summary>
    private static int[] DrawShares(SeededRandom rand, float[] factors, int left)
    {
        var shares = new int[factors.Length];
        var sum = (float)factors.Sum(factor => (double)factor);
        for (var i = 0; i < factors.Length - 1; i++)
        {
            // Trailing factors of 0 leave nothing to divide by. The draw is still made, to keep the sequence.
            var exact = sum > 0 ? factors[i] * left / sum : 0;
            var drawn = rand.Next((int)MathF.Floor(exact), (int)MathF.Ceiling(exact) + 1);
            shares[i] = Math.Min(Math.Max(drawn, 0), left);
            left -= shares[i];
            sum -= factors[i];
        }
        shares[^1] = left;
        return shares;
    }

    /// <summary>Empties the categories and gives all their words, shuffled.</summary>
    private static List<Candidate> TakeCandidates(List<WordKVPInfo> kvps, int randomSeed)
    {
        var candidates = kvps.SelectMany(kvp => kvp.Words.Select(word => new Candidate(kvp, word))).ToList();
        kvps.ForEach(kvp => kvp.Words.Clear());
        return Utils.GetRandomList(candidates, candidates.Count, randomSeed);
    }

    private readonly record struct Candidate(WordKVPInfo Owner, string Word)
    {
        public bool TryPlace(int limit)
        {
            if (Owner.Words.Count >= limit)
                return false;

            Owner.Words.Add(Word);
            return true;
        }
    }
}
