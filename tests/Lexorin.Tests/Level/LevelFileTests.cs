/*
 * Checks how level content is cleaned, pooled and generated, without a running game. A test fills
 * the in-memory Library with rows, missing names, texts, filters or weights, then runs one step of
 * the LevelFileHandler or its LoopHandler, or builds a WordPool directly. Results are compared as
 * sorted text or as word counts.
 */
namespace Lexorin.Tests.Level;

public class LevelFileTests
{
    /// <summary>
    /// The whole share goes to the first of four complexity factors; Row leaves Complexity unset.
    /// </summary>
    private static readonly float[] sEasiestOnly = [1, 0, 0, 0];

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so rows and weights do not carry
    /// over.
    /// </summary>
    private readonly Library mLibrary = new();

    [Fact]
    public void What_cannot_be_shown_is_dropped()
    {
        // Birds uses pictures, so owl goes because t_word_owl is missing, while hen stays although
        // its plain name is missing. Trees loses its only word and is dropped with it.
        mLibrary.Missing.UnionWith(["nameless", "pear", "t_word_owl", "hen", "oak"]);
        List<WordKVPInfo> kvps =
        [
            Row("nameless", "a"), Row("fruit", "fig pear"),
            Row("birds", "owl hen", pictures: true), Row("trees", "oak"),
        ];

        Files().HandleExclusive(kvps);

        Assert.Equal("fruit: fig; birds: hen", Text(kvps));
    }

    [Fact]
    public void The_content_filter_counts_what_it_removes()
    {
        mLibrary.Filter.Filters = ["drinks", "dice", "gun"];
        List<WordKVPInfo> kvps = [Row("drinks", "rum gin"), Row("games", "dice go"), Row("arms", "gun")];

        Files().HandleFilter(kvps, out var categories, out var words);

        // The two categories are drinks, removed by name, and arms, left without words. The four
        // words are rum and gin, lost with their category, plus dice and gun.
        Assert.Equal(("games: go", 2, 4), (Text(kvps), categories, words));
    }

    [Fact]
    public void A_pool_keeps_the_later_of_two_entries_and_never_deals_a_named_card_again()
    {
        // Fruit comes twice and lime stands in two rows. The later row wins both times, so kiwi
        // disappears and colors keeps only red.
        List<WordKVPInfo> kvps = [Row("fruit", "kiwi"), Row("colors", "red lime"), Row("fruit", "lime fig")];
        var layout = new WordSlotInfo { Infos = ["fig", "*", "*", "*", "fruit", "#", "#"] };

        var (words, categories) = WordPool.From(kvps, seed: 1, uniqueCategories: true, [layout]);

        Assert.Equal("colors: red; fruit: fig lime", Text(kvps));
        // The layout names fig and fruit itself, which leaves red, lime and colors to deal. That
        // is too few for three stars and two hashes, so five cards come out of seven places.
        Assert.Equal(
            ["colors", "fig", "fruit", "lime", "red"], WordPool.Expand(layout, words, categories).Infos.Order());
    }

    [Fact]
    public void A_seed_gives_one_level_and_the_second_pass_always_adds_a_word()
    {
        AddPlainRows(9);
        var loop = Files().LoopHandler;
        List<WordKVPInfo> Generate(int seed) =>
            loop.GenerateKVPs(LevelMode.Easy, sEasiestOnly, 4, 12, 12, 0, 0, seed, false);

        // Twelve words over four categories make three each; the second pass adds one, for 13 in
        // all.
        Assert.Equal([3, 3, 3, 4], Generate(5).Select(kvp => kvp.Words.Count).Order());
        Assert.Equal(Text(Generate(5)), Text(Generate(5)));
        Assert.NotEqual(Text(Generate(5)), Text(Generate(6)));
    }

    [Fact]
    public void The_least_played_categories_come_first_and_hold_eight_words_at_most()
    {
        AddPlainRows(9);
        // c0 and c1 stay at weight 0, so they are picked first. Each has ten words and 99 are
        // asked for, so only the cap can hold them at eight.
        foreach (var row in mLibrary.Catalogue.Skip(2))
            mLibrary.Weights[row.Category] = 1;

        var kvps = Files().LoopHandler.GenerateKVPs(LevelMode.Easy, sEasiestOnly, 2, 99, 99, 0, 0, 3, false);

        Assert.Equal([("c0", 8), ("c1", 8)], kvps.Select(kvp => (kvp.Category, kvp.Words.Count)).Order());
    }

    [Fact]
    public void Look_alikes_and_filtered_words_never_meet_in_a_level()
    {
        // Rose and pink show the same text, and the two oranges differ only after the hash, so all
        // four are left out.
        mLibrary.Texts["rose"] = mLibrary.Texts["pink"] = "rosa";
        mLibrary.Filter.Filters = ["gin"];
        mLibrary.Catalogue.AddRange([
            Row("colors", "orange#color pink red"), Row("plants", "orange#fruit rose fern gin"),
            Row("lakes", "erie", group: "water"), Row("seas", "baltic", group: "water")]);
        // Lakes and seas share a group, so only one can be dealt, and the weight puts seas behind.
        // Three categories come back although four were asked for.
        mLibrary.Weights["seas"] = 1;

        var kvps = Files().LoopHandler.GenerateKVPs(LevelMode.Easy, sEasiestOnly, 4, 99, 99, 0, 0, 3, needFilter: true);

        Assert.Equal("colors: red; lakes: erie; plants: fern", Text(kvps.OrderBy(kvp => kvp.Category)));
    }

    [Fact]
    public void Complexity_factors_that_end_in_zeros_still_fill_a_column_level()
    {
        AddPlainRows(12);
        foreach (var row in mLibrary.Catalogue.Skip(6))
            row.Complexity = 1;
        // Three words are too few for a column of four or five, so picking this row would fail the
        // range check.
        mLibrary.Catalogue.Add(Row("thin", "a b c"));
        var loop = Files().LoopHandler;

        foreach (var seed in Enumerable.Range(0, 20))
        {
            var kvps = loop.GenerateSpiderKVPs(LevelMode.Jigsaw, [0.7f, 0.3f, 0, 0], 6, 4, 5, 0, 0, seed, false);
            Assert.Equal(6, kvps.Count);
            Assert.All(kvps, kvp => Assert.InRange(kvp.Words.Count, 4, 5));
        }
    }

    private void AddPlainRows(int count) => mLibrary.Catalogue.AddRange(Enumerable.Range(0, count)
        .Select(c => Row($"c{c}", string.Join(' ', Enumerable.Range(0, 10).Select(w => $"c{c}w{w}")))));

    /// <summary>
    /// Tests that call this fill mLibrary first, so the tables are complete when Init runs.
    /// </summary>
    private LevelFileHandler Files()
    {
        var files = new LevelFileHandler(mLibrary, new Dictionary<EEnvironmentType, IModeLevelFileHandler>());
        files.Init();
        return files;
    }

    private static WordKVPInfo Row(string category, string words, bool pictures = false, string? group = null) =>
        new() { Category = category, Words = [.. words.Split(' ')], UseSprite = pictures, ExclusiveID = group };

    /// <summary>
    /// Words are sorted but rows are not, so a comparison still checks the order of the rows.
    /// </summary>
    private static string Text(IEnumerable<WordKVPInfo> kvps) =>
        string.Join("; ", kvps.Select(kvp => $"{kvp.Category}: {string.Join(' ', kvp.Words.Order())}"));

    private sealed class Library : ILevelLibrary
    {
        public List<WordKVPInfo> Catalogue { get; } = [];
        public WordFilterData Filter { get; } = new();
        public HashSet<string> Missing { get; } = [];
        public Dictionary<string, string> Texts { get; } = [];
        public Dictionary<string, int> Weights { get; } = [];

        public bool Exists(string name) => !Missing.Contains(name);

        /// <summary>
        /// Any name but "words" gives the catalogue, and the cast throws if the caller asks for
        /// another type.
        /// </summary>
        public T LoadTable<T>(string name) => (T)(name == "words" ? Filter : (object)Catalogue);

        public string? GetCardText(string info) => Exists(info) ? Texts.GetValueOrDefault(info, info) : null;

        public int GetWeight(LevelMode mode, string category) => Weights.GetValueOrDefault(category);
    }
}
