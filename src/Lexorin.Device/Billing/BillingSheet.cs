/*
 * Builds the purchase drawer for one product, shows it through Overlay, and passes the player's
 * choice to the callback as true for confirm and false for cancel. It neither records nor reports
 * anything itself; that is left to the caller.
 */
namespace Lexorin.Device;

/// <summary>Asks the player to confirm a purchase, and says plainly that it costs nothing.</summary>
internal static class BillingSheet
{
    public static void Show(Product product, Action<bool> decided)
    {
        // The ads remover has no number of hints to show (its Hints is 0), so it gets a fixed
        // heading.
        var name = product.IsConsumable
            ? Text.Heading("device_billing_hints", product.Hints)
            : Text.Heading("ui_noads_title");
        var sheet = Sheet.Drawer(
            Text.Title("device_billing_title"),
            Stack.Row(Space.M,
                    Art.Picture(product.IsConsumable ? "magic_wand" : "t_shop_no_ads", 140, 140),
                    name.Aligned(Anchor.Left).Flexible().Tall(140),
                    Text.Heading().Saying(product.DisplayPrice).Quiet()
                        .Holding(Art.Box(Shape.Pill).Tinted(Palette.Coral).Tall(6).FillWidth(-Space.XS).Turned(8)))
                .Padded(new Insets(Space.L, Space.M)).On(Shapes.Well),
            Text.Body("device_billing_note"),
            Stack.Gap(Space.XS),
            Buttons.Go("device_billing_confirm").Named("Btn_Confirm").As(out var confirm),
            Buttons.Quiet("ui_store_cancel").Named("Btn_Cancel").As(out var cancel));
        Overlay.Show(sheet, nameof(BillingSheet));
        confirm.OnClick(() => Decide(true));
        cancel.OnClick(() => Decide(false));

        void Decide(bool confirmed)
        {
            // The sheet goes first, so that it is already on its way out when the callback records
            // the order or sends the answer.
            sheet.Destroy();
            decided(confirmed);
        }
    }
}
