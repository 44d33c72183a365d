namespace Lexorin.Game.Account;

/// <summary>How the statistics and the rankings show their numbers.</summary>
internal static class Figures
{
    public static string Count(long count) => count.ToString("N0", LocalizeManager.Instance.Culture);

    public static string Plain(int number) => Invariant($"{number}");

    public static string Place(int rank) => "#" + Plain(rank);

    /// <summary>A number over its caption, which shares a row equally with others.</summary>
    public static Node Tile(Label value, string captionKey) => new Node("Tile",
        value.OneLine().AlongTop(84, gap: Space.XS, sides: Space.XS),
        Text.Caption(captionKey).AlongBottom(52, gap: Space.S, sides: Space.XS).OneLine()).Tall(164).Flexible();
}
