/*
 * Keeps tagged targets in order of registration, so a search from the end finds the newest. If A
 * and then B register under one tag, B is given until it unregisters, and then A again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Core;

/// <summary>Knows where collected things fly to: for each tag, the place that was shown last.</summary>
public sealed class FlyManager : PureSingleton<FlyManager>
{
    private readonly List<(string Tag, FlyTarget Target)> mTargets = [];

    public void RegisterTarget(string tag, FlyTarget target)
    {
        // Removing the pair first prevents duplicates and moves a target that registers again to
        // the newest place.
        UnregisterTarget(tag, target);
        if (tag.Length > 0)
            mTargets.Add((tag, target));
    }

    public void UnregisterTarget(string tag, FlyTarget target) => mTargets.Remove((tag, target));

    public bool TryGetLatestTarget(string tag, [NotNullWhen(true)] out FlyTarget? target)
    {
        mTargets.RemoveAll(entry => entry.Target.IsDestroyed);
        // Without a match, FindLast gives a default tuple, whose Target is null.
        target = mTargets.FindLast(entry => entry.Tag == tag).Target;
        return target is not null;
    }

    public bool TryGetTargetTransform(string tag, [NotNullWhen(true)] out Node? node)
    {
        node = TryGetLatestTarget(tag, out var target) ? target.Node : null;
        return node is not null;
    }

    public bool TryGetTargetPosition(string tag, out Vector2 position)
    {
        var found = TryGetTargetTransform(tag, out var node);
        // The position is zero when nothing is found, so callers must check the result.
        position = node?.Position ?? Vector2.Zero;
        return found;
    }
}
