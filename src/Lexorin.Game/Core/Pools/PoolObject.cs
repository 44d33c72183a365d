namespace Lexorin.Game.Core;

/// <summary>Something that can be made as good as new for its next use.</summary>
public interface IResetable
{
    void Reset();
}

/// <summary>The base of plain objects that are taken from a pool of their type and given back.</summary>
public abstract class PoolObject<T> where T : PoolObject<T>, IResetable, new()
{
    /// <summary>Differs for every taking; 0 while the object is parked.</summary>
    public uint PoolToken { get; private set; }

    private static Pool Current => Runtime.Current.Shared<Pool>();

    public static T Get()
    {
        var obj = Current.Parked.TryPop(out var parked) ? parked : new T();
        obj.PoolToken = ++Current.LastToken;
        return obj;
    }

    public static void Return(T? obj)
    {
        if (obj is null)
            throw new ArgumentException("Object:obj, Return to Pool is null!");
        if (obj.PoolToken == 0)
            throw new ArgumentException("Object:obj, Return to Pool which Token is 0!");

        obj.Reset();
        obj.PoolToken = 0;
        Current.Parked.Push(obj);
    }

    public static void ClearPool() => Runtime.Current.Provide(new Pool());

    private sealed class Pool
    {
        public Stack<T> Parked { get; } = [];

        public uint LastToken { get; set; }
    }
}
