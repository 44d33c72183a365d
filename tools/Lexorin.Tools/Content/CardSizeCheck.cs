using Lexorin.Game.Modes.Spider;
using Lexorin.Packer;
using Lexorin.Tools.Levels;

namespace Lexorin.Tools.Content;

/// <summary>
/// At the default text size, no card's word is drawn at less than <see cref="cLeastScale"/> of the size of a word that
/// fits, in any language. Each text is laid out by the game's own card face and fonts, on the full face and on every
/// strip that a mode leaves of a covered card, and its smallest size counts.
/// </summary>
internal sealed class CardSizeCheck(ContentAudit audit)
{
    public const float cLeastScale = 0.75f;

    /// <summary>The strips of the main mode's columns and piles, and of the column game's columns.</summary>
    private static readonly float?[] sWordLayouts = [null, CardLook.cStripHeight, WordSpiderOperateSlotUI.ShownCardDistance];

    /// <summary>A category card shows a strip only on top of its pile.</summary>
    private static readonly float?[] sNameLayouts = [null, CardLook.cStripHeight];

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
                var (scale, strip) = layouts.Select(strip => (Scale(label, sizes, height, strip), strip)).Min();
                if (scale >= cLeastScale)
                    continue;

                count++;
                var where = strip is null ? "on the face" : "in a covered card's strip";
                audit.Warn(card.Row.Origin, Invariant($"'{card.Key}' of '{category.Name.Key}' shrinks to {scale:0.00} ")
                    + $"of its size {where} in {code}: \"{card.Row[code]}\"");
            }

            return count;
        });
        audit.Count("shrunk_card_words", shrunk.Sum());
    }

    /// <summary>
    /// The size at which a card draws a text, as a share of the size of one that fits. A text that fits only when
    /// broken inside a word counts as shrunk to the smallest size.
    /// </summary>
    private static float Scale(Label label, TextSizeThemeConfiguration sizes, float height, float? strip)
    {
        CardFace.Fit(label, sizes, height, strip);
        return (label.Fits ? label.FittedFontSize : label.MinFontSize!.Value) / label.FontSize;
    }
}
