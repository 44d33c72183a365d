/*
 * Fills the template's label with a translated text and sets the panel's width by orientation. The
 * current key is kept apart from TxtKey, so SetTextKey can change the text before or after the
 * panel appears.
 */
namespace Lexorin.Game.UI;

/// <summary>Shows a panel of text next to a target.</summary>
public class CustomTxtPanelTutorialComponent : CustomPrefabTutorialComponent
{
    /// <summary>The usual panel, as tall as its text.</summary>
    public const string cPanel = "p_tutorial_text";

    private string mCurTxtKey = "";

    public CustomTxtPanelTutorialComponent() => PrefabName = cPanel;

    public string TxtKey { get; set; } = "";

    public float PanelWidth { get; set; } = 920;

    public float? PanelWidth_Hor { get; set; }

    public void SetTextKey(string key)
    {
        mCurTxtKey = key;
        Bind(Shown);
    }

    protected override void OnExecute()
    {
        // Set before the base starts the delay, because Create reads it; each run thus begins with
        // TxtKey again.
        mCurTxtKey = TxtKey;
        base.OnExecute();
    }

    protected override Node? Create()
    {
        var panel = base.Create();
        Bind(panel);
        return panel;
    }

    protected override void OnEditObject(Node hint) => hint.Width = ByOrientation(PanelWidth, PanelWidth_Hor);

    private void Bind(Node? panel)
    {
        if (panel?.GetInChildren<Label>() is { } label)
            UIUtils.Lang(label, mCurTxtKey);
    }
}
