/*
 * Checks that theme choices outlast a relaunch, that a festival only covers them for a while, and
 * that the pictures named by themes can be loaded. Choices live in the player preferences and are
 * read through the theme controller. Shown lists the active index of the four containers in the
 * order global, front, back, table.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Level;

public class ThemeTests
{
    [Fact]
    public void Choices_survive_a_relaunch_unless_they_no_longer_exist()
    {
        using var game = TestGame.AtHome();
        game.Gameplay.Theme.Back.SetTheme("3");
        // Written straight to the preferences, as a stored choice whose theme is gone. After the
        // relaunch the table falls back to "0" and the unknown text size to "default", while the
        // valid back "3" is kept.
        PlayerPrefsUtils.SetString("Choose_Table_Theme", "withdrawn");
        game.Gameplay.Theme.SelectedTextSizeKey = "enormous";

        game.Relaunch();

        var themes = game.Gameplay.Theme;
        Assert.Equal(("3", "0"), (themes.Back.Config.Index, themes.Table.Config.Index));
        Assert.Equal("default", themes.SelectedTextSizeKey);
    }

    [Fact]
    public void The_end_of_a_festival_gives_the_players_own_choices_back()
    {
        using var game = TestGame.AtHome(options: new TestGameOptions { Date = new DateTime(2027, 7, 15) });
        var themes = game.Gameplay.Theme;
        themes.Front.SetTheme("mint1");
        Archives.Festival.StartFestival("winter_2026");
        themes.SetAllThemeContainers("winter");
        Assert.Equal(["winter", "winter", "winter", "winter"], Shown(themes));

        // Starting a level is what ends the winter look, as the date is in July 2027. The front
        // returns to the chosen mint1, not to its default.
        game.StartLevel(LevelMode.Easy, 2);

        Assert.Equal(["default", "mint1", "0", "0"], Shown(themes));
    }

    [Fact]
    public void Every_picture_that_a_card_or_table_theme_names_exists()
    {
        using var game = TestGame.AtHome();
        var themes = game.Gameplay.Theme;
        IEnumerable<string> pictures =
        [
            .. themes.Front.Configs.Values.SelectMany(front =>
                new[] { front.CardBgResName, front.SlotIconResName, front.CollectEffectIconName }),
            .. themes.Back.Configs.Values.Select(back => back.CardBackResName),
            .. themes.Table.Configs.Values.SelectMany(table => new[] { table.TableBg, table.ThemeButtonResName }),
        ];

        // The name doubles as the failure message, so a missing picture is identified.
        Assert.All(pictures, name => Assert.True(AssetLoader.Exists(name), name));
    }

    private static string[] Shown(ThemeController themes) =>
        [themes.Global.Config.Index, themes.Front.Config.Index, themes.Back.Config.Index, themes.Table.Config.Index];
}
