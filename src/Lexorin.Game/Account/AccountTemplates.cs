namespace Lexorin.Game.Account;

/// <summary>The templates of the ranking and statistics pages.</summary>
public static class AccountTemplates
{
    public static void Register(TemplateRegistry registry)
    {
    }
}
