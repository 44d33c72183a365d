using Lexorin.Packer;

namespace Lexorin.Tools.Content;

/// <summary>What a name in code or data stands for.</summary>
internal enum EMentionKind
{
    Text,
    Sprite,
    Sound,

    /// <summary>A registered template, or a clip.</summary>
    Template,

    Theme,
    Animation,
    Skin,
    Event,
}

/// <summary>A place that names something. In a name that is put together at run time, * stands for the rest.</summary>
internal sealed record Mention(Origin Origin, EMentionKind Kind, string Name);
