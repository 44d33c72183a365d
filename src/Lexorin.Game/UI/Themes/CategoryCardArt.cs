/*
 * Builds a category card that has no sprites until Refresh gives it those of a front theme. Build
 * lays out the pictures and labels once and hands the same objects to the component, so Refresh
 * and FitLine change them in place. Refresh leaves the band's height alone; that is FitLine's
 * work, which depends on how tall the name is.
 */
namespace Lexorin.Game.UI;

/// <summary>A sample category card, for showing a front theme away from the table.</summary>
public sealed class CategoryCardArt(Image face, Image line, Image emblem, Label progress, Label info) : Component
{
    public static Vector2 Size => new(216, 288);

    public Label Txt_Info => info;

    public static CategoryCardArt Build() => Art.Picture(null, Size.X, Size.Y).Named("CategoryCard").As(out var face)
        .Holding(
            Art.Picture(null, 184, 60).Set(image => image.Fit = EImageFit.Stretch).As(out var line),
            Art.Picture(null, 28, 28).Pin(Anchor.TopLeft, 22, -22).As(out var emblem),
            Text.Small().Heavy().Saying("0/6").Pin(Anchor.TopRight, -20, -16).As(out var progress),
            Text.Body("ui_sample_category").Heavy().Fill(Space.S).As(out var info))
        .Becomes(new CategoryCardArt(face, line, emblem, progress, info));

    public void Refresh(FrontWordOrvoThemeConfiguration config)
    {
        UIUtils.SetSprite(face, config.CardBgResName);
        UIUtils.SetSprite(line, config.CardLineResName);
        UIUtils.SetSprite(emblem, config.CategoryTopIconResName);
        UIUtils.SetRGB(emblem, config.CategoryTopColor);
        // The name and the count share the theme's text colour, while the emblem has its own.
        info.Color = progress.Color = config.TextColor;
    }

    /// <summary>Makes the band behind the name as high as the name is now.</summary>
    public void FitLine() =>
        line.Node.Height = Math.Max(GameplayManager.Instance.Config.CategoryCardLineMinHeight, info.TextSize.Y);
}
