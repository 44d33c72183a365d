namespace Lexorin.Game.UI;

/// <summary>The gaps and widths that pages are laid out with. The canvas is never smaller than 1080 × 1790.</summary>
public static class Space
{
    public const float XS = 8;
    public const float S = 16;
    public const float M = 28;
    public const float L = 44;
    public const float XL = 64;

    /// <summary>The width of a page's contents, which stay in the middle of a wider screen.</summary>
    public const float Content = 980;

    public const float LeastHeight = 1790;
}
