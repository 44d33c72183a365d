namespace Lexorin.Game.Store;

/// <summary>The templates of the shop and the ads' pages.</summary>
public static class StoreTemplates
{
    public static void Register(TemplateRegistry registry)
    {
    }
}
