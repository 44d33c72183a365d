/*
 * Shows a fan of three card backs, a sample front card and an empty slot on the table's
 * background. Build creates the pictures without sprites, apart from the slot's frame, and Refresh
 * fills them from the theme controller. The preview listens for changes of front, back and table
 * between OnEnable and OnDisable.
 */
namespace Lexorin.Game.UI;

/// <summary>A corner of the table in the current themes, which it follows while it is shown.</summary>
public sealed class ThemePreview(Image table, Image[] backs, CategoryCardArt front, Image slotIcon) : Component
{
    private const float cPitch = 290;

    private static readonly EventID[] sChanges =
        [EventID.FrontThemeChanged, EventID.BackThemeChanged, EventID.TableThemeChanged];

    public static ThemePreview Build()
    {
        var card = CategoryCardArt.Size;
        // The backs lie around -cPitch, at x = -310, -290 and -270, which leaves the middle to the
        // front card and +cPitch to the slot.
        Image[] backs = [.. new[] { -20, 0, 20 }.Select(x => Art.Picture(null, card.X, card.Y).At(x - cPitch, 0))];
        var table = Art.Picture(null, 0, 0).Fill().Set(image => image.Fit = EImageFit.Cover);
        return new Node("Preview", table).Holding(backs)
            .Holding(
                CategoryCardArt.Build().At(10, 0).As(out var front),
                Art.Picture("t_commonslot_bg").At(cPitch, 0)
                    .Holding(Art.Picture(null, 60, 60).Faded(0.3f).As(out var slotIcon)),
                Art.Box(Shape.Outline(Shapes.cSheetRadius, 4)).Tinted(Color.White.WithAlpha(0.3f)).Fill())
            .Clipping(Shapes.cSheetRadius).Becomes(new ThemePreview(table, backs, front, slotIcon));
    }

    protected override void OnEnable()
    {
        Array.ForEach(sChanges, id => EventManager.Instance.RegisterEvent(id, Refresh));
        // Catches up with themes that changed while the preview was disabled and not listening.
        Refresh();
    }

    protected override void OnDisable() =>
        Array.ForEach(sChanges, id => EventManager.Instance.UnRegisterEvent(id, Refresh));

    private void Refresh(GameEvent? _ = null)
    {
        var theme = GameplayManager.Instance.Theme;
        front.Refresh(theme.Front.Config);
        UIUtils.SetSprite(slotIcon, theme.Front.Config.SlotIconResName);
        UIUtils.SetSprite(table, theme.Table.Config.TableBg);
        foreach (var back in backs)
            UIUtils.SetSprite(back, theme.Back.Config.CardBackResName);
    }
}
