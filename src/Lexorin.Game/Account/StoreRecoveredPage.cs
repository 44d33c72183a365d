namespace Lexorin.Game.Account;

/// <summary>Tells the player that their saved game could not be read, where it was kept and what came back.</summary>
public sealed class StoreRecoveredPage : PageBase
{
    public required Button Btn_Ok { get; init; }

    /// <summary>What came of the server's copy: not asked yet, none there, or data brought back.</summary>
    private static string ServerKey => (NetworkManager.Instance.LoginHandler.HasLogin, StoreRecovery.Instance.Restored)
        switch
        {
            (false, _) => "ui_store_lost_offline",
            (true, []) => "ui_store_lost_fresh",
            _ => "ui_store_lost_restored",
        };

    public static Node Build() => Sheet.Dialog(
            Text.Title("ui_store_lost_title"),
            Text.Body("ui_store_lost_text").Quiet(),
            StoreRecovery.Instance.OldDataPath is { } path ? Text.Body("ui_store_lost_where", path).Quiet() : null,
            Text.Body(ServerKey).Quiet(),
            Stack.Gap(0),
            Buttons.Primary("ui_ok").Named("Btn_Ok").As(out var ok))
        .With(new StoreRecoveredPage { Btn_Ok = ok });

    protected override void OnInit() => Btn_Ok.Clicked += () => ClosePage(PageDirection.Bottom);
}
