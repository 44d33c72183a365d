namespace Lexorin.Game.Level;

/// <summary>
/// How much of each covered card a board's slots leave visible, so that its word is not drawn much smaller than one
/// that fits (<see cref="CardFace.StripFor"/>). Slots ask for a card of the model, which may not have its view there
/// yet, so the word is measured from the card itself; each answer is kept for the language and text size it was for.
/// </summary>
public sealed class CardStrips(WordGameBoardUI board)
{
    private readonly Dictionary<(string Text, string Language, CardTextSize Sizes, float Strip), float>
        mKnown = [];

    private Label? mLabel;

    /// <summary>The height that stays visible of the card when another lies on it.</summary>
    /// <param name="strip">The slot's usual strip, which a card whose word fits keeps.</param>
    public float For(IWordGameCard card, float strip)
    {
        if (card.Type == EWordGameCardType.Word && WordCardFace.ShowsPicture(board.Controller, card.Info))
            return strip;

        var text = UIUtils.Lang(GameplayUtils.GetCardLangInfoKey(card.Info));
        var key = (text, Runtime.Current.Scene.Language, CardLook.TextSize, strip);
        if (mKnown.TryGetValue(key, out var known))
            return known;

        mLabel ??= CardFace.CreateInfoLabel();
        mLabel.Text = text;
        return mKnown[key] = CardFace.StripFor(mLabel, key.TextSize, strip);
    }
}
