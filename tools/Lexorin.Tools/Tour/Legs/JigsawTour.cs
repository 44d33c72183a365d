/*
 * Walk takes a period from its notice through a started piece to its close, and WalkPostcard
 * starts with a full picture to reach the signing and the awards. Several pages come and go by
 * themselves, so the walks wait for a page, a sound or a tappable button before they count
 * seconds. Each step relies on the page that the one before it left open.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>
/// The jigsaw activity: a period from its notice to its end, and a picture from its last piece to the awards.
/// </summary>
internal static class JigsawTour
{
    public static void Walk(TourLeg tour)
    {
        using var game = TestGame.AtJigsawNotice(tour.Options);
        tour.Shot(game, ResName.JigsawActivityOpenPage);
        game.CloseAllPages();
        game.CollectPieces([0, 1, 2, 3, 4, 6, 7, 8, 9, 12, 13, 18]);

        // Piece 13 is among those just collected, so the page opens on a piece the player already
        // holds.
        JigsawActivityPage.Show(new JigsawIndex(0, 13));
        tour.Strip(game, "Jigsaw-Opening", 1.8);
        tour.Shot(game, ResName.JigsawActivityPage);
        // Piece 20 is not in the collected list, so it is still there to be played.
        game.Tap("Piece20");
        tour.Shot(game, "Jigsaw-ExpertPiece");
        game.Tap("Btn_Explain");
        game.Advance(2.5);
        tour.Shot(game, ResName.JigsawActivityExplainPage);
        game.Tap("Btn_Close");

        game.Tap("Btn_Play");
        game.WaitUntil(() => game.IsOpen(ResName.JigsawActivityEntryPage));
        game.Advance(1.6);
        // Nothing is tapped on the entry page, which gives way to the level by itself, so it is
        // caught at a set time.
        tour.ShotNow(game, ResName.JigsawActivityEntryPage);
        game.WaitForPlay();
        tour.Shot(game, "Panel-Jigsaw");
        game.Tap("Btn_Home");
        game.WaitForPage(ResName.JigsawActivityPausePage);
        tour.Shot(game, ResName.JigsawActivityPausePage);
        game.Tap("ExitBtn");
        game.WaitUntil(() => game.CanTap("Btn_Play"));
        tour.Shot(game, "Jigsaw-StartedPiece");
        game.Tap("Btn_Back");

        game.SetDate(game.Now.AddDays(10));
        game.WaitForPage(ResName.JigsawActivityClosePage);
        tour.Shot(game, ResName.JigsawActivityClosePage);
        game.Tap("Btn_OK");
        game.Settle();
        game.OpenPage(ResName.JigsawActivityOpenPage);
        tour.Shot(game, "Jigsaw-Waiting");
    }

    public static void WalkPostcard(TourLeg tour)
    {
        using var game = TestGame.InJigsawPeriod(Enumerable.Range(0, JigsawIndex.cPieceCount), tour.Options);
        JigsawActivityPage.Show(new JigsawIndex(0, 27));
        // The sound marks the start of the signing, so the strip begins with it and not after a
        // guessed delay.
        game.WaitUntil(() => game.Sounds.Contains("sfx_sign"));
        tour.Strip(game, "Jigsaw-Signing", 2.6);
        tour.ShotNow(game, "Jigsaw-Signed");
        game.WaitUntil(() => game.IsOpen(ResName.JigsawActivityCollectPage));
        tour.Strip(game, "Jigsaw-PostcardFlight", 3.2);

        game.WaitForPage(ResName.StatisticsPage);
        tour.Shot(game, "Awards-Postcards");
        game.Tap("Postcard0");
        game.WaitForPage(ResName.JigsawActivityCollectPage);
        game.Advance(1.5);
        tour.Shot(game, ResName.JigsawActivityCollectPage);
    }
}
