using Lexorin.Game.Modes.Orvo;
using Lexorin.Game.Modes.Spider;
using Lexorin.Packer;
using Lexorin.Tools.Levels;

namespace Lexorin.Tools.Content;

/// <summary>
/// At the default text size, no card's word is drawn at less than <see cref="CardFace.cLeastScale"/> of the size of a
/// word that fits, in any language. Each text is laid out by the game's own card face and fonts, on the full face and on
/// every strip that a mode leaves of a covered card, at the height that the mode gives that word's strip, and its
/// smallest size counts.
/// </summary>
internal sealed class CardSizeCheck(ContentAudit audit)
{
    private static readonly Layout sFace = new(null, TakesTwoLines: false, "on the face");

    /// <summary>
    /// The main mode's columns, piles and waste previews, and the column game's columns, give a long word two lines.
    /// </summary>
    private static readonly Layout sStrip = new(CardLook.cStripHeight, TakesTwoLines: true, "in a covered card's strip");

    private static readonly Layout sWaste =
        sStrip with { Strip = WordOrvoPrepareSlotUI.MaxCardDistance, Where = "in a waste pile's preview" };

    private static readonly Layout[] sWordLayouts =
    [
        sFace, sStrip, sStrip with { Strip = WordSpiderOperateSlotUI.ShownCardDistance }, sWaste,
    ];

    /// <summary>A category card is covered on top of its pile, and in the waste by the cards dealt after it.</summary>
    private static readonly Layout[] sNameLayouts = [sFace, sStrip, sWaste];

    public void Run()
    {
        var sizes = audit.Library.LoadConfig<TextSizeThemeConfiguration>("TextSizeThemeConfiguration_default");
        var cards = audit.Sources.Words.Categories.SelectMany(category => category.Words
                .Where(_ => !category.HasPictures)
                .Select(word => (category, word, CardFace.cWordTextHeight, sWordLayouts))
                .Prepend((category, category.Name, CardFace.cCategoryTextHeight, sNameLayouts)))
            .ToList();

        var shrunk = AllCores.Map(Languages.Codes.ToList(), code =>
        {
            using var runtime = new Runtime(new HeadlessHost(""), Preferences.InMemory(), new ContentPack([]));
            runtime.Scene.Language = code;
            var label = CardFace.CreateInfoLabel();
            var count = 0;
            foreach (var (category, card, height, layouts) in cards)
            {
                label.Text = card.Row[code];
                var (scale, where) = layouts.Select(layout => (Scale(label, sizes, height, layout), layout.Where)).Min();
                if (scale >= CardFace.cLeastScale)
                    continue;

                count++;
                audit.Fault(card.Row.Origin, Invariant($"'{card.Key}' of '{category.Name.Key}' shrinks to {scale:0.00} ")
                    + $"of its size {where} in {code}: \"{card.Row[code]}\"");
            }

            return count;
        });
        audit.Count("shrunk_card_words", shrunk.Sum());
    }

    /// <summary>The size at which a card draws a text, as a share of the size of one that fits.</summary>
    private static float Scale(Label label, TextSizeThemeConfiguration sizes, float height, Layout layout)
    {
        var strip = layout is { Strip: { } usual, TakesTwoLines: true } ? CardFace.StripFor(label, sizes, usual) : layout.Strip;
        CardFace.Fit(label, sizes, height, strip);
        return CardFace.Scale(label);
    }

    /// <param name="Strip">The height that shows of a covered card; null for the full face.</param>
    /// <param name="TakesTwoLines">The strip grows to two lines for a word that would shrink too far in it.</param>
    private sealed record Layout(float? Strip, bool TakesTwoLines, string Where);
}
