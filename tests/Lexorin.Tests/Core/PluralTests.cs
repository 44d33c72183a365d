/*
 * Covers plural items in texts, written {index|category:form|...}, in which # stands for the
 * count. CategoryOf maps a count to a category by language, Choose replaces each plural item with
 * the matching form, and FindProblem reports an item whose categories do not suit the language.
 * The last test covers where UIUtils.Percent puts the per cent sign.
 */
using System.Globalization;

namespace Lexorin.Tests.Core;

public sealed class PluralTests
{
    /// <summary>
    /// Each form spells out its own category, so the result shows both the written count and the
    /// form that was chosen.
    /// </summary>
    private const string cForms = "{0|one:#=one|few:#=few|many:#=many|other:#=other}";

    // The counts that tell the rules apart: 0, 1, 2..4, 5..20, the teens, 21, 22, 25, 101, 111, 1001.
    private static readonly long[] sCounts = [0, 1, 2, 4, 5, 11, 12, 14, 15, 21, 22, 25, 101, 111, 112, 1001];

    /// <summary>
    /// The words line up with sCounts by position. In Russian 21 is "one" and 22 "few", but 11, 12,
    /// 111 and 112 are "many"; French counts 0 as "one". Adding a count means adding a word to
    /// every row.
    /// </summary>
    [Theory]
    [InlineData("en", "other one other other other other other other other other other other other other other other")]
    [InlineData("de", "other one other other other other other other other other other other other other other other")]
    [InlineData("tr", "other one other other other other other other other other other other other other other other")]
    [InlineData("fr", "one one other other other other other other other other other other other other other other")]
    [InlineData("pt", "one one other other other other other other other other other other other other other other")]
    [InlineData("ru", "many one few few many many many many many one few many one many many one")]
    [InlineData("ja", "other other other other other other other other other other other other other other other other")]
    [InlineData("zh-hant", "other other other other other other other other other other other other other other other other")]
    public void Each_count_takes_its_languages_category(string language, string categories)
    {
        Assert.Equal(categories, string.Join(' ', sCounts.Select(count => Plurals.CategoryOf(language, count))));
        // The sign must not matter: -21 takes the category of 21.
        Assert.Equal(sCounts.Select(count => Plurals.CategoryOf(language, -count)),
            sCounts.Select(count => Plurals.CategoryOf(language, count)));
    }

    [Theory]
    [InlineData("ru", 21, "21=one")]
    [InlineData("ru", 1234, "1 234=few")]
    [InlineData("ru", 1235, "1 235=many")]
    [InlineData("en", 1234, "1,234=other")]
    [InlineData("de", 1, "1=one")]
    [InlineData("ja", 1, "1=other")]
    public void The_chosen_form_writes_the_count_with_the_languages_grouping(string language, long count, string text)
    {
        var culture = CultureInfo.GetCultureInfo(language);
        var chosen = Plurals.Choose(cForms, language, culture, [count]);
        // Cultures may group digits with a no-break or a narrow no-break space, so both are turned
        // into plain spaces before comparing.
        Assert.Equal(text, chosen.Replace('\u00a0', ' ').Replace('\u202f', ' '));
    }

    /// <summary>
    /// The count need not be a whole number, or a number at all: 1.5 takes "other", and "soon" does
    /// too and is written where # stands.
    /// </summary>
    [Theory]
    [InlineData(3, "Play 3 minutes")]
    [InlineData(1, "Play 1 minute")]
    [InlineData(1.5, "Play 1.5 minutes")]
    [InlineData("21", "Play 21 minutes")]
    [InlineData("soon", "Play soon minutes")]
    public void A_text_leaving_out_a_category_falls_back_on_other(object count, string text)
    {
        var chosen = Plurals.Choose("Play {0|one:# minute|other:# minutes}", "en", CultureInfo.InvariantCulture, [count]);
        Assert.Equal(text, chosen);
    }

    [Fact]
    public void Plural_items_sit_beside_plain_ones()
    {
        // string.Format runs over the result with the same arguments, so plural items must be gone
        // by then and plain ones such as {1} must keep their index.
        var text = Plurals.Choose("{1}: {0|one:# win|other:# wins} {2|one:in # day|other:in # days}", "en",
            CultureInfo.InvariantCulture, [1, "Ann", 2]);
        Assert.Equal("Ann: 1 win in 2 days", string.Format(CultureInfo.InvariantCulture, text, 1, "Ann", 2));
        // Item 2 has no argument in a list of one, which fails as it would in string.Format.
        Assert.Throws<FormatException>(() => Plurals.Choose("{2|other:#}", "en", CultureInfo.InvariantCulture, [1]));
    }

    /// <summary>
    /// Null means the text is fine. Besides requiring "other", the check refuses categories the
    /// language does not use, such as "few" in English or "one" in Japanese.
    /// </summary>
    [Theory]
    [InlineData("{0|one:# win|other:# wins}", "en", null)]
    [InlineData("{0|one:# win}", "en", "no 'other'")]
    [InlineData("{0|one:# win|few:# wins|other:# wins}", "en", "'few'")]
    [InlineData("{0|one:# победа|few:# победы|many:# побед|other:# победы}", "ru", null)]
    [InlineData("{0|one:#勝|other:#勝}", "ja", "'one'")]
    [InlineData("{0|# wins|other:# wins}", "en", "without a category")]
    [InlineData("{0} wins", "en", null)]
    public void A_text_with_a_faulty_plural_item_is_told_apart(string text, string language, string? problem)
    {
        var found = Plurals.FindProblem(text, language);
        if (problem is null)
            Assert.Null(found);
        else
            Assert.Contains(problem, found);
    }

    [Theory]
    [InlineData("en", "76.52%")]
    [InlineData("de", "76,52 %")]
    [InlineData("fr", "76,52 %")]
    [InlineData("tr", "%76,52")]
    public void A_written_out_share_takes_its_per_cent_sign_where_the_language_puts_it(string language, string text)
    {
        var culture = CultureInfo.GetCultureInfo(language);
        // The number is written by the caller, decimal comma included; Percent only adds the sign:
        // straight after it in English, after a space in German and French, in front in Turkish.
        var share = UIUtils.Percent(76.52.ToString("0.##", culture), culture);
        Assert.Equal(text, share.Replace('\u00a0', ' ').Replace('\u202f', ' '));
    }
}
