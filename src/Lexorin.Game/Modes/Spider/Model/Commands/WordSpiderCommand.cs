namespace Lexorin.Game.Modes.Spider;

/// <summary>The base of the column mode's commands, with the collapse that both can cause and take back.</summary>
public abstract class WordSpiderCommand<T>(WordSpiderEnvironment env) : GameplayCommand<T, WordSpiderEnvironment>(env)
    where T : class
{
    protected WordSpiderBoard Board => mEnv.Board;

    /// <summary>Where the command reports its changes.</summary>
    protected virtual IWordSpiderDisplayHandler? Display => mEnv.DisplayHandler;

    protected WordSpiderBaseSlot SlotAt(WordSpiderSlotLocator locator) => (WordSpiderBaseSlot)Board.GetSlot(locator)!;

    protected WordSpiderBaseCard CardAt(WordSpiderCardLocator locator) => (WordSpiderBaseCard)Board.GetCard(locator)!;

    /// <summary>Turns a column's top card up. Gives its place, or none if it was up already.</summary>
    protected static WordSpiderCardLocator Expose(IWordSpiderSlot slot)
    {
        if (slot is not WordSpiderOperateSlot { Top: WordSpiderBaseCard { IsShown: false } top })
            return default;

        top.SetShown(true);
        return top.GetLocator();
    }

    /// <summary>Takes back what <see cref="Expose"/> did.</summary>
    protected void Cover(WordSpiderCardLocator exposed)
    {
        if (!exposed.IsValid)
            return;

        CardAt(exposed).SetShown(false);
        Display?.OnCardFlip(CardAt(exposed));
    }

    /// <summary>Trades a column's top run, a whole category, for that category's card on the pile.</summary>
    /// <param name="cleaned">Receives the stored form of the run, top first.</param>
    protected WordSpiderCollapse Collapse(WordSpiderOperateSlot column, List<WordSpiderCardMemento> cleaned)
    {
        var run = column.TopRun.Cast<WordSpiderBaseCard>().Reverse().ToList();
        var places = run.ConvertAll(card => card.GetLocator());
        cleaned.AddRange(run.Select(card => card.SaveToMemento()));
        run.ForEach(column.PopCard);

        var category = Board.Searcher.GetCategory(run[0].Info);
        var categoryCard = WordSpiderFactory.CreateCard(Board, category);
        categoryCard.Setup(category, Board.TargetSlot, Board.TargetSlot.CardsCnt, isShown: true);
        Board.TargetSlot.AddCard(categoryCard);
        return new WordSpiderCollapse(categoryCard, places, Expose(column));
    }

    /// <summary>Takes the latest collapses back. Their words return as new cards.</summary>
    protected void UndoCollapses(int count, List<WordSpiderCardMemento> cleaned)
    {
        var words = Enumerable.Reverse(cleaned).Select(card => WordSpiderFactory.CreateCard(Board, card)!).ToList();
        words.ForEach(word => SlotAt(word.Slot.GetLocator()).AddCard(word));

        var categoryCards = Board.TargetSlot.Cards.Cast<WordSpiderBaseCard>().Reverse().Take(count).ToList();
        categoryCards.ForEach(Board.TargetSlot.PopCard);
        Display?.OnUndoTargetFinished([.. categoryCards], [.. words]);
    }
}
