namespace Lexorin.Game.Core;

/// <summary>Shortcuts for clips.</summary>
public static class SpineUtils
{
    /// <summary>Shows a template, plays one animation of its clip, and removes it.</summary>
    public static void PlayOneShotSpine(
        string resName, string animName, Node parent, Vector2 localPosition = default, Action? onComplete = null) =>
        AssetLoader.LoadGameObjectByNameAsync(resName, parent, effect =>
        {
            if (effect?.GetInChildren<ClipPlayer>() is not { } clip)
            {
                // Game flow may be waiting for the effect's end.
                if (!parent.IsDestroyed)
                    onComplete?.Invoke();
                return;
            }

            effect.Floating().LocalPosition = localPosition;
            clip.Play(animName, onComplete: onComplete + effect.DestroyLater);
        });

    /// <summary>Holds the clip on the first frame of its current animation, if it has one.</summary>
    public static void SetToFirstFrame(ClipPlayer clip)
    {
        if (clip.Animation is { } animation)
            clip.ShowFirstFrame(animation);
    }
}
