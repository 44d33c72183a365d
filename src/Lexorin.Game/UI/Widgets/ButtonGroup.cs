namespace Lexorin.Game.UI;

/// <summary>
/// Buttons of which one, known by its node's name, is the selected one. Unless the owner draws the members itself, only
/// that one is shown.
/// </summary>
public sealed class ButtonGroup : Component
{
    private readonly OrderedDictionary<string, Button> mBtnDic = [];
    private Func<string>? mFunc;
    private Action<Button, string>? mAction;

    public ButtonGroup(params IEnumerable<Button> members)
    {
        foreach (var member in members)
            RegisterBtn(member);
    }

    /// <summary>Adds a member, whose clicks refresh the group. A second one of the same name is ignored.</summary>
    public void RegisterBtn(Button button)
    {
        if (mBtnDic.TryAdd(button.Node.Name, button))
            button.Clicked += Refresh;
    }

    /// <summary>Says where the selected member's name comes from.</summary>
    public void RegisterFunc(Func<string> selectedName) => mFunc = selectedName;

    /// <summary>Says how a member is drawn, given the selected member's name.</summary>
    public void RegisterAction(Action<Button, string> display) => mAction = display;

    public void DoAllBtns(Action<Button> action)
    {
        foreach (var button in mBtnDic.Values)
            action(button);
    }

    public void Refresh()
    {
        if (mFunc is not null)
            DoAllBtns(button => (mAction ?? ShowOnlySelected)(button, mFunc()));
    }

    private static void ShowOnlySelected(Button button, string selected) =>
        button.Node.Active = button.Node.Name == selected;
}

/// <summary>Makes its node's button a member of a group once it is in the scene.</summary>
public sealed class ButtonGroupElement(ButtonGroup targetGroup) : Component
{
    protected override void Awake() => targetGroup.RegisterBtn(Node.Require<Button>());
}
