namespace Lexorin.Game.Level;

/// <summary>Rules that hold on the boards of all modes.</summary>
public static class WordGameBoardStrategy
{
    /// <summary>The free, face-up cards of one category that touch the grabbed card, bottom first.</summary>
    public static List<T> GetMovableCards<T>(WordGameInfoSearcher searcher, T originCard) where T : IWordGameCard
    {
        if (!originCard.IsShown || originCard.IsLock)
            return [];

        var slot = originCard.BaseSlot;
        var category = searcher.GetCategory(originCard.Info);
        List<T> run = [originCard];
        for (var i = originCard.Idx - 1; slot.GetCard(i) is T below && Joins(below); i--)
            run.Insert(0, below);
        for (var i = originCard.Idx + 1; slot.GetCard(i) is T above && Joins(above); i++)
            run.Add(above);
        return run;

        bool Joins(T card) => card.IsShown && !card.IsLock && searcher.IsSameCategory(category, card);
    }
}
