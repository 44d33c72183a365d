/*
 * A row with a wand picture and the player's hint count, read afresh from the archive whenever the
 * node is enabled or a MagicItemRefresh event arrives.
 */
namespace Lexorin.Game.UI;

/// <summary>Shows how many hints the player holds, and is where new ones land.</summary>
public sealed class HintCounter(Label count) : Component
{
    public static HintCounter Build() => Stack.Row(Space.XS,
            Art.Picture("magic_wand", 64, 64).With(new FlyTarget(FlyTarget.cHint)),
            Text.Body().Heavy().OneLine(130).Named("Txt_Cnt").As(out var count))
        .Padded(new Insets(Space.S, 0, Space.M, 0)).Tall(84).On(Shape.Pill, Palette.PaperShade)
        .Named(nameof(HintCounter)).Becomes(new HintCounter(count));

    protected override void OnEnable()
    {
        EventManager.Instance.RegisterEvent(EventID.MagicItemRefresh, Refresh);
        // Catches up on hints gained or spent while the node was disabled, when no event reached
        // it.
        Refresh();
    }

    protected override void OnDisable() => EventManager.Instance.UnRegisterEvent(EventID.MagicItemRefresh, Refresh);

    private void Refresh(GameEvent? _ = null) => count.Text = $"{Archives.User.FreeHintItemCnt}";
}
