using System.Collections.Concurrent;

namespace Lexorin.Tools.Levels;

/// <summary>Work on all cores, handed out one item at a time because one deal can take as long as a thousand.</summary>
public static class AllCores
{
    /// <summary>The results in the order of the items.</summary>
    public static List<TResult> Map<TItem, TResult>(List<TItem> items, Func<TItem, TResult> work) =>
        [.. Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(work)];
}
