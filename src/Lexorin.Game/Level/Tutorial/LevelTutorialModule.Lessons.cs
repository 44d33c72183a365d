using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Game.Level;

// Two lessons of the main mode, each given once, the first time that a deal makes it useful.
public sealed partial class LevelTutorialModule
{
    public const string cShuffleTutorial = "tutorial_shuffle";
    public const string cUndoTutorial = "tutorial_undo";

    private const int cWinsBeforeShuffleLesson = 1;
    private const int cWinsBeforeUndoLesson = 5;

    private WordOrvoBoard Board => Controller.GetEnv<WordOrvoEnvironment>()!.Board;

    private IReadOnlyList<IWordOrvoSlot> WastePiles => Board.GetSlots(EWordOrvoSlotType.Prepare);

    /// <summary>The stock is used up and the dealt cards on top can go nowhere: shows how to deal them again.</summary>
    public void TryTriggerShuffleTutorial()
    {
        if (!IsLessonDue(cShuffleTutorial, cWinsBeforeShuffleLesson) || Board.IsDealable())
            return;

        var tops = WastePiles.Where(pile => pile.CardsCnt > 0).Select(pile => pile.Cards[^1]).ToList();
        if (tops.Count > 0 && tops.TrueForAll(card => card.FindNextTarget() is null))
            Teach(cShuffleTutorial, null);
    }

    /// <summary>The deal has buried a word that could have been played: shows how to get it back.</summary>
    public void TryTriggerUndoTutorial()
    {
        if (!IsLessonDue(cUndoTutorial, cWinsBeforeUndoLesson))
            return;

        foreach (var pile in WastePiles)
        {
            if (pile.Cards is not [.., IWordOrvoCard { Type: EWordGameCardType.Word } missed, _]
                || missed.FindNextTarget() is not IWordOrvoSlot target)
                continue;

            var (card, slot) = (missed.GetLocator(), target.GetLocator());
            Teach(cUndoTutorial, line => WordOrvoTutorials.PointAtMissedMove(line, card, slot));
            return;
        }
    }

    private static bool IsLessonDue(string lesson, int winsNeeded) =>
        !Archives.User.IsTutorialPlayed(lesson) && Archives.User.WinRecord >= winsNeeded;

    private static void Teach(string lesson, Action<TutorialLine>? edit) => TutorialManager.Instance.CreateTutorial(
        "p_" + lesson, new TutorialData(OnEnd: () => Archives.User.RecordTutorialPlayed(lesson), OnEdit: edit));
}
