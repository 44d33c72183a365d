namespace Lexorin.Game.Modes.Orvo;

/// <summary>The base of the main mode's single commands.</summary>
public abstract class WordOrvoCommand<T>(WordOrvoEnvironment env) : GameplayCommand<T, WordOrvoEnvironment>(env)
    where T : class
{
    protected WordOrvoBoard Board => mEnv.Board;

    /// <summary>Where the command reports its changes.</summary>
    protected virtual IWordOrvoDisplayHandler? Display => mEnv.DisplayHandler;

    protected WordOrvoBaseSlot SlotAt(WordOrvoSlotLocator locator) => (WordOrvoBaseSlot)Board.GetSlot(locator)!;

    protected WordOrvoBaseCard CardAt(WordOrvoCardLocator locator) => (WordOrvoBaseCard)Board.GetCard(locator)!;

    /// <summary>Finds all the cards at once, because moving one of them shifts the others.</summary>
    protected List<WordOrvoBaseCard> CardsAt(List<WordOrvoCardLocator> locators) => locators.ConvertAll(CardAt);

    protected void Turn(WordOrvoBaseCard card, bool faceUp)
    {
        if (card.IsShown != faceUp)
        {
            card.SetShown(faceUp);
            Display?.OnCardFlip(card);
        }
    }

    /// <summary>Moves a card, turning it down for the stock and up for the waste.</summary>
    protected void Push(WordOrvoBaseCard card, WordOrvoBaseSlot slot)
    {
        if (slot.Type is EWordOrvoSlotType.Home or EWordOrvoSlotType.Prepare)
            Turn(card, faceUp: slot.Type == EWordOrvoSlotType.Prepare);

        slot.PushCard(card);
    }
}
