namespace Lexorin.Game.Core;

/// <summary>A manager of which each run of the game has one, made on first use.</summary>
public abstract class PureSingleton<T> where T : class, new()
{
    public static T Instance => Runtime.Current.Shared<T>();
}
