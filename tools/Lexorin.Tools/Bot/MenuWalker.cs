using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Bot;

/// <summary>Finds the way through whatever is on the screen to the next level that serves the bot's goal.</summary>
internal sealed class MenuWalker(TestGame game, LevelMode goal, EEnvironmentType rules)
{
    private static readonly string[] sWaysOut = ["Btn_Close", "BtnClose", "Btn_Back", "Btn_Finish", "Btn_Save"];

    private bool WantsDaily => goal == LevelMode.Daily && Archives.User.IsDailyUnlock;
    private bool WantsJigsaw => goal == LevelMode.Jigsaw && JigsawActivity.IsUnlock;
    private bool WantsHome => WantsDaily || WantsJigsaw;

    private bool IsBetweenPictures => WantsJigsaw && JigsawActivity.Instance.State == EJigsawActivityState.WaitOpen;

    /// <summary>The wanted main mode, or the one whose wins lead towards it.</summary>
    private LevelMode MainMode => ((LevelMode[])[LevelMode.Hard, LevelMode.Normal]).FirstOrDefault(
        mode => GameplayUtils.IsMainLevel(goal) && mode <= goal && Archives.User.IsLevelUnlock(mode), LevelMode.Easy);

    /// <summary>Taps the most useful thing that can be tapped now, if there is one.</summary>
    public void TapOnwards()
    {
        if (UIRoot.Instance.EventMask.Active || PageControl.Instance.Pages.Any(page => page.IsAnim))
            return;

        if (IsBetweenPictures && JigsawActivity.SecondsToNextPeriod > 0)
            game.Host.Clock.Advance(TimeSpan.FromSeconds(JigsawActivity.SecondsToNextPeriod));

        var page = PageControl.Instance.GetPage(game.TopPage);
        var named = Choices().Concat(sWaysOut).SelectMany(game.FindAll);
        var others = page?.Node.AllInChildren<Button>().Select(button => button.Node) ?? [];
        var button = named.Concat(page is null || Choices().Any() ? [] : others).FirstOrDefault(IsUsable);
        if (button is not null)
            game.Tap(button);
        else if (TutorialManager.Instance.IsInTutorial)
            game.TapAt(new Vector2(1, Screen.Height / 2f));
    }

    private bool IsUsable(Node node) => node.Get<Button>() is not { Interactable: false } && game.CanTap(node);

    private IEnumerable<string> Choices() => game.TopPage switch
    {
        "" when WantsJigsaw => [nameof(JigsawCard)],
        "" => WantsDaily ? ["DailyCard"] : ["Btn_NewGame", "Btn_Game"],
        ResName.SettlementPage when WantsHome => ["BtnGreat", "BtnHome", "BtnNewGame", "BtnBg"],
        ResName.SettlementPage => ["BtnGreat", "BtnNewGame", "BtnBg"],
        ResName.NewGamePage when !WantsHome => [$"Btn_{MainMode}"],
        ResName.AdsRemoverPage => ["BtnContinueWithAds"],
        ResName.DailyNewGamePage => ["Btn_Easy", "Btn_Normal", "Btn_Hard"],
        ResName.DailyCalendarPage when WantsDaily => ["BtnPlay", .. UnfinishedDays(), "BtnLastMonth"],
        ResName.JigsawActivityPage when WantsJigsaw => WayToNextPiece(),
        _ => [],
    };

    /// <summary>
    /// Selects the first open piece with the wanted rules, and then plays it. When there is none, the other pieces are
    /// played, since only a finished picture makes way for the next.
    /// </summary>
    private IEnumerable<string> WayToNextPiece() => PageControl.Instance.Node.AllInChildren<JigsawBook>()
        .SelectMany(book => book.Jigsaws)
        .Where(piece => piece.Status != JigsawUI.EJigsawStatus.Completed)
        .OrderByDescending(piece => int.IsEvenInteger(piece.Index) == (rules == EEnvironmentType.WordSpider))
        .Take(1)
        .Select(piece => piece.Status == JigsawUI.EJigsawStatus.Selected ? "Btn_Play" : $"Piece{piece.Index}");

    private IEnumerable<string> UnfinishedDays() => PageControl.Instance.Node.AllInChildren<CalendarDayCell>()
        .Where(cell => cell.Data is { IsPlayable: true })
        .Select(cell => cell.BtnSelect.Node.Name);
}
