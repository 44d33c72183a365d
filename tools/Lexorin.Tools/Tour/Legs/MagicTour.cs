/*
 * Records the magic effect and then opens the magic page once for each offer within a single
 * level. Hint count, used free hint and purchase are changed between the offers and carry over to
 * the later ones, so the order of the calls decides which buttons a picture shows.
 */
using Lexorin.Tools.Driver;
using EType = Lexorin.Game.Level.WordGameMagicPage.EType;

namespace Lexorin.Tools.Tour;

/// <summary>The five magic offers, with each state of their buttons, and the effect of a magic.</summary>
internal static class MagicTour
{
    public static void Walk(TourLeg tour)
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 5, tour.Options);
        CommonMagicUI.PlayOneShot(new Vector2(0, -700), new Vector2(200, 200), null, null);
        tour.Strip(game, "Magic-Effect", seconds: 1.1);

        Archives.User.SetHintItem(0);
        Show(tour, game, EType.NoValidMove);
        Show(tour, game, EType.NoMoves);

        Archives.User.SetHintItem(3);
        Archives.User.RecordUseFreeHintInDeadLock();
        Show(tour, game, EType.UnlockSlot);

        Archives.Charge.RecordCharge(1, ServerTimerMgr.Instance.CurServerTime);
        Show(tour, game, EType.TooHardToFind);
        Archives.User.SetHintItem(0);
        Show(tour, game, EType.MagicHint);
    }

    private static void Show(TourLeg tour, TestGame game, EType type)
    {
        WordGameMagicPage.Open(type, null);
        game.Advance(2);
        // The plain hint offer takes the bare page name, and the others add their type, as in
        // -NoMoves.
        tour.Shot(game, ResName.WordGameMagicPage + (type == EType.MagicHint ? "" : $"-{type}"));
        game.CloseAllPages();
    }
}
