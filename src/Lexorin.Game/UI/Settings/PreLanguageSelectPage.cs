namespace Lexorin.Game.UI;

/// <summary>The language choice that is offered before, or during, the very first level.</summary>
public sealed class PreLanguageSelectPage(Button save) : PageBase
{
    public static Node Build() => Sheet.Dialog(
            Stack.Row(Space.S, Art.Icon("globe", 64), Text.Title("ui_hub_language")),
            LanguageChoice.Build(),
            Stack.Gap(Space.XS),
            Buttons.Go("ui_save").Named("Btn_Save").As(out var save))
        .With(new PreLanguageSelectPage(save));

    protected override void OnOpen(object?[] args)
    {
        var callback = (args.FirstOrDefault() as Args)?.Callback;
        save.OnClick(() => ClosePage(PageDirection.Bottom, EBgAnimStyle.NoBg, callback));
    }

    /// <summary>The callback runs when the player has saved and the page has slid out.</summary>
    public sealed record Args(Action? Callback = null);
}
