/*
 * Each row hands NameClashCheck.Clashes a card, a name and a language code, and states whether the
 * card stands in the name as a word. The language matters as much as the spelling.
 */
using Lexorin.Tools.Content;

namespace Lexorin.Tests.Content;

public class NameClashTests
{
    [Theory]
    [InlineData("Horse", "Horse gear", "en", true)]
    [InlineData("Ice cream", "Ice cream flavours", "en", true)]
    [InlineData("Rock", "Rocket parts", "en", false)]
    [InlineData("Bağlantı", "Bağlantı parçaları", "tr", true)]
    [InlineData("Işık", "ışık türleri", "tr", true)]
    [InlineData("Greif", "Greifvögel", "de", true)]
    [InlineData("Vögel", "Greif\u00ADvögel", "de", true)]
    [InlineData("Zeuge", "Luft\u00ADfahrzeuge", "de", false)]
    [InlineData("Keuken", "Keuken\u00ADapparaten", "nl", true)]
    [InlineData("Vis", "Visnetten", "nl", false)]
    [InlineData("Lumen", "Blumen", "de", false)]
    [InlineData("Ruit", "Fruit", "nl", false)]
    [InlineData("Wasser\u00ADmelone", "Wassermelone", "de", true)]
    [InlineData("電子", "電子部品", "ja", true)]
    [InlineData("ジン", "エンジン", "ja", false)]
    [InlineData("木", "木の実", "ja", false)]
    [InlineData("木", "木", "zh", true)]
    [InlineData("物理", "물리 단위", "ko", false)]
    [InlineData("물리", "물리 단위", "ko", true)]
    public void A_card_clashes_with_a_name_that_it_stands_in_as_a_word(
        string card, string name, string language, bool clashes) =>
        Assert.Equal(clashes, NameClashCheck.Clashes(card, name, language));
}
