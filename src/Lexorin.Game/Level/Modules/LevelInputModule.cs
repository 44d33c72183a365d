namespace Lexorin.Game.Level;

/// <summary>Answers a long press on a card with the word assistant, and explains the assistant twice.</summary>
public sealed class LevelInputModule(LevelController controller) : LevelModule(controller)
{
    private const string cShownOnKey = "has_shown_assistantTutorial_on_first";
    private const string cShownOffKey = "has_shown_assistantTutorial_off_first";

    /// <summary>After so many uses in one level the presses may be accidents, so we say how to switch it off.</summary>
    private const int cPressesBeforeOffHint = 3;

    /// <param name="isCard">The word has a picture.</param>
    /// <param name="info">The card's word or category.</param>
    public void CheckWordAssistantInput(bool isCard, string info)
    {
        if (!SettingManager.Instance.Get(SettingKey.cWordAssistant))
            return;

        if (IsFirstTime(cShownOnKey))
            Explain(AssistantTutorialType.On, ShowAssistant);
        else if (Controller.LevelArchiveHandler.GetPressedTimes() == cPressesBeforeOffHint && IsFirstTime(cShownOffKey))
            Explain(AssistantTutorialType.Off, () => { });
        else
            ShowAssistant();

        void ShowAssistant() =>
            PageControl.Instance.Open(ResName.WordAssistantEnterPage, PageDirection.Bottom, isCard, info);
    }

    private static void Explain(AssistantTutorialType type, Action then) =>
        PageControl.Instance.Open(ResName.WordAssistantTutorialPage, PageDirection.Bottom, type, then);

    private static bool IsFirstTime(string key)
    {
        if (PlayerPrefsUtils.GetBool(key))
            return false;

        PlayerPrefsUtils.SetBool(key, true);
        return true;
    }
}
