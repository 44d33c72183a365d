/*
 * Runs the content packer over small source trees written to a temporary folder and reads the
 * resulting pack back. Write creates the sources, Pack runs the art, string, word and data steps
 * over them, and the tests look at the assets or at the reported faults. Each test instance has
 * its own folder, which Dispose removes.
 */
using Lexorin.Packer;
using Lexorin.Tools;
using MessagePack;

namespace Lexorin.Tests.Packer;

public sealed class PackerTests : IDisposable
{
    /// <summary>
    /// The heading and the cells from Texts both follow the order of Languages.Codes, so the
    /// columns line up.
    /// </summary>
    private static readonly string sLanguages = string.Join('\t', Languages.Codes);

    private readonly TempFolder mFolder = new();

    public void Dispose() => mFolder.Dispose();

    [Fact]
    public void Sources_become_named_assets()
    {
        // The table beside the drawing yields one sprite per row and fills in the placeholder, so
        // the row wide gives a view box of 30 by 8.
        Write("art/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {{w}} 8"><circle r="4"/></svg>""");
        Write("art/dot.tsv", "name\tw", "narrow\t10", "wide\t30");
        // The row in brackets opens a category whose meta column sets its complexity and exclusive
        // group. The rows after it are its words, and the mark on ale also puts it into the word
        // filter.
        Write("words/a.tsv", $"key\tmeta\t{sLanguages}",
            $"[drinks]\ttier=2 group=food\t{Texts("Drinks")}",
            $"tea\t\t{Texts("Tea")}", $"ale\tfilter\t{Texts("Ale")}");
        var pack = new ContentPack(Pack(out var faults));

        Assert.Empty(faults);
        Assert.Equal(new Vector2(30, 8), pack.Sprite("wide")?.Size);
        var drinks = Assert.Single(Table<List<WordKVPInfo>>(pack, "loop_category"));
        Assert.Equal(("drinks", 2, "food"), (drinks.Category, drinks.Complexity, drinks.ExclusiveID));
        Assert.Equal(["tea", "ale"], drinks.Words);
        Assert.Equal(["ale"], Table<WordFilterData>(pack, "words").Filters);
        // String tables are read as they are, whereas the tables read through Table must be
        // decrypted first.
        var german = MessagePackSerializer.Deserialize<Dictionary<string, string>>(pack.Data("StringTable_de"));
        Assert.Equal("Tea de", german["v_tea"]);
    }

    [Fact]
    public void Faults_name_their_file_and_line_and_nothing_is_packed()
    {
        Write("strings/a.tsv", $"key\t{sLanguages}", "# note",
            $"twin\t{Texts("One")}", $"twin\t{Texts("Two")}", "short\tx");
        Write("data/b.json", "{", "oops }");
        Write("art/c.svg", "<svg/>");

        Assert.Empty(Pack(out var faults));
        var places = faults.Select(fault => Path.GetFileName(fault.Split(": error")[0]));
        // The faults come in the order of the folders art, data and strings, not in that of the
        // steps, where data runs last.
        Assert.Equal(["c.svg(1)", "b.json(2)", "a.tsv(4)", "a.tsv(5)"], places);
    }

    private static string Texts(string text) => string.Join('\t', Languages.Codes.Select(code => $"{text} {code}"));

    private static T Table<T>(ContentPack pack, string name) =>
        MessagePackSerializer.Deserialize<T>(BuildSettings.Shipped.Cipher.Decrypt(pack.Data(name)!));

    private List<PackedAsset> Pack(out IReadOnlyList<string> faults)
    {
        var file = mFolder.PathOf(ContentPack.cFileName);
        var context = new PackContext(mFolder.FullName, mFolder.PathOf("cache"));
        var data = new JsonStep("data", EAssetKind.Data);
        faults = ContentPacker.Pack(context, file, [new ArtStep(), new StringStep(), new WordStep(), data]);
        // A run with faults writes no pack file, which the tests see as an empty list.
        return File.Exists(file) ? ContentPack.Read(file) : [];
    }

    private void Write(string name, params string[] lines)
    {
        var file = mFolder.PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllLines(file, lines);
    }
}
