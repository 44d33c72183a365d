namespace Lexorin.Game.Level;

/// <summary>The measures, themes and small pictures that the cards and slots of all modes share.</summary>
public static class CardLook
{
    public const float cWidth = 216;
    public const float cHeight = 288;

    /// <summary>How much of a covered card shows, so that its word can be read.</summary>
    public const float cStripHeight = 58;

    /// <summary>How far the pictures of a card's shadow and glow reach beyond it.</summary>
    public const float cHalo = 40;

    public static Vector2 Size => new(cWidth, cHeight);

    public static FrontWordOrvoThemeConfiguration Front => GameplayManager.Instance.Theme.Front.Config;

    public static BackWordOrvoThemeConfiguration Back => GameplayManager.Instance.Theme.Back.Config;

    public static CardTextSize TextSize =>
        new(GameplayManager.Instance.Theme.TextSizeConfig, GameplayManager.Instance.Theme.StandardTextSizeConfig);

    public static Image EmptySlot() => Art.Picture("t_commonslot_bg").Named("Img_Bg").Fill();

    public static Image SlotIcon() => Art.Picture(Front.SlotIconResName).Named("Img_Icon").Sized(64).Faded(0.25f);
}
