namespace Lexorin.Game.Level;

/// <summary>A theme of any kind.</summary>
public abstract class ThemeConfiguration
{
    /// <summary>The theme's name, unique within its kind.</summary>
    public string Index { get; init; } = "";
}

/// <summary>A theme of cards or table, which the player can earn.</summary>
public abstract class WordOrvoThemeConfiguration : ThemeConfiguration
{
    /// <summary>The order of rewards; a negative one is never given as a reward.</summary>
    public int Priority { get; init; }

    public abstract bool IsUnlock { get; }

    public abstract string ThemeButtonResName { get; }

    public virtual string ThemeButtonIconResName => "";

    public abstract void Unlock();
}

/// <summary>The faces of category cards.</summary>
public sealed class FrontWordOrvoThemeConfiguration : WordOrvoThemeConfiguration
{
    public string ColorName { get; init; } = "";
    public string IconIdx { get; init; } = "";
    public Color TextColor { get; init; } = Color.Black;
    public Color CategoryTopColor { get; init; }

    public override bool IsUnlock => Archives.Theme.IsFrontUnlock(Index);
    public override string ThemeButtonResName => CardBgResName;
    public override string ThemeButtonIconResName => SlotIconResName;
    public Color ThemeButtonIconColor => TextColor;
    public string CardBgResName => "t_card_bg_" + ColorName;
    public string CardLineResName => "t_card_line_" + ColorName;
    public string SlotIconResName => "t_slot_base_icon_" + IconIdx;
    public string CategoryTopIconResName => SlotIconResName;
    public string SealSkinName => "card_icon_" + IconIdx;
    public string TapeSkinName => "card_" + ColorName;
    public string CollectEffectIconName => "t_slot_collect_effect_icon_" + IconIdx;

    public override void Unlock() => Archives.Theme.UnlockFront(Index);
}

/// <summary>The backs of cards.</summary>
public sealed class BackWordOrvoThemeConfiguration : WordOrvoThemeConfiguration
{
    public override bool IsUnlock => Archives.Theme.IsBackUnlock(Index);
    public override string ThemeButtonResName => CardBackResName;
    public string CardBackResName => "t_card_back_" + Index;

    public override void Unlock() => Archives.Theme.UnlockBack(Index);
}

/// <summary>The table.</summary>
public sealed class TableWordOrvoThemeConfiguration : WordOrvoThemeConfiguration
{
    public Color ShuffleIconColor { get; init; } = Color.White;

    public override bool IsUnlock => Archives.Theme.IsTableUnlock(Index);
    public override string ThemeButtonResName => "t_table_bg_" + Index;
    public string TableBg => "t_wordorvo_bg_" + Index;

    public override void Unlock() => Archives.Theme.UnlockTable(Index);
}

/// <summary>One choice of text size for cards. A range runs from the smallest size to the largest.</summary>
public sealed class TextSizeThemeConfiguration
{
    public Vector2 FrontTextRange { get; init; }
    public Vector2 TopTextRange { get; init; }
    public float TextLineSpacing { get; init; }
}
