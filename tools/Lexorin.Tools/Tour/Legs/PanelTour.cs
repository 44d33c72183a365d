using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The in-level panel: each information strip, the table bar's variants, and a festival's look.</summary>
internal static class PanelTour
{
    public static void Walk(TourLeg tour)
    {
        using (var newcomer = TestGame.AtLevel(LevelMode.Easy, 1, tour.Options))
            tour.Shot(newcomer, "Panel-Tutorial");

        using var game = TestGame.AtLevel(LevelMode.Normal, 2, tour.Options);
        game.Level.UsedTime = 191;
        game.Advance(1);
        tour.Shot(game, "Panel-Main");

        SettingManager.Instance.TurnOff(SettingKey.cProgressTime);
        Archives.User.SetHintItem(0);
        EventManager.Instance.PushEvent(EventID.MagicItemRefresh);
        tour.Shot(game, "Panel-Plain");

        SettingManager.Instance.TurnOn(SettingKey.cProgressTime);
        Archives.User.SetHintItem(120);
        EventManager.Instance.PushEvent(EventID.MagicItemRefresh);
        game.Gameplay.Theme.SetAllThemeContainers("winter");
        tour.Shot(game, "Panel-Festival");

        // No festival runs, so the daily's start would take the look back and recolour the game button with it.
        // A player without a festival never sees that: the daily shows its own colour.
        game.Gameplay.Theme.ResetAllThemeContainers();
        game.StartDaily(DailyLevelMode.Normal);
        tour.Shot(game, "Panel-Daily");

        game.StartDaily(DailyLevelMode.Easy, game.Now.AddDays(-3));
        tour.Shot(game, "Panel-EarlierDaily");
    }
}
