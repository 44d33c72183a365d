namespace Lexorin.Game.Core;

/// <summary>Shows an effect's template for a fixed time. Playing is up to the template.</summary>
public sealed class ParticleManager : PureSingleton<ParticleManager>
{
    /// <summary>Plays the effect at the parent's origin for <paramref name="duration"/> milliseconds.</summary>
    public void Play(string name, int duration, Node parent, Action<Node>? loadCb = null) =>
        AssetLoader.LoadGameObjectByNameAsync(name, parent, effect =>
        {
            if (effect is null)
                return;

            effect.Floating().LocalPosition = Vector2.Zero;
            loadCb?.Invoke(effect);
            TimerManager.Instance.DoOnce(duration, effect.DestroyLater);
        });
}
