using Lexorin.Game.Modes.Orvo;
using Lexorin.Game.Modes.Spider;
using Lexorin.Packer;
using Lexorin.Tools.Levels;

namespace Lexorin.Tools.Content;

/// <summary>
/// At the standard text size, no card's word is drawn at less than <see cref="CardFace.cLeastScale"/> of the size of a
/// word that fits, in any language; at every larger text size, none is drawn smaller than at the standard one, and none
/// that fits at the standard one fails to fit. At no size is a word broken between two letters but at a soft hyphen,
/// where its author marks that its language divides it. Each text is laid out by the game's own card face and fonts, on
/// the full face and on every strip that a mode leaves of a covered card, at the height that the mode gives that word's
/// strip, and its smallest size counts.
/// </summary>
internal sealed class CardSizeCheck(ContentAudit audit)
{
    /// <summary>How far a font size may fall short for the fitting's rounding.</summary>
    private const float cRounding = 0.01f;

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
        var sizes = ThemeController.TextSizeKeys
            .Select(key => (key, audit.Library.LoadConfig<TextSizeThemeConfiguration>("TextSizeThemeConfiguration_" + key)))
            .ToList();
        var standard = new CardTextSize(sizes[0].Item2, sizes[0].Item2);
        var larger = sizes.Skip(1).Select(size => (size.key, Sizes: standard with { Chosen = size.Item2 })).ToList();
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
                void Fault(string what)
                {
                    count++;
                    audit.Fault(card.Row.Origin, $"'{card.Key}' of '{category.Name.Key}' {what} in {code}: \"{label.Text}\"");
                }

                void Divided(Layout layout, string key)
                {
                    if (label.BreaksBetweenLetters)
                    {
                        Fault("is broken between two letters, not at a soft hyphen, "
                            + $"{layout.Where} at the {key} text size");
                    }
                }

                foreach (var layout in layouts)
                {
                    var least = Size(label, standard, height, layout);
                    var fits = label.Fits;
                    Divided(layout, sizes[0].key);
                    if (CardFace.Scale(label) < CardFace.cLeastScale)
                        Fault(Invariant($"shrinks to {CardFace.Scale(label):0.00} of its size {layout.Where}"));
                    foreach (var (key, chosen) in larger)
                    {
                        var size = Size(label, chosen, height, layout);
                        Divided(layout, key);
                        if (size < least - cRounding)
                            Fault(Invariant($"is drawn smaller {layout.Where} at the {key} text size than at the standard"));

                        // It shrinks no further than the standard's size, or the larger size's own least, and may
                        // be left too big for its box.
                        if (fits && !label.Fits)
                            Fault(Invariant($"does not fit {layout.Where} at the {key} text size, even at {size:0.#}"));
                    }
                }
            }

            return count;
        });
        audit.Count("shrunk_card_words", shrunk.Sum());
    }

    /// <summary>The font size at which a card draws a text.</summary>
    private static float Size(Label label, CardTextSize sizes, float height, Layout layout)
    {
        var strip = layout is { Strip: { } usual, TakesTwoLines: true } ? CardFace.StripFor(label, sizes, usual) : layout.Strip;
        CardFace.Fit(label, sizes, height, strip);
        return CardFace.DrawnSize(label);
    }

    /// <param name="Strip">The height that shows of a covered card; null for the full face.</param>
    /// <param name="TakesTwoLines">The strip grows to two lines for a word that would shrink too far in it.</param>
    private sealed record Layout(float? Strip, bool TakesTwoLines, string Where);
}
