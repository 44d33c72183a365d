namespace Lexorin.Game.Level;

/// <summary>Opens pages that something else is waiting on.</summary>
public static class PopUps
{
    /// <param name="page">The page's template.</param>
    /// <param name="direction">Where it comes from.</param>
    /// <param name="whenMissing">Runs when there is no such page, so that whatever waits goes on.</param>
    /// <param name="args">The page's arguments, which include what it runs when it closes.</param>
    /// <param name="immediately">Opens it within this call.</param>
    public static void Open(
        string page, PageDirection direction, Action whenMissing, object?[] args, bool immediately = false)
    {
        if (AssetLoader.Exists(page))
        {
            PageControl.Instance.OpenPage(page, UILayer.UI, direction, immediately: immediately, args: args);
            return;
        }

        Logger.LogE($"[Level] There is no page {page}");
        whenMissing();
    }
}
