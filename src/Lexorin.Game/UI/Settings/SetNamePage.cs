/*
 * Builds a dialog that edits and saves the player's display name. OnInit wires the controls,
 * OnOpen loads the stored name, Judge decides on text changes whether saving is possible, and Save
 * stores the name, reports the score and closes.
 */
namespace Lexorin.Game.UI;

/// <summary>Asks for the name that the rankings show. Its one argument is a <see cref="From"/>.</summary>
public sealed class SetNamePage(InputField input, Button save, Button close) : PageBase
{
    private const int cLongestName = 16;
    private const float cFocusDelay = 0.5f;
    private const float cCloseDelay = 3;
    private const float cCloseFade = 1;

    private string mOpeningName = "";

    public enum From
    {
        Manual = 0,

        /// <summary>The game asked by itself, so the way out shows only after a moment.</summary>
        Auto = 1,
    }

    public static Node Build() => Sheet.Dialog(
            Sheet.Header(Text.Title("ui_set_name_title"), out var close),
            Text.Body("ui_set_name_text").Quiet(),
            TextBox.Build("ui_set_name_placeholder", cLongestName).As(out var input),
            Stack.Gap(Space.XS),
            Buttons.Primary("ui_save").Named("Btn_Continue").As(out var save))
        .With(new SetNamePage(input, save, close));

    protected override void OnInit()
    {
        input.TextChanged += Judge;
        input.Submitted += _ => Save();
        save.Clicked += Save;
        close.Clicked += () => ClosePage(PageDirection.Bottom);
    }

    protected override void OnOpen(object?[] args)
    {
        // mOpeningName is assigned before the text, so a Judge raised by the new text already
        // compares with it.
        input.Text = mOpeningName = Archives.User.DisplayName;
        Judge(input.Text);
        Tween.After(cFocusDelay, input.Focus).BoundTo(this);
        if (args is not [From.Auto, ..])
            return;

        // The close button starts inactive and transparent, is activated after 3 seconds and fades
        // in over 1.
        close.Hidden().Faded(0).Node.TweenAlpha(1, cCloseFade).Delayed(cCloseDelay)
            .OnStart(() => close.Node.Active = true);
    }

    private void Judge(string text)
    {
        // Characters stored as surrogate pairs, such as most emoji, lose both units: "Ann😀"
        // becomes "Ann".
        var cleaned = string.Concat(text.Where(unit => !char.IsSurrogate(unit)));
        if (cleaned != text)
            input.Text = cleaned;
        // The trimmed name counts, so spaces alone, or " Ann " when the name was "Ann", cannot be
        // saved.
        save.Interactable = cleaned.Trim() is { Length: > 0 } name && name != mOpeningName;
    }

    private void Save()
    {
        // Submitting from the input field does not pass through the button, so its state is
        // checked here.
        if (!save.Interactable)
            return;

        input.Blur();
        Archives.User.SetName(input.Text.Trim());
        RankingListMgr.Instance.ReportScore();
        ClosePage(PageDirection.Bottom);
    }
}
