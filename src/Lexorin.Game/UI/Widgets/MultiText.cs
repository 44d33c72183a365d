namespace Lexorin.Game.UI;

/// <summary>Shows the text of one key in every label on and below its node.</summary>
public sealed class MultiText : LangConvert
{
    public void SetTextKey(string key)
    {
        if (key.Length == 0)
            return;

        Key = key;
        OnStringChanged();
    }

    protected override void OnStringChanged()
    {
        if (Key.Length == 0)
            return;

        foreach (var label in Node.AllInChildren<Label>())
            label.Text = UIUtils.Lang(Key);
    }
}
