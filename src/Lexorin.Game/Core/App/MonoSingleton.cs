namespace Lexorin.Game.Core;

/// <summary>A component of which the start scene has exactly one.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    public static T Instance => Runtime.Current.FindService<T>() is { IsDestroyed: false } known
        ? known
        : Runtime.Current.Provide(Runtime.Current.Scene.Root.GetInChildren<T>()
            ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}."));
}
