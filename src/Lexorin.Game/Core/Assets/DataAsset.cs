using System.Text;

namespace Lexorin.Game.Core;

/// <summary>An asset whose bytes the game reads itself.</summary>
public sealed record DataAsset(byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
