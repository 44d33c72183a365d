/*
 * Each row asks PileNameRepeats.Repeats whether a card gives away its pile by sharing a word or
 * word part with the pile's name.
 */
using Lexorin.Tools.Content;

namespace Lexorin.Tests.Content;

public class PileNameRepeatsTests
{
    /// <summary>
    /// The shared part may be shorter than either word: "Angelrute" and "Angeln" meet only in
    /// "Angel". A shared ending is not enough everywhere: "鳥" counts in "白鳥", but "ジン" does not in
    /// "エンジン".
    /// </summary>
    [Theory]
    [InlineData("Angelrute", "Angeln", "de", true)]
    [InlineData("Erd\u00ADbeere", "Beeren", "de", true)]
    [InlineData("Himbeere", "Obst", "de", false)]
    [InlineData("Kerstboom", "Kerstmis", "nl", true)]
    [InlineData("Catfish", "Fish", "en", true)]
    [InlineData("Sour cream", "Dairy", "en", false)]
    [InlineData("Canne à pêche", "Pêche", "fr", true)]
    [InlineData("Toalla de playa", "Cosas de playa", "es", true)]
    [InlineData("Sombrilla", "Cosas de playa", "es", false)]
    [InlineData("Черепаха", "Рептилии", "ru", false)]
    [InlineData("Морская звезда", "Морские животные", "ru", true)]
    [InlineData("앵무새", "새", "ko", true)]
    [InlineData("안과 의사", "의사", "ko", true)]
    [InlineData("エンジン", "ジン", "ja", false)]
    [InlineData("白鳥", "鳥", "ja", true)]
    [InlineData("鳳梨", "水果", "zh-hant", false)]
    public void A_card_repeats_a_word_of_its_pile_s_name(string card, string pile, string language, bool repeats) =>
        Assert.Equal(repeats, PileNameRepeats.Repeats(card, pile, language));
}
