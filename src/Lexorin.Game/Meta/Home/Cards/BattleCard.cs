/*
 * Builds a chip that counts as unlocked, since IsUnlock is not overridden, so a tap reaches
 * OnClickGo, which answers with a toast and reports the click.
 */
namespace Lexorin.Game.Meta;

/// <summary>Announces battles, which cannot be played yet.</summary>
public sealed class BattleCard(HomeCardFace face) : GameplayCard(face)
{
    public override string CardName => "Battle";

    public static BattleCard Build()
    {
        var face = HomeCardFace.Chip(nameof(BattleCard), "bolt", "ui_home_battle", "ui_coming_soon");
        return face.Root.Add(new BattleCard(face));
    }

    protected override void OnClickGo()
    {
        UIRoot.Instance.ShowToast(UIUtils.Lang("ui_coming_soon"));
        ReportKeyButton("Battle卡片");
    }
}
