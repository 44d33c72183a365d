/*
 * Checks the services that turn packed assets into something usable: nodes, sounds, texts, quotes
 * and tables. A test that needs its own assets calls RestartWith first, which replaces Run, and
 * only then builds or initialises the service it examines. Most of the inputs are missing or
 * damaged, and the tests pin what the caller gets instead and, in several cases, how many errors
 * are logged.
 */
using MessagePack;

namespace Lexorin.Tests.Core;

public sealed class AssetTests : BareRun
{
    [Fact]
    public void A_missing_asset_is_logged_once()
    {
        // Two loads of different kinds fail on the same name, yet Assert.Single allows one error
        // for both.
        Assert.Null(AssetLoader.LoadByName<Sprite>("nothing"));
        Assert.Null(AssetLoader.LoadGameObjectByName("nothing"));
        Assert.Contains("'nothing' is not found", Assert.Single(Errors));
    }

    [Fact]
    public void No_name_exists_before_start_up_opens_the_table()
    {
        AssetLoader.Templates.Add("thing", () => new Node("thing"));
        Assert.False(AssetLoader.Exists("thing"));

        AssetLoader.Init();
        Assert.Equal((true, false), (AssetLoader.Exists("thing"), AssetLoader.Exists("nothing")));
    }

    [Fact]
    public void A_template_arrives_a_frame_later_only_the_first_time()
    {
        // The factory calls its node "unnamed", but it must arrive under the name it was
        // registered with. The second request is answered within the call, as no frame passes
        // before the last assertion.
        AssetLoader.Templates.Add("thing", () => new Node("unnamed"));
        var arrived = new List<string?>();
        AssetLoader.LoadGameObjectByNameAsync("thing", null, node => arrived.Add(node?.Name));
        Assert.Empty(arrived);

        Run.Step(0.01);
        AssetLoader.LoadGameObjectByNameAsync("thing", null, node => arrived.Add(node?.Name));
        Assert.Equal(["thing", "thing"], arrived);
    }

    [Fact]
    public void Sounds_loop_once_stop_by_name_and_never_throw()
    {
        // The restart has to precede the player and the Played handler, which both hang on the
        // current Run.
        RestartWith(Data("bank", """{ "AudioNames": ["hum"] }"""), new(EAssetKind.Sound, "hum", new byte[200]));
        var audio = Run.Scene.Root.Add(new AudioPlayer());
        var played = 0;
        Run.Mixer.Played += _ => played++;
        audio.LoadBank("bank");

        audio.Play("hum", loop: true);
        audio.Play("hum", loop: true);
        audio.Play("unknown");
        audio.Stop("unknown");
        Assert.Equal((1, 3), (played, Errors.Count()));

        // Stopping frees the name to loop again, which brings the count to 2. With the sound
        // setting off, the last Play must not add to it.
        audio.Stop("hum");
        audio.Play("hum", loop: true);
        SettingManager.Instance.TurnOff(SettingKey.cSound);
        audio.Play("hum");
        Assert.Equal(2, played);
    }

    [Fact]
    public void Texts_fall_back_to_english_the_raw_text_and_the_key()
    {
        // "{0 cards" lacks its closing brace, so it cannot be formatted and comes back as it is.
        // The German table is not a MessagePack map, which leaves English to answer for "good".
        var english = new Dictionary<string, string> { ["good"] = "{0} cards", ["bad"] = "{0 cards" };
        RestartWith(new(EAssetKind.Data, "StringTable_en", MessagePackSerializer.Serialize(english)),
            Data("StringTable_de", "damaged"));
        var texts = LocalizeManager.Instance;
        texts.SelectedLanguage = "de";
        texts.Init();

        Assert.Equal(["3 cards", "{0 cards", "none"],
            [texts.Lang("good", 3), texts.Lang("bad", 3), texts.Lang("none")]);
        Assert.Equal(3, Errors.Count());
    }

    /// <summary>
    /// Dates are keyed as month-day with two digits, so (2, 29) looks up "02-29". Unlike texts, a
    /// quote that exists only in English is not used for another language. A failed lookup yields
    /// an empty string, not null.
    /// </summary>
    [Theory]
    [InlineData("""{ "quoteData": { "02-29": { "zh-hant": ["quote", "author"] } } }""", "quote")]
    [InlineData("""{ "quoteData": { "02-29": { "en": ["quote", "author"] } } }""", "")]
    [InlineData("""{ "quoteData": [] }""", "")]
    [InlineData("{ broken", "")]
    public void A_quote_is_found_in_the_chosen_language_or_not_at_all(string asset, string expected)
    {
        RestartWith(Data("motto", asset));
        LocalizeManager.Instance.SelectedLanguage = "zh-hant";
        MottoMgr.Instance.Init();
        Assert.Equal(expected != "", MottoMgr.Instance.TryGetMotto(2, 29, out var motto, out _));
        Assert.Equal(expected, motto);
    }

    [Fact]
    public void A_table_fills_empty_cells_from_its_defaults()
    {
        // The second line names the fields and the last line before the data holds the defaults,
        // here "nameless" and 1.5. So "pear," takes the price 1.5 and ",2" takes the name. The
        // blank line and the mixed line ends must not matter.
        RestartWith(Data("good", "a,b\r\nName,Price\n\n-,-\nnameless,1.5\npear,\n,2"), Data("bad", "a\nColour\n-\n-"));
        Assert.Equal([("pear", 1.5f), ("nameless", 2)],
            CSVParser.Parse<Row>("good").Select(row => (row.Name, row.Price)));
        // Row has no member called Colour, and an unknown column is refused rather than skipped.
        Assert.Throws<ArgumentException>(() => CSVParser.Parse<Row>("bad"));
    }

    public sealed class Row
    {
        public string Name = "";
        public float Price;
    }
}
