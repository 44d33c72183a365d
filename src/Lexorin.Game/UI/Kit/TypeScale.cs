namespace Lexorin.Game.UI;

/// <summary>The one scale of font sizes.</summary>
public static class TypeScale
{
    public const float Hero = 104;
    public const float Title = 64;
    public const float Heading = 48;
    public const float Body = 42;
    public const float Caption = 34;
    public const float Small = 28;
}
