/*
 * Drives a running game through its chains of pop-up pages and checks which pages come up, in what
 * order, and that a chain can end. Two tests record pages from the Stepped event while the driver
 * works, so a page that opens and closes within one driver call is still seen. The word assistant
 * test samples the top page itself after a press. Another builds its own chain around a pop-up
 * whose page cannot open.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Level;

public class PopUpTests
{
    [Fact]
    public void The_first_daily_level_waits_for_the_quote_and_then_the_rules_and_a_second_try_for_neither()
    {
        using var game = TestGame.AtHome();
        SettingManager.Instance.TurnOn(SettingKey.cDailyQuote);
        List<string> seen = [];
        game.Stepped += () => seen.Add(game.TopPage);

        game.StartDaily(DailyLevelMode.Easy);
        // TopPage is "" while no page is open, so those steps are dropped. Distinct keeps the
        // order of first sight, which makes this a check of order too.
        Assert.Equal([ResName.MottoPage, ResName.DailyTutorialPage], seen.Where(page => page != "").Distinct());

        seen.Clear();
        game.StartDaily(DailyLevelMode.Hard);
        Assert.DoesNotContain(seen, page => page != "");
    }

    [Fact]
    public void Each_medal_gets_its_own_page_and_all_come_before_the_rating_request()
    {
        using var game = TestGame.AtHome();
        game.DismissPopUps();
        var medalsBefore = MissionMgr.Instance.GetAllMedalCount();
        Archives.User.SetWinRecord(LevelMode.Hard, 15);
        List<PageBase> seen = [];
        // Except skips pages already recorded, so a page that stays open for many steps is listed
        // once. ToList completes the query before seen grows.
        game.Stepped += () => seen.AddRange(PageControl.Instance.Pages.Except(seen).ToList());

        game.StartLevel(LevelMode.Easy, 2);

        var medals = MissionMgr.Instance.GetAllMedalCount() - medalsBefore;
        Assert.True(medals >= 2);
        // Counts only the leading run of medal pages, so any other page between two medals makes
        // the numbers differ.
        Assert.Equal(medals, seen.TakeWhile(page => page is MissionMedalPage).Count());
        Assert.IsType<RatingPage>(seen[^1]);
    }

    [Fact]
    public void A_pop_up_whose_page_is_missing_does_not_hold_its_chain()
    {
        using var game = TestGame.AtHome();
        var hasEnded = false;
        var chain = new GameplayPopStateMachine(new MissingPopUp(game.Level)) { OnEndState = () => hasEnded = true };

        chain.Start();

        Assert.True(hasEnded);
    }

    [Fact]
    public void The_word_assistant_explains_itself_on_the_first_press_and_again_after_three_uses_in_a_level()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        SettingManager.Instance.TurnOn(SettingKey.cWordAssistant);
        var word = game.Level.LevelData!.Getter_KVPs[0].Words[0];

        // Select is lazy: the five presses run only when ToList enumerates them in the assertion
        // at the end.
        var firstPages = Enumerable.Range(0, 5).Select(press =>
        {
            game.Level.GetModule<LevelInputModule>()!.CheckWordAssistantInput(isCard: false, word);
            game.WaitUntil(() => game.TopPage != "");
            var page = game.TopPage;
            game.Settle();
            // The tutorial is left by Btn_OK on the first press and by Btn_Close later. The
            // assistant's own page may follow it and has to be closed before the next press.
            if (page == ResName.WordAssistantTutorialPage)
                game.Tap(press == 0 ? "Btn_OK" : "Btn_Close");
            game.Advance(1);
            if (game.IsOpen(ResName.WordAssistantEnterPage))
                game.Tap("CloseBtn");
            game.Settle();
            return page;
        });

        const string cExplained = ResName.WordAssistantTutorialPage;
        const string cShown = ResName.WordAssistantEnterPage;
        Assert.Equal([cExplained, cShown, cShown, cExplained, cShown], firstPages.ToList());
    }

    private sealed class MissingPopUp(LevelController controller) : GameplayHandlePopStateBase(controller)
    {
        public override EHandlePopStateName Name => EHandlePopStateName.WhatsNew;

        protected override bool TryShow(Action next)
        {
            // TryShow reports success although no page appears to call next later, so the chain's
            // end depends on Open running the callback it was given.
            PopUps.Open("NoSuchPage", PageDirection.Top, next, [next]);
            return true;
        }
    }
}
