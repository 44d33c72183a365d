namespace Lexorin.Game.UI;

/// <summary>A positive number drawn with pictures of digits. Leading digits without a slot are dropped.</summary>
public sealed class ArtNum : Component
{
    /// <summary>The slots, from left to right.</summary>
    public required IReadOnlyList<Image> Nums { get; init; }

    /// <summary>The pictures of 0 to 9.</summary>
    public required IReadOnlyList<Sprite> SprNums { get; init; }

    public void SetNum(int num)
    {
        foreach (var slot in Nums.Reverse())
        {
            slot.Node.Active = num > 0;
            if (num > 0)
                slot.Sprite = SprNums[num % 10];
            num /= 10;
        }
    }
}
