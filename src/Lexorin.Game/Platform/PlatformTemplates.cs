namespace Lexorin.Game.Platform;

/// <summary>The templates of the platform's pages.</summary>
public static class PlatformTemplates
{
    public static void Register(TemplateRegistry registry)
    {
    }
}
