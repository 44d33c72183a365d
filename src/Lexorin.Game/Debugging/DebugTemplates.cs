namespace Lexorin.Game.Debugging;

/// <summary>The templates of the debug console.</summary>
public static class DebugTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add(ResName.GMSettingPage, GMSettingPage.Build);
    }
}
