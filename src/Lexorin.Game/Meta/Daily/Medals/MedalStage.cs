/*
 * Lays out the stage that MedalPageBase fills and animates, and hands back its widgets by role.
 * The medal gets its sprite, and the description and time their text, only in Present.
 */
namespace Lexorin.Game.Meta;

/// <summary>The widgets of a page that presents a medal.</summary>
public sealed record MedalStage(
    Node Page,
    Label TxtNew,
    Image ImgMedal,
    Image ImgGlow,
    Label TxtDesc,
    Label TxtTime,
    Button BtnClose,
    Button BtnBgClose)
{
    /// <summary>
    /// Shared by the glow and the medal, which keeps the rays centred behind it.
    /// </summary>
    private const float cMedalY = 240;

    public static MedalStage Build()
    {
        var page = Sheet.Page(
                Art.Picture("glow", 1200, 1200).At(0, cMedalY).Holding(Art.Rays(1400)).As(out var glow),
                Text.Title("ui_new_award").OnTable().Named("TxtNew").Sized(900, 140).At(0, 660).As(out var news),
                Text.Title().OnTable().Named("TxtDesc").Sized(900, 180).At(0, -220).As(out var description),
                Text.Body().Quiet().OnTable().Named("TxtTime").At(0, -350).As(out var time),
                Buttons.Primary("ui_continue").Named("BtnClose").Wide(600).At(0, -540).As(out var close),
                Art.Picture(null, 620, 620).Named("ImgMedal").At(0, cMedalY).As(out var medal))
            .TappableVeil(out var veil);
        // The veil doubles as the second way to close, and Present tints its image with the
        // medal's background colour.
        return new MedalStage(page, news, medal, glow, description, time, close, veil);
    }
}
