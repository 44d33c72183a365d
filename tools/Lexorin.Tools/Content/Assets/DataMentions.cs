/*
 * Turns clips and typed configuration into mentions for AssetCheck, covering names that a scan for
 * literals would not recognise. Clips, themes and missions yield sprite names, while the settings
 * yield references to themes. Those references are written as "Kind/Index", the same form in which
 * Themes lists the themes that exist, so the two must change together.
 */
using Lexorin.Packer;

namespace Lexorin.Tools.Content;

/// <summary>The names that clips, themes, missions and settings imply, or give without a prefix.</summary>
internal sealed class DataMentions(ContentAudit audit)
{
    private const string cThemeAsset = "ThemeConfiguration_";

    /// <summary>
    /// The order matters: OfSettings pairs everything after "Global" with the newbie rewards by
    /// position. The words themselves also end the names of the theme files and begin the entries
    /// of Themes.
    /// </summary>
    private static readonly string[] sThemeKinds = ["Global", "Front", "Back", "Table"];

    /// <summary>Every theme, as "Kind/Index".</summary>
    public IEnumerable<string> Themes =>
    [
        .. Load<GlobalThemeConfiguration>("Global").Select(theme => $"Global/{theme.Index}"),
        .. Load<FrontWordOrvoThemeConfiguration>("Front").Select(theme => $"Front/{theme.Index}"),
        .. Load<BackWordOrvoThemeConfiguration>("Back").Select(theme => $"Back/{theme.Index}"),
        .. Load<TableWordOrvoThemeConfiguration>("Table").Select(theme => $"Table/{theme.Index}"),
    ];

    public IEnumerable<Mention> All() => [.. OfClips(), .. OfThemes(), .. OfMissions(), .. OfSettings()];

    /// <summary>
    /// A clip names sprites in its parts and again in each skin, so both are gathered. A part or
    /// skin entry without a sprite is passed over, as is a file whose clip the pack does not hold.
    /// </summary>
    private IEnumerable<Mention> OfClips() =>
        from file in audit.Sources.Files("clips", "*.json")
        let clip = audit.Library.Pack.Clip(Path.GetFileNameWithoutExtension(file))
        where clip is not null
        from sprite in clip.Parts.Select(part => part.Sprite).Concat(clip.Skins.Values.SelectMany(skin => skin.Values))
        where !string.IsNullOrEmpty(sprite)
        select new Mention(Origin.Of(file, sprite), EMentionKind.Sprite, sprite);

    /// <summary>
    /// Each lambda lists the fields of its theme type that hold sprite names, so a new sprite field
    /// is checked only once it is added here. The seal and tape names get their prefix here, so
    /// even an empty skin name is looked up, as "seal_" or "tape_".
    /// </summary>
    private IEnumerable<Mention> OfThemes() =>
    [
        .. SpritesOf<GlobalThemeConfiguration>("Global", theme =>
        [
            theme.Home.LogoIcon, theme.Home.HomeBg, theme.Home.GameBtnBg, theme.Home.NewGameBtnBg,
            theme.Setting.SettingBaseThemeButtonBg, theme.Setting.FestivalThemeEmptyIcon,
            theme.GamePanel.LevelInfoProgressBg, theme.GamePanel.LevelInfoProgressBar, theme.Festival.StartFestivalBg,
        ]),
        .. SpritesOf<FrontWordOrvoThemeConfiguration>("Front", theme =>
        [
            theme.CardBgResName, theme.CardLineResName, theme.SlotIconResName, theme.CollectEffectIconName,
            "seal_" + theme.SealSkinName, "tape_" + theme.TapeSkinName,
        ]),
        .. SpritesOf<BackWordOrvoThemeConfiguration>("Back", theme => [theme.CardBackResName]),
        .. SpritesOf<TableWordOrvoThemeConfiguration>("Table", theme => [theme.TableBg, theme.ThemeButtonResName]),
    ];

    /// <summary>
    /// A mission has one sprite for each entry of missionNum, numbered from zero: the icon
    /// "icon_gift" with three entries gives icon_gift0, icon_gift1 and icon_gift2.
    /// </summary>
    private IEnumerable<Mention> OfMissions() =>
        from mission in audit.Library.LoadConfig<MissionData>("mission").list
        let origin = Origin.Of(audit.Sources.PathOf("data/mission.json"), mission.icon)
        from tier in Enumerable.Range(0, mission.missionNum.Count)
        select new Mention(origin, EMentionKind.Sprite, mission.icon + tier);

    private IEnumerable<Mention> OfSettings()
    {
        var file = audit.Sources.PathOf("data/local_game_settings.json");
        var settings = audit.Library.Settings;
        var owned = settings.WordOrvoSetting.initThemeUnlock;
        // A festival's index must exist in all four kinds, so each festival gives four mentions.
        // The rewards are matched in the order Front, Back, Table, and Zip stops at the shorter
        // side. The themes owned from the start come in a list for each kind.
        IEnumerable<(string Kind, string Index)> themes =
        [
            .. settings.HomeSetting.FestivalCfgs.SelectMany(_ => sThemeKinds, (each, kind) => (kind, each.ThemeIndex)),
            .. sThemeKinds[1..].Zip(settings.TaskSetting.NewbieThemeRewards),
            .. owned.front.Select(index => ("Front", index)),
            .. owned.back.Select(index => ("Back", index)),
            .. owned.table.Select(index => ("Table", index)),
        ];
        return themes.Select(theme =>
            new Mention(Origin.Of(file, theme.Index), EMentionKind.Theme, $"{theme.Kind}/{theme.Index}"));
    }

    /// <summary>
    /// An empty string means that the theme sets no such sprite, and is dropped. The selector must
    /// not return null entries, since their length is read.
    /// </summary>
    private IEnumerable<Mention> SpritesOf<T>(string kind, Func<T, string[]> sprites) where T : ThemeConfiguration =>
        from theme in Load<T>(kind)
        let origin = Origin.Of(audit.Sources.PathOf($"data/themes/{cThemeAsset}{kind}.json"), theme.Index)
        from sprite in sprites(theme)
        where sprite.Length > 0
        select new Mention(origin, EMentionKind.Sprite, sprite);

    /// <summary>
    /// The kind "Front" loads "ThemeConfiguration_Front", and T has to be the type that fits that
    /// kind.
    /// </summary>
    private List<T> Load<T>(string kind) => audit.Library.LoadConfig<List<T>>(cThemeAsset + kind);
}
