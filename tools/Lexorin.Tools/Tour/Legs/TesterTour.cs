/*
 * Opens the developer page from the home screen and goes through what can be reached from it, all
 * in one game. The device, vibration and H5 panels are each closed again before the walk goes on,
 * because the next taps are meant for the page beneath. The log console comes last and stays open.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>What only testers see: the developer page, the vibration tuning and the log console.</summary>
internal static class TesterTour
{
    public static void Walk(TourLeg tour)
    {
        using var game = TestGame.AtHome(options: tour.Options);
        game.OpenPage(ResName.GMSettingPage);
        tour.Shot(game, ResName.GMSettingPage);
        game.Tap("Ad debugger");
        tour.Shot(game, "Device-AdSources");
        game.Tap("DeviceFacts/Btn_Close");
        game.Tap("Unlock all levels");
        tour.Shot(game, $"{ResName.GMSettingPage}-progress");

        game.Tap("Vibration");
        game.Tap("Command7/Text");
        tour.Shot(game, "VibrateDebugPanel");
        game.Tap("Command7/Edit");
        game.Tap("Hide");
        tour.Shot(game, "VibrateDebugPanel-edit");
        game.Tap("Levels");
        tour.Shot(game, "VibrateDebugPanel-levels");
        game.Tap("VibrateDebugPanel/Btn_Back");

        // Five taps on the title bring up the H5 panel, which the picture and the closing tap
        // below rely on.
        for (var tap = 0; tap < 5; tap++)
            game.Tap("TitleBar/Title");
        tour.Shot(game, $"{ResName.GMSettingPage}-H5");
        game.Tap("H5Panel/Btn_Close");

        const string cSampleError = "[Tour] This is how an error looks.";
        Logger.LogE(cSampleError);
        // Whatever is left in game.Errors is reported as a problem with the next picture, so the
        // error logged on purpose is taken out first.
        game.Errors.Remove(cSampleError);
        game.Tap("BtnGroup_ShowLog");
        game.Tap("ConsoleButton");
        tour.Shot(game, "ConsolePage");
    }
}
