/*
 * Runs ContentAudit on the repository, where it must find nothing, and on a copy with faults
 * planted in it, where it must find each of them. The Plant methods edit the copy through Append
 * and Change, which note in mPlanted the file and line of the edit with the message expected
 * there. Edits that look odd but are right go into mSound, and no fault may name their place.
 * CopyFolder has to run before the planting, and the audit after it.
 */
using System.Text.RegularExpressions;
using Lexorin.Tools;
using Lexorin.Tools.Content;
using Xunit.Abstractions;

namespace Lexorin.Tests.Content;

public sealed class ContentTests(ITestOutputHelper output) : IDisposable
{
    // Fixed, so that no test fails just because time has passed. ./dev content goes by the calendar.
    private const int cYear = 2027;

    private readonly TempFolder mCopy = new();
    /// <summary>
    /// A fault counts as found when its text contains both the place, such as "food.tsv(12)", and
    /// the message.
    /// </summary>
    private readonly List<(string Place, string Message)> mPlanted = [];
    /// <summary>
    /// Set by Expect at each edit and read by Faulted, which must therefore follow its edit
    /// directly.
    /// </summary>
    private string mLastPlace = "";
    /// <summary>
    /// Places of planted lines that are right, so that the audit is also tested for false alarms.
    /// </summary>
    private readonly List<string> mSound = [];

    public void Dispose() => mCopy.Dispose();

    [Fact]
    public void The_content_has_no_faults()
    {
        var audit = ContentAudit.Run(Repository.Root, cYear);
        output.WriteLine(string.Join('\n', audit.Figures));

        // Joins the faults into the message, so a failing run shows what to correct in the
        // content.
        Assert.True(audit.Faults.Count == 0, string.Join('\n', audit.Faults));
    }

    [Fact]
    public void Planted_faults_are_found_where_they_stand()
    {
        CopyFolder("content");
        CopyFolder("src");
        PlantInTexts();
        PlantInSenses();
        PlantInAssets();
        PlantInLevels();

        var audit = ContentAudit.Run(mCopy.FullName, cYear);

        Assert.All(mPlanted, planted => Assert.True(
            audit.Faults.Any(fault => fault.Contains(planted.Place) && fault.Contains(planted.Message)),
            $"Not found: {planted}"));

        // Broken at its soft hyphens, a long word takes two lines in the strips and in the waste's previews.
        Assert.DoesNotContain(audit.Faults, fault => fault.Contains("'planted_shy'"));
        Assert.DoesNotContain(audit.Faults, fault => mSound.Any(place => fault.Contains(place)));
        Assert.Equal(2, audit.Figures["missing_texts"]);
        Assert.Equal(9, audit.Figures["missing_assets"]);
        // Compared with the audit's own number of rows, so that adding levels doesn't break the
        // test. What is fixed is how many of them the planting spoils.
        Assert.Equal(audit.Figures["main_rows"] - 2, audit.Figures["main_rows_solved"]);
        Assert.Equal(audit.Figures["jigsaw_rows"] - 1, audit.Figures["jigsaw_rows_solved"]);
    }

    private void PlantInTexts()
    {
        // The file is new in the copy, and the first Append creates it with its heading. The
        // columns follow Languages.Codes, as they do in Row.
        const string cStrings = "content/strings/planted.tsv";
        Append(cStrings, "key\t" + string.Join('\t', Languages.Codes));
        Append(cStrings, Row("ui_blank", "1", "de", ""), "'de' is missing");
        Append(cStrings, Row("ui_items", "{0}", "fr", "{1}"), "other format items");
        Append(cStrings, Row("ui_brace", "{0}", "it", "{0} {"), "brace");
        // Russian has the four forms it needs, though English has a plain item, so this line is
        // sound. Its number is the count of lines right after the Append.
        Append(cStrings, Row("ui_wins", "{0}", "ru", "{0|one:# победа|few:# победы|many:# побед|other:# побед}"));
        mSound.Add($"planted.tsv({File.ReadLines(mCopy.PathOf(cStrings)).Count()})");
        Append(cStrings, Row("ui_no_other", "{0|one:# win|other:# wins}", "ru", "{0|one:# победа}"), "no 'other'");
        Append(cStrings, Row("ui_odd_form", "{0|one:# win|other:# wins}", "ja", "{0|one:#勝|other:#勝}"), "'one'");
        // Row puts the same text in all languages but one, so the others are English left
        // untranslated. The next line repeats the key and so has a second fault, the double entry.
        Append(cStrings, Row("ui_copied", "Well done", "de", "Gut"), "is English");
        Append(cStrings, Row("ui_copied", "Well done", "de", "Gut"), "is also at");
        Append(cStrings, Row("ui_sentence", "Play the next level", "de", "Weiter"), "'nl' is English");
        // The word files have one more column between the key and the texts. The tab at the end of
        // the start leaves it empty, and the picture rows put their emoji there.
        Append("content/words/food.tsv", Row("planets\t", "1", "de", "2"), "the key of a category");
        // The character is from a private use area of Unicode, so an emoji font has no glyph for
        // it. The row after it shares the German name "4" with this one.
        Append("content/words/pictures.tsv", Row("void#pic\temoji=\U000F0000", "3", "de", "4"), "emoji font");
        Append("content/words/pictures.tsv", Row("twin#pic\temoji=🍏", "5", "de", "4"), "'4' in de");
        Append("content/words/food.tsv", Row("planted_herd\t", "71", "en", "Farm animals"));
        Faulted("which stands in the name of 'farm_animals', \"Farm animals\"");
        // Rows added at the end of food.tsv fall into its last pile, which is why the messages
        // speak of 'cocktails'.
        Append("content/words/food.tsv", Row("planted_long\t", "72", "en", "Refrigeratormagnet"));
        Faulted("'planted_long' of 'cocktails' shrinks to 0.60 of its size on the face in en");
        Append("content/words/food.tsv", Row("planted_kana\t", "74", "ja", "グランドマスターズ"));
        Faulted("'planted_kana' of 'cocktails' shrinks to 0.60 of its size on the face in ja");
        Append("content/words/food.tsv", Row("planted_shy\t", "73", "de", "Wasser\u00ADmelonen\u00ADsaft"));
        // The word differs from the name of 'mojito' by a zero-width space, which a player can't
        // see, so the two must count as equal.
        Append("content/words/food.tsv", Row("planted_twin\t", "75", "ja", "モ\u200Bヒート"), "'mojito' and 'planted_twin'");
        // Here the invisible space allows a break between two letters without a hyphen, which is a
        // fault, unlike the soft hyphens of planted_shy.
        Append("content/words/food.tsv", Row("planted_joint\t", "77", "de", "Apfel\u200Bsaftschorle"));
        Faulted("'planted_joint' of 'cocktails' is broken between two letters, not at a soft hyphen, on the face at the "
            + "default text size in de");

        // The standard size fits this word on the face at about 30, below the least that extra large is given here.
        Change("content/data/themes/TextSizeThemeConfiguration_extralarge.json", @"\[24, 55\]", "[34, 55]");
        Append("content/words/food.tsv", Row("planted_wide\t", "76", "en", "Refrigerator"));
        Faulted("'planted_wide' of 'cocktails' does not fit on the face at the extralarge text size, even at 34 in en");

        // The names file gets "Ding" as the German name below, but this text says "Teil". The next
        // text uses the right word and is at fault because the entry doesn't list it.
        Append(cStrings, Row("ui_named", "Use the Gizmo", "de", "Nimm das Teil"), "names 'planted_name' in 'de'");
        Append(cStrings, Row("ui_unlisted", "The Gizmo again", "de", "Wieder das Ding"), "not among the texts");
        // A slash separates alternatives, and each is compared by itself: "magie" collides with
        // the French name of 'magic', though "truc" does not.
        Append("content/names.tsv", "planted_name\tui_named ui_nowhere\t" + string.Join('\t', Languages.Codes
                .Select(code => code switch { "de" => "Ding", "fr" => "magie / truc", _ => "Gizmo" })),
            "the text 'ui_nowhere', which does not exist", "'magic' and 'planted_name' share the name \"magie\"");

        const string cQuotes = "content/quotes.tsv";
        // One edit makes two faults: 01-04 is there twice, and 01-05 is left without a saying. The
        // second is reported at the head of the file and not at this line, so it is noted by hand.
        Change(cQuotes, "^01-05\t", "01-04\t", "the day 01-04 has a saying already");
        mPlanted.Add(("quotes.tsv(1)", "the day 01-05 has no signed saying in en, de"));
        Append(cQuotes, Row("13-01", "Twice told", "de", "Zweimal"), "'13-01' is not a day");
        Append(cQuotes, Row("02-30", "Twice told", "de", "Anders"), "the saying in 'en' is also that of 13-01");
    }

    private void PlantInSenses()
    {
        const string cSenses = "content/senses.tsv";
        // One line about the word must also cover the picture of the same planet, hence two
        // messages for one place.
        Append(cSenses, "en\tSaturn\ta car brand\tvehicles\t", "'saturn' of 'planets' reads \"Saturn\" in en, which is also "
            + "a car brand, a thing of 'vehicles', and the two may be dealt together", "'saturn#pic' of 'space#pic'");
        Append(cSenses, "xx\tSaturn\ta car\tvehicles\t", "'xx' is not a language");
        Append(cSenses, "en\tMars\ta sweet\tchocolates\t", "'chocolates' is not the key of a pile");

        // The planets and the gods are of one group, so they are never dealt together; the bar is the planet first.
        mSound.Add($"senses.tsv({File.ReadLines(mCopy.PathOf(cSenses)).Count() + 1})");
        Append(cSenses, "fr\tSaturne\ta god\tgreek_gods\t");
        mSound.Add($"senses.tsv({File.ReadLines(mCopy.PathOf(cSenses)).Count() + 1})");
        Append(cSenses, "de\tMars\ta chocolate bar\tdesserts\tthe planet first");
    }

    private void PlantInAssets()
    {
        // The lines are never compiled. The audit reads the source as text and looks for the names
        // given to such calls.
        const string cCode = "src/Lexorin.Game/Planted.cs";
        Append(cCode, """UIUtils.Lang("ui_unwritten");""", "no text 'ui_unwritten'");
        Append(cCode, """Art.Icon("undrawn");""", "no sprite 'icon_undrawn'");
        // The part in braces is unknown until the game runs, so the audit looks for any sound that
        // fits the pattern and reports it with a star.
        Append(cCode, """AudioPlayer.Ins.Play($"sfx_unheard_{note}");""", "no sound 'sfx_unheard_*'");
        Append(cCode, """ParticleManager.Instance.Play("ef_unseen");""", "no template 'ef_unseen'");
        // The clip planted below has "idle" but not "open", so both branches of the condition must
        // be looked at.
        Append(cCode, """ClipPlayer.Create("sp_planted").Play(isOpen ? "idle" : "open");""", "no animation 'open'");
        Append(cCode, """clip.SetSkin("gold");""", "no skin 'gold'");
        Append(cCode, """clip.EventReached += name => Show(name == "burst");""", "no event 'burst'");
        // The JSON is spread over two lines so that the fault can be expected on the second, where
        // the sprite is named. The sound file below does the same.
        Append("content/clips/sp_planted.json", """{ "animations": { "idle": {} },""");
        Append("content/clips/sp_planted.json", """ "parts": [{ "name": "a", "sprite": "lid" }] }""", "sprite 'lid'");
        Append("content/sounds/planted.json", "{");
        Append("content/sounds/planted.json", """ "sfx_hush": { "layers": [], "loudness": -20 } }""", "silent");
        mPlanted.Add(("data(1)", "'sfx_hush' is not found"));
        Change("content/data/themes/ThemeConfiguration_Back.json", "\"9\"", "\"99\"", "no sprite 't_card_back_99'");
        // Moves the date of 2029 out of its year, which leaves that year without one. The fault
        // names the file without a line, so the place that Change would note doesn't fit.
        Change("content/data/local_game_settings.json", "2029/03/20", "2039/03/20");
        mPlanted.Add(("local_game_settings.json", "'spring' has no date in 2029"));
        // The list ends lower than it was rising to. The second edit adds an entry after
        // "won_1000", with $0 standing for the matched text.
        Change("content/data/mission.json", "6000]", "60]");
        Change("content/data/mission.json", "\"won_1000\"", "$0, \"won_2000\"");
        mPlanted.AddRange(("mission.json", "PlayTime don't rise"), ("mission.json", "TotalWon needs one"));
    }

    private void PlantInLevels()
    {
        const string cNormal = "content/levels/orvo/normal.tsv";
        // Puts a second apple where the lemon was, so one card is there twice and another not at
        // all. The fault is expected at the row of easy.tsv, not in the file that is edited, and
        // likewise for the spider level.
        Change("content/levels/orvo/fixed.tsv", " lemon", " apple");
        mPlanted.Add(("easy.tsv(4)", "each of the level's cards once"));
        Change("content/levels/spider/spider_fixed.tsv", " blue", "");
        mPlanted.Add(("spider.tsv(4)", "each of the level's cards once"));
        Change(cNormal, @"^5\t\d\t[\d ]+", "5\t1\t40", "unsolved");
        // The group runs up to the last tab of the row, so just the last column is replaced. The
        // row starting with 40 then brings 'fruit' back after this one.
        Change(cNormal, @"^(30\t.*\t).*", "$1fruit:3 fruit#pic:3 alcohol:3", "both have", "group", "filter list");
        Change(cNormal, @"^(40\t.*\t).*", "$1fruit:3 colors:3", "'fruit' returns");
        // The braces keep the group number apart from the 5 that follows it, as $15 would mean
        // group 15.
        Change("content/levels/orvo/daily_normal_A.tsv", @"^(7\t\d\t[\d ]+\t)\d+", "${1}5", "dates solved");
    }

    /// <summary>A fault that the last line appended is to be found with.</summary>
    private void Faulted(string message) => mPlanted.Add((mLastPlace, message));

    /// <summary>
    /// Gives one language a text of its own and all others the same one, so a row has its fault
    /// where the test wants it.
    /// </summary>
    private static string Row(string start, string text, string oddLanguage, string oddText) =>
        $"{start}\t{string.Join('\t', Languages.Codes.Select(code => code == oddLanguage ? oddText : text))}";

    private void Append(string file, string line, params string[] messages)
    {
        var path = mCopy.PathOf(file);
        File.AppendAllLines(path, [line]);
        // The new line is the last one, so the number of lines is also its number.
        Expect(path, File.ReadLines(path).Count(), messages);
    }

    private void Change(string file, string pattern, string replacement, params string[] messages)
    {
        var path = mCopy.PathOf(file);
        var lines = File.ReadAllLines(path);
        // Takes the first matching line that is no comment. Without a match the index is -1 and
        // the next line throws, so a pattern that no longer fits the content can't pass unnoticed.
        var index = Array.FindIndex(lines, line => !line.StartsWith('#') && Regex.IsMatch(line, pattern));
        lines[index] = Regex.Replace(lines[index], pattern, replacement);
        File.WriteAllLines(path, lines);
        Expect(path, index + 1, messages);
    }

    private void Expect(string path, int line, string[] messages)
    {
        // Set even when no messages are given, as Faulted may add one later. The number starts at
        // 1, as in the audit's faults.
        mLastPlace = $"{Path.GetFileName(path)}({line})";
        mPlanted.AddRange(messages.Select(message => (mLastPlace, message)));
    }

    private void CopyFolder(string folder)
    {
        var source = Path.Combine(Repository.Root, folder);
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            // Keeps the path relative to the repository, so the audit finds the same layout under
            // the copy's root. File.Copy throws if the target exists, so a folder can be copied
            // just once and before anything is planted in it.
            var copy = mCopy.PathOf(Path.GetRelativePath(Repository.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
