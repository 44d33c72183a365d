/*
 * Hosts three tabs in one body, with an output box that can appear over them. Build makes the tree
 * and leaves the body empty; Start then shows the command list. ShowTab replaces the current tab
 * with a newly built one, so a tab's own state, such as its filters, is lost on switching. The
 * tabs call back into Edit and ShowOutput, and mOutputCommand links the box to the command whose
 * text it shows.
 */
namespace Lexorin.Game.Platform;

/// <summary>
/// Lets a tester tune vibration: browse the commands, edit their pulses, and set each level's strength. Changes
/// take effect at once and last until the game ends; copying a pattern's text is the way to keep it.
/// </summary>
public sealed class VibrateDebugPanel : Component
{
    /// <summary>
    /// Only shown in the edit tab's note; it is not used to look up a command.
    /// </summary>
    private const int cNewCommandID = -1;

    /// <summary>
    /// One object for the life of the panel, so returning to New finds the pulses entered before.
    /// It is not in the configuration's list and has no id to be played by.
    /// </summary>
    private readonly VibrateCommand mScratch = new();
    private Node mBody = null!;
    private Node mOutput = null!;
    private InputField mOutputField = null!;
    private VibrateCommand? mOutputCommand;

    public static VibrateDebugPanel Build()
    {
        var panel = new VibrateDebugPanel();
        var tabs = Stack.Row(Space.S,
            DevKit.Action("Commands", panel.ShowCommands, ButtonStyle.Glass).Flexible(),
            DevKit.Action("New", () => panel.Edit(cNewCommandID, panel.mScratch), ButtonStyle.Glass).Flexible(),
            DevKit.Action("Levels", () => panel.ShowTab(VibrateAndroidPanel.Build()), ButtonStyle.Glass).Flexible());
        var output = Sheet.Card(Space.S,
            TextBox.Build().Named("Output").As(out panel.mOutputField),
            Stack.Row(Space.S,
                DevKit.Action("Copy", () => Runtime.Current.Host.Clipboard = panel.mOutputField.Text).Flexible(),
                DevKit.Action("Hide", panel.HideOutput).Flexible()));
        var screen = Sheet.Screen(
            Sheet.TitleBar(Text.Title().Saying("Vibration"), out var back),
            new Node("Tabs",
                new Node("Tab").Fill(new Insets(0, 120, 0, 0)).As(out panel.mBody),
                tabs.AlongTop(DevKit.cHeight),
                output.Pin(Anchor.Bottom, 0, Space.M).FillWidth().Hidden().AsNode(out panel.mOutput)).Fill());
        back.OnClick(() => panel.Node.Active = false);
        panel.mOutputField.TextChanged += panel.OnOutputEdited;
        return screen.Named(nameof(VibrateDebugPanel)).Becomes(panel);
    }

    internal void Edit(int id, VibrateCommand command) => ShowTab(new VibrateSetPanel(this, command).Build(id));

    internal void ShowOutput(VibrateCommand command)
    {
        // Set before the text, so that a change event raised by the assignment would write to this
        // command and not to the one shown earlier.
        mOutputCommand = command;
        mOutputField.Text = command.CommandValue;
        mOutput.Active = true;
    }

    protected override void Start() => ShowCommands();

    private void ShowCommands() => ShowTab(new VibrateConfigsPanel(this).Build());

    private void ShowTab(IElement tab)
    {
        mBody.DestroyChildren();
        mBody.Holding(Scroller.Column(0, tab));
    }

    private void HideOutput()
    {
        // Cuts the link, so later changes to the field's text reach no command.
        mOutputCommand = null;
        mOutput.Active = false;
    }

    private void OnOutputEdited(string text)
    {
        // Half-typed text such as a lone brace does not parse, so the command keeps its last
        // readable pattern while the tester types on.
        if (mOutputCommand != null && VibrateManager.Instance.Core.Deserialize(text) != null)
            mOutputCommand.CommandValue = text;
    }
}
