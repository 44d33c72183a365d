/*
 * Lays the art out on large plates, one for each theme, and photographs them. Walk reads the
 * sprite names from the shipped pack once, and Family picks names by a pattern and sets their
 * pictures in a grid. Show registers the finished shelves as a page, opens it, takes the plate and
 * closes it again. Card fronts, postcards and closed boxes are not single sprites, so they have
 * builders of their own, two of which read the running game's managers.
 */
using System.Text.RegularExpressions;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The game's art laid out in families, most of which a player takes months to see.</summary>
internal static class GalleryTour
{
    private const int cWidth = 1800;
    private const int cHeight = 1350;

    private static ThemeController Theme => GameplayManager.Instance.Theme;

    public static void Walk(TourLeg tour)
    {
        // The options are copied with a larger size, so other legs keep the size they were given.
        using var game = ThemesTour.AtQuietHome(tour.Options with { Width = cWidth, Height = cHeight });
        var sprites = ContentPack.LoadShipped().Names(EAssetKind.Sprite).ToList();
        // Without a height the cell is square: a width of 250 gives 250 by 250.
        Node Family(string pattern, int columns, float width, float? height = null) => Shelf(columns,
            new Vector2(width, height ?? width), Matching(sprites, pattern).Select(name => Art.Picture(name)));

        // The class without underscores keeps out names that go on with a further part after the
        // back's own name.
        Show(tour, game, "Cards", Fronts(), Family(@"t_card_back_[^_]+", 8, 252, 336));
        Show(tour, game, "Tables", Family(@"t_wordorvo_bg_.+", 5, 440));
        Show(tour, game, "Festivals",
            Family(@"t_festival_.+_home", 3, 740, 440), Family(@"t_festival_.+_start", 3, 740, 460),
            Family(@"logo.*", 4, 440, 232), Family(@"t_festival_.+_garland", 3, 740, 124),
            Family(@"t_festival_.+_(emblem|card|button)", 9, 240, 170));
        // Matching pads numbers to two digits before sorting, so m2 becomes m02 and comes before
        // m10.
        Show(tour, game, "Medals", Family(@"t_medal_m\d+(_\d)?", 8, 250));
        Show(tour, game, "Badges", Family(@"t_badge_.+_\d", 6, 216));
        Show(tour, game, "Pictures", Family(@"t_jigsaw_pic_.+", 3, 600, 800));
        Show(tour, game, "Postcards", Shelf(3, JigsawPostcard.Size, Postcards()));
        Show(tour, game, "Rewards",
            Shelf(7, new Vector2(240), Matching(sprites, "t_box_.+_body").Select(ClosedBox)),
            Family(@"t_shop_(coinpile_\d|no_ads)|t_rank_.+|t_daily_win\d", 7, 200),
            Family(@"t_day_.+", 17, 104), Family(@"empty_.+", 6, 380, 285),
            Family(@"app_icon|tutorial_hand|flame.*|padlock|trophy", 9, 180));
        Show(tour, game, "Icons", Family(@"icon_.+", 12, 150));
    }

    private static void Show(TourLeg tour, TestGame game, string title, params IElement[] shelves)
    {
        var name = $"Gallery-{title}";
        AssetLoader.Templates.Add(name,
            () => Sheet.Page(Art.Backdrop(), Stack.Centered(Space.XL, shelves)).With(new PlatePage()));
        game.OpenPage(name);
        tour.Plate(game, name);
        game.CloseAllPages();
    }

    /// <summary>The names that match, with numbers in them ordered by their value.</summary>
    private static IEnumerable<string> Matching(IEnumerable<string> names, string pattern) => names
        .Where(name => Regex.IsMatch(name, $"^({pattern})$"))
        .OrderBy(name => Regex.Replace(name, @"\d+", digits => digits.Value.PadLeft(2, '0')), StringComparer.Ordinal);

    /// <summary>
    /// Things that do not fill the last row are centred in it: ten things in seven columns leave
    /// three in the middle.
    /// </summary>
    private static Node Shelf(int columns, Vector2 cell, IEnumerable<IElement> things) =>
        Stack.Grid(columns, cell, Space.M, things).Set(grid => grid.CentersLastRow = true).Node;

    /// <summary>
    /// The lid's name is derived from the body's, so each body sprite needs a lid that differs only
    /// in that suffix.
    /// </summary>
    private static Image ClosedBox(string body) =>
        Art.Picture(body).Holding(Art.Picture(body.Replace("_body", "_lid")).Fill());

    private static Node Fronts() => Shelf(7, CategoryCardArt.Size,
        Theme.Front.Configs.Values.Select(front => CategoryCardArt.Build().Set(card => card.Refresh(front))));

    private static IEnumerable<IElement> Postcards() => Enumerable
        .Range(0, JigsawActivity.Instance.Settings.Periods.Count)
        .Select(period => JigsawPostcard.Build().Set(postcard => postcard.Init(period)));

    private sealed class PlatePage : PageBase;
}
