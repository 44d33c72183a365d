/*
 * Plays through the game's prompts and word assistant pages as a player would, and checks what
 * leaves the game. Each test starts its own TestGame, opens a page by its resource name and taps
 * nodes by name. The effects are then read from callbacks, toasts, stored settings and
 * game.Host.OpenedAddresses, where web pages and mails show up as addresses.
 */
using System.Web;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Platform;

public class PlatformPageTests
{
    [Theory]
    [InlineData(ResName.RatingPage, "Btn_Rate")]
    [InlineData(ResName.RatingPage, "Btn_Close")]
    [InlineData(ResName.ATTPage, "BtnGo")]
    [InlineData(ResName.ATTPage, "BtnClose")]
    [InlineData(ResName.ATTPage, "bgNode")]
    public void A_prompt_continues_the_chain_exactly_once_even_when_clicked_twice(string page, string button)
    {
        using var game = TestGame.AtHome();
        game.Conditions.StorePage = "https://store.test/";
        var continued = 0;
        game.OpenPage(page, () => { continued++; });
        // The touch point is worked out while the page is still open, because the second tap
        // reuses the position without looking the node up again.
        var point = game.TouchPoint(game.Find($"{page}/{button}")!)!.Value;
        game.TapAt(point);
        // A page that is already gone is not tapped again, as the touch would land on whatever
        // lies beneath it.
        if (game.IsOpen(page))
            game.TapAt(point);
        // Gives a late or second continuation time to arrive before the count is read.
        game.Advance(1);

        Assert.Equal(1, continued);
        Assert.False(game.IsOpen(page));
        Assert.Equal(button == "Btn_Rate" ? 1 : 0, game.Host.OpenedAddresses.Count);
        Assert.Equal(button == "Btn_Rate", PlayerPrefsUtils.GetBool("android_first_rate"));
    }

    [Fact]
    public void A_word_is_escaped_for_the_search_and_a_picture_has_no_search()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        Interface.ShowDefinitionFor("R&B #1 é");
        game.WaitForPage(ResName.WordAssistantWebPage);
        // An unescaped & or # would cut the query short, so & must become %26 and # %23; é becomes
        // its two UTF-8 bytes, %C3%A9.
        Assert.Equal("?q=R%26B%20%231%20%C3%A9", Assert.Single(game.Host.OpenedAddresses).Query);

        game.OpenPage(ResName.WordAssistantEnterPage, true, "apple#pic");
        Assert.Null(game.Find("SearchBtn"));
    }

    [Fact]
    public void Feedback_needs_a_reason_and_becomes_a_mail()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        game.OpenPage(ResName.WordAssistantEnterPage, false, "violin");
        game.Tap("FeedbackBtn");
        // Nothing is ticked or typed yet, so this tap may only raise the toast. The later
        // Assert.Single also proves that it opened no mail.
        game.Tap("ConfirmBtn");
        Assert.Contains(UIUtils.Lang("toast_word_assistant_feed"), game.Toasts);

        game.Tap("Reason1");
        game.Tap("Reason3");
        game.Tap("Input");
        // The & and = would split the mail into further keys if they were not escaped; the check
        // for exactly subject and body catches that.
        game.Type("a&cc=b");
        game.Tap("ConfirmBtn");

        var mail = HttpUtility.ParseQueryString(Assert.Single(game.Host.OpenedAddresses).Query);
        Assert.Equal("subject,body", string.Join(',', mail.AllKeys));
        Assert.Equal("[Feedback]Lexorin!", mail["subject"]);
        Assert.EndsWith(
            "=\n\nPlease send this email as is.\nEasy level 2\nReason:\nViolin Typo,Too obscure,\na&cc=b",
            mail["body"]);
    }

    [Fact]
    public void A_long_feedback_reaches_the_mail_whole()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        // Forty times 27 characters make 1080, and the trailing space means that trimming fails
        // the test as well as cutting.
        var text = string.Concat(Enumerable.Repeat("The picture shows a viola. ", 40));
        game.OpenPage(ResName.WordAssistantFeedbackPage, false, "violin");
        game.Tap("Input");
        game.Type(text);
        // No reason is ticked here: typed text alone is enough to send the mail.
        game.Tap("ConfirmBtn");

        var mail = HttpUtility.ParseQueryString(Assert.Single(game.Host.OpenedAddresses).Query);
        Assert.EndsWith("\n" + text, mail["body"]);
    }

    [Theory]
    [InlineData(AssistantTutorialType.On, "Btn_OK", true, true)]
    [InlineData(AssistantTutorialType.On, "Btn_Close", false, false)]
    [InlineData(AssistantTutorialType.Off, "Btn_OK", false, false)]
    [InlineData(AssistantTutorialType.Off, "Btn_Close", true, false)]
    public void The_explanation_switches_the_assistant(AssistantTutorialType type, string button, bool on, bool goesOn)
    {
        using var game = TestGame.AtHome();
        // A row that expects the assistant to end up on starts with it off, so the final value has
        // to come from the tap.
        if (on)
            SettingManager.Instance.TurnOff(SettingKey.cWordAssistant);
        var wentOn = false;
        game.OpenPage(ResName.WordAssistantTutorialPage, type, () => { wentOn = true; });
        game.Tap(button);
        Assert.Equal((on, goesOn), (SettingManager.Instance.Get(SettingKey.cWordAssistant), wentOn));
    }

    [Fact]
    public void The_makers_own_pages_need_no_browser()
    {
        using var game = TestGame.AtHome();
        game.OpenPage(ResName.YRA8Page, "Privacy", BuildSettings.Current.PrivacyPolicyUrl);
        Assert.True(game.Shows(UIUtils.Lang("web_privacy_local_text")));
        game.Tap("YRA8Page/Btn_Home");
        Assert.True(game.Shows(UIUtils.Lang("web_games_text")));
        Assert.Empty(game.Host.OpenedAddresses);
    }
}
