namespace Lexorin.Game.Core;

/// <summary>Keeps the label on its node showing the text of one key.</summary>
public class LangConvert : Component
{
    public string Key { get; set; } = "";

    protected override void Awake()
    {
        // Before localisation is ready, its first change of language brings the text.
        EventManager.Instance.RegisterEvent(EventID.SelectedLanguageChanged, OnLanguageChanged);
        if (LocalizeManager.Instance.IsInitialized)
            OnStringChanged();
    }

    protected override void OnDestroy() =>
        EventManager.Instance.UnRegisterEvent(EventID.SelectedLanguageChanged, OnLanguageChanged);

    protected virtual void OnStringChanged() => Node.Require<Label>().Text = LocalizeManager.Instance.Lang(Key);

    private void OnLanguageChanged(GameEvent _) => OnStringChanged();
}
