/*
 * Plays hand-laid and built-in levels of this board through the game driver and checks drags,
 * tips, hints, dead ends and the layout of words on cards. Start lays a level from text, Slot
 * finds the view of a model slot, and Model reads the current board, so a level must be started
 * before either of the last two is used. The layout tests change language, text size or window in
 * a running game and must wait for the board before they measure. BoardInspector compares views
 * with the model and returns an empty list when they agree.
 */
using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Modes.Orvo;

public class OrvoBoardTests
{
    private static WordOrvoBoard Model => WordOrvoEnvironment.Default.Board;

    /// <summary>
    /// Pear on apple makes a run of two, and pressing pear must carry apple along. The pointer is
    /// moved through the runtime instead of the driver's MoveTo, and both positions are read at
    /// once, so the cards have to follow without waiting for a frame.
    /// </summary>
    [Fact]
    public void A_held_run_is_under_the_pointer_before_the_next_frame()
    {
        using var game = Start("apple | pear | fruit");
        game.Drag("pear", onto: "apple");
        var (apple, pear) = (game.Card("apple").Node, game.Card("pear").Node);
        var (before, gap) = (apple.Position, pear.Position - apple.Position);

        game.Press(Screen.FromWorld(pear.Position));
        game.Runtime.Pointer.Move(Screen.FromWorld(pear.Position + new Vector2(200, 100)));

        Assert.True(Vector2.Distance(before + new Vector2(200, 100), apple.Position) < 0.5f);
        Assert.True(Vector2.Distance(gap, pear.Position - apple.Position) < 0.5f);
    }

    /// <summary>
    /// Once planets has opened pile 0, the cases are in turn: a column ending in a word of another
    /// category, a column ending in a category card, a pile not yet started, a pile of another
    /// category, and a category card on a started pile. A drop on the stock shows no tip.
    /// </summary>
    [Theory]
    [InlineData("apple", EWordOrvoSlotType.Operate, 1, "ui_invalid_drag_tip1")]
    [InlineData("apple", EWordOrvoSlotType.Operate, 2, "ui_invalid_drag_tip2")]
    [InlineData("apple", EWordOrvoSlotType.Target, 1, "ui_invalid_drag_tip3")]
    [InlineData("apple", EWordOrvoSlotType.Target, 0, "ui_invalid_drag_tip4")]
    [InlineData("fruit", EWordOrvoSlotType.Target, 0, "ui_invalid_drag_tip5")]
    [InlineData("apple", EWordOrvoSlotType.Home, 0, null)]
    public void A_bad_drop_flies_back_with_its_tip(string card, EWordOrvoSlotType type, int idx, string? tip)
    {
        using var game = Start("apple | mars planets | fruit");
        game.Drag("planets", Slot(game, EWordOrvoSlotType.Target, 0));
        // Taken after planets has been played, so that the set-up move doesn't count as a change.
        var before = Model.State();

        game.Drag(card, Slot(game, type, idx));

        Assert.Equal(tip, game.Level.GetModule<LevelTutorialModule>()!.ShownTip);
        Assert.Equal(before, Model.State());
        Assert.Empty(BoardInspector.Inspect(game.BoardUI));
    }

    /// <summary>
    /// The first column becomes apple, pear, fruit from the bottom up. Holding either end lifts all
    /// three cards, so the two cases differ only in the card under the pointer. Held by fruit, the
    /// run starts the pile; held by apple, it returns to its column.
    /// </summary>
    [Theory]
    [InlineData("fruit", "fruit apple pear")]
    [InlineData("apple", "")]
    public void A_run_opens_a_pile_only_when_it_is_held_by_its_category_card(string heldBy, string pile)
    {
        using var game = Start("apple | pear | fruit | planets mars");
        game.Drag("pear", onto: "apple");
        game.Drag("fruit", onto: "pear");

        game.Hold(game.Card(heldBy), Slot(game, EWordOrvoSlotType.Target, 0).Node.Position);
        Assert.Equal(3, game.BoardUI.Cards.Count(card => card.IsHeld));
        game.Release();
        game.WaitForBoard();

        Assert.Equal(pile, Model.TargetSlots[0].Text());
        Assert.Empty(BoardInspector.Inspect(game.BoardUI));
    }

    public static TheoryData<string> AllLanguages => [.. Languages.Codes];

    /// <summary>
    /// Each word is printed on one and the same card, once in the strip that stays visible under
    /// another card and once on the whole face. All have to fit both ways. The height in pixels is
    /// judged on the whole face, where nine words in ten must reach it in the default language and
    /// eight in ten in the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_word_fits_its_card_and_most_are_14_pixels_high_on_five_columns(string language)
    {
        // The default window on a display of 1920 by 1080.
        using var game = TestGame.AtHome(options: new() { Width = 505, Height = 972, Language = language })
            .StartLevel(LevelMode.Hard, 1);
        var card = game.BoardUI.Cards.First(view => view.Card is CategoryCard);
        var label = card.Face.Txt_Info;
        // Card width in the world over its own width gives the board's scale, and the viewport's
        // scale turns that into pixels. A card 100 wide that covers 80 in the world at a viewport
        // scale of 1.5 gives 1.2 pixels for each unit.
        var pixelsPerUnit = card.Node.WorldRect.Width / card.Node.Width * game.Runtime.Viewport.Scale;
        var words = AssetLoader.LoadTable<List<WordKVPInfo>>("loop_category")
            .SelectMany(kvp => kvp.UseSprite ? [kvp.Category] : kvp.Words.Append(kvp.Category)).ToList();

        Assert.All(words, word => Assert.True(Print(word, CardLook.cStripHeight).Fits && Print(word, null).Fits));
        var readable = words.Count(word => Print(word, null).FittedFontSize * pixelsPerUnit >= 14);
        Assert.InRange((double)readable / words.Count, language == Languages.cDefault ? 0.9 : 0.8, 1);

        // Returns the one shared label, so its values must be read before the next call changes
        // them. The checks above do so, since the left side of && is finished before the right
        // side prints again.
        Label Print(string word, float? strip)
        {
            label.Text = UIUtils.Lang(GameplayUtils.GetCardLangInfoKey(word));
            card.Face.Lay(strip, anim: false);
            return label;
        }
    }

    /// <summary>
    /// Pairs each language with the three text sizes, so the theory runs three times for each
    /// language.
    /// </summary>
    public static TheoryData<string, string> LanguagesAndTextSizes()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in Languages.Codes)
            foreach (var size in (string[])["default", "large", "extralarge"])
                data.Add(language, size);
        return data;
    }

    [Theory]
    [MemberData(nameof(LanguagesAndTextSizes))]
    public void A_word_in_the_strip_keeps_its_descenders_above_the_next_card(string language, string textSize)
    {
        using var game = TestGame.AtHome(options: new() { Language = language });
        // Chosen before the level starts, so the cards are laid out with this size from the
        // beginning.
        game.Gameplay.Theme.SelectedTextSizeKey = textSize;
        game.StartLevel(LevelMode.Hard, 1);
        var card = game.BoardUI.Cards.First(view => view.Card is CategoryCard);
        var label = card.Face.Txt_Info;
        var words = AssetLoader.LoadTable<List<WordKVPInfo>>("loop_category")
            .SelectMany(kvp => kvp.UseSprite ? [kvp.Category] : kvp.Words.Append(kvp.Category));

        // The lines' box reaches further below the last line than any descender does.
        var overhangs = words.Where(word =>
        {
            label.Text = UIUtils.Lang(GameplayUtils.GetCardLangInfoKey(word));
            card.Face.Lay(CardLook.cStripHeight, anim: false);
            return label.TextSize.Y > CardLook.cStripHeight || !label.Fits;
        });
        // The query is lazy: the words are printed and measured here, while the game is still
        // open.
        Assert.Empty(overhangs);
    }

    [Fact]
    public void A_long_word_takes_a_strip_of_two_lines_which_it_gives_back_after_the_face_down_cards_close_up()
    {
        // On one line of a strip, "Condensed milk" and "Whipped cream" would shrink to two thirds of their size.
        using var game = Start(
            "apple banana pear plum grapes pineapple lemon watermelon mango fruit red blue green yellow black white "
            + "purple gray colors mars venus earth jupiter saturn planets butter | dairy",
            stock: "yogurt cream cheese condensed_milk sour_cream");
        // The stock's last word is its top, so sour_cream is drawn first and yogurt last. The
        // column ends as butter, sour_cream, condensed_milk, cheese, cream, yogurt, which leaves
        // every word measured below covered by another card.
        while (Model.HomeSlot.Top is { Info: var next })
        {
            game.Tap(game.Card(next));
            game.WaitForBoard();
            game.Drag(next, onto: "butter");
        }

        var column = game.Card("butter").SlotUI;
        var (longWords, shortWords) = (new[] { "condensed_milk", "cream" }, new[] { "butter", "cheese" });
        foreach (var word in longWords)
        {
            var label = game.Card(word).Face.Txt_Info;
            Assert.True(StripOf(word) > CardLook.cStripHeight + 5, word);
            Assert.Equal((2, true), (label.LineCount, label.Fits));
            Assert.InRange(CardFace.Scale(label), CardFace.cLeastScale, 1);
            Assert.True(label.TextSize.Y <= StripOf(word), word);
        }

        Assert.All(shortWords, word => Assert.Equal(CardLook.cStripHeight, StripOf(word), 0.01f));
        Assert.All(shortWords, word => Assert.Equal(1, game.Card(word).Face.Txt_Info.LineCount));
        // Kept as the height of two lines in the tall window, to be compared once the window is
        // short.
        var tall = StripOf("cream");

        // Words that fit one line in another language give their second line back.
        LocalizeManager.Instance.SelectedLanguage = "ja";
        LocalizeManager.Instance.RefreshLanguage();
        game.WaitForBoard();
        Assert.All(longWords, word => Assert.Equal(CardLook.cStripHeight, StripOf(word), 0.01f));
        LocalizeManager.Instance.SelectedLanguage = "en";
        LocalizeManager.Instance.RefreshLanguage();

        // In a short window the face-down cards close up first; then the two lines shrink, never below one strip.
        game.Resize(1600, 1080);
        game.WaitForBoard();
        var faceDown = column.Cards.Where(card => !card.Card.IsShown).Select(card => StripOf(card.Card.Info));
        Assert.All(faceDown, step => Assert.Equal(7, step, 0.01f));
        // The strips have to give up at least one unit of their two-line height but may not go
        // below one normal strip.
        Assert.All(longWords, word => Assert.InRange(StripOf(word), CardLook.cStripHeight - 0.01f, tall - 1));
        // Y runs downwards as negative numbers, so the last card's offset must equal the height of
        // the area: the column uses all the room it has.
        Assert.Equal(game.BoardUI.OperateAreaHeight, -column.Cards[^1].Node.LocalPosition.Y, 0.1f);
        Assert.Empty(BoardInspector.Inspect(game.BoardUI));

        // The strip of a card is its distance to the next card in the column. The word must have a
        // card on top of it; for yogurt, the last one, the index would be out of range.
        float StripOf(string word) => game.Card(word).Node.LocalPosition.Y
            - column.Cards[game.Card(word).Card.Idx + 1].Node.LocalPosition.Y;
    }

    /// <summary>
    /// The drags build the run condensed_milk, sour_cream, yogurt, cheese, while barbecue_sauce is
    /// on top of another column. Long words may stay at their standard size when the text size goes
    /// up, but the short ones, one covered and one on top, must be drawn more than one unit larger.
    /// </summary>
    [Fact]
    public void No_larger_text_size_draws_a_long_word_smaller_than_the_standard_size_does()
    {
        // In a run and on the top of a column, long words lie beside short ones.
        using var game = Start("fruit condensed_milk | sour_cream | yogurt | cheese | dairy apple barbecue_sauce");
        game.Drag("sour_cream", onto: "condensed_milk");
        game.Drag("yogurt", onto: "sour_cream");
        game.Drag("cheese", onto: "yogurt");
        string[] covered = ["condensed_milk", "sour_cream", "yogurt"], shortWords = ["yogurt", "cheese"];
        var standard = Measure();
        // The first key is left out, as the standard figures were measured before the loop.
        foreach (var size in ThemeController.TextSizeKeys.Skip(1))
        {
            game.Gameplay.Theme.SelectedTextSizeKey = size;
            game.WaitForBoard();
            foreach (var (word, (drawn, strip)) in Measure())
            {
                var label = game.Card(word).Face.Txt_Info;
                Assert.True(label.Fits, $"{word} at {size}");
                Assert.True(drawn >= standard[word].Drawn - 0.01f, $"{word} at {size}: {drawn} < {standard[word]}");
                if (shortWords.Contains(word))
                    Assert.True(drawn > standard[word].Drawn + 1, $"{word} at {size} does not grow");
                if (strip is { } shown)
                    Assert.True(shown >= standard[word].Strip - 0.01f, $"{word} at {size} has less room");
            }
        }

        Dictionary<string, (float Drawn, float? Strip)> Measure() =>
            new[] { "condensed_milk", "sour_cream", "yogurt", "cheese", "barbecue_sauce" }.ToDictionary(word => word,
                word =>
                {
                    var card = game.Card(word);
                    var next = card.SlotUI.Cards.ElementAtOrDefault(card.Card.Idx + 1);
                    // Only covered words have a strip. For the two words on top there is no next
                    // card, so the check on covered must come before next is read.
                    float? strip = covered.Contains(word) ? card.Node.LocalPosition.Y - next!.Node.LocalPosition.Y : null;
                    return (CardFace.DrawnSize(card.Face.Txt_Info), strip);
                });
    }

    /// <summary>
    /// The waste holds seven cards: pear at the bottom, then three that show only an edge, the two
    /// previews, and curds on top. The cases put no, one and two long words into the previews, to
    /// show that a long word gets more room and a short one beside it stays as it was.
    /// </summary>
    [Theory]
    [InlineData("lemon cheese")]
    [InlineData("condensed_milk cheese")]
    [InlineData("condensed_milk cream")]
    public void A_long_word_under_the_top_waste_card_takes_two_lines_and_a_short_one_keeps_its_place(string previews)
    {
        // On one line of a preview, "Condensed milk" and "Whipped cream" would shrink to two thirds of their size.
        var waste = $"pear butter yogurt sour_cream {previews} curds".Split(' ');
        // Reversed because the stock is drawn from its last word, so pear is drawn first and ends
        // at the bottom of the waste.
        using var game = Start("apple | fruit", stock: string.Join(' ', waste.Reverse()));
        while (Model.HomeSlot.Top is { Info: var next })
        {
            game.Tap(game.Card(next));
            game.WaitForBoard();
        }

        Assert.Equal(string.Join(' ', waste), Model.PrepareSlots[0].Text());
        // The range 1..4 takes butter, yogurt and sour_cream; the previews are 4..6, and curds at
        // 6 has no card on top of it to measure against.
        var (longWords, edges) = (new[] { "condensed_milk", "cream" }, waste[1..4]);
        foreach (var word in waste[4..6])
        {
            var label = game.Card(word).Face.Txt_Info;
            Assert.True(label.Fits, word);
            Assert.InRange(CardFace.Scale(label), CardFace.cLeastScale, 1);
            if (!longWords.Contains(word))
            {
                Assert.Equal((WordOrvoPrepareSlotUI.MaxCardDistance, 1), (StepTo(word), label.LineCount));
                continue;
            }

            Assert.True(StepTo(word) > WordOrvoPrepareSlotUI.MaxCardDistance + 10, word);
            Assert.Equal(2, label.LineCount);
            Assert.True(label.TextSize.Y <= StepTo(word), word);
        }

        // The cards under the previews still show their edges, closer only when two long words need the room.
        var twoLong = waste[4..6].All(longWords.Contains);
        // With at most one long preview the limits are 7 and 7, so the edges must keep their full
        // step. With two they may shrink to 2.
        Assert.All(edges, word => Assert.InRange(StepTo(word), twoLong ? 2 : 7, 7));
        // Pear has no step at all and lies exactly under butter, so the waste doesn't grow with
        // cards below the edges.
        Assert.Equal(0, StepTo("pear"), 0.01f);

        // Whatever the words, the language, the text size, the hand or the window, the waste stays below the top bar.
        var strip = game.Find("LevelInfo")!;
        Assert.True(game.Card("pear").Node.WorldRect.Max.Y <= strip.WorldRect.Min.Y + 0.1f);
        Assert.Empty(BoardInspector.Inspect(game.BoardUI));
        LocalizeManager.Instance.SelectedLanguage = "ja";
        LocalizeManager.Instance.RefreshLanguage();
        game.WaitForBoard();
        // Read from the upper preview down to pear. In Japanese neither long word needs a second
        // line, so the steps are the same for all three cases and add up to 125.
        Assert.Equal([52, 52, 7, 7, 7, 0], waste[..6].Reverse().Select(StepTo));
        LocalizeManager.Instance.SelectedLanguage = "en";
        LocalizeManager.Instance.RefreshLanguage();
        game.Gameplay.Theme.SelectedTextSizeKey = "extralarge";
        SettingManager.Instance.TurnOn(SettingKey.cLeftHanded);
        game.Resize(1600, 1080);
        game.WaitForBoard();
        Assert.True(game.Card("pear").Node.WorldRect.Max.Y <= strip.WorldRect.Min.Y + 0.1f);
        // Even with the largest text in the short window, each card from butter to the upper
        // preview must still show something.
        Assert.All(waste[1..6], word => Assert.True(StepTo(word) > 0, word));

        // Distance from a card to the one on top of it in the waste. Curds, the last card, can't
        // be asked for.
        float StepTo(string word) => game.Card(word).Node.LocalPosition.Y
            - game.BoardUI.GetSlot(Model.PrepareSlots[0]).Cards[game.Card(word).Card.Idx + 1].Node.LocalPosition.Y;
    }

    /// <summary>
    /// The words are laid on the whole face, without a strip. A fitted size below the label's own
    /// size shows that the word really was too wide at the largest text size, so staying on one
    /// line was paid for by shrinking.
    /// </summary>
    [Fact]
    public void A_japanese_word_on_a_card_shrinks_at_the_largest_text_size_rather_than_breaking()
    {
        using var game = TestGame.AtHome(options: new() { Language = "ja" });
        game.Gameplay.Theme.SelectedTextSizeKey = "extralarge";
        game.StartLevel(LevelMode.Hard, 1);
        var card = game.BoardUI.Cards.First(view => view.Card is WordCard);
        var label = card.Face.Txt_Info;

        foreach (var word in (string[])["mayonnaise", "cream", "yogurt"])
        {
            label.Text = UIUtils.Lang(GameplayUtils.GetCardLangInfoKey(word));
            card.Face.Lay(null, anim: false);
            Assert.Equal((1, true), (label.LineCount, label.Fits));
            Assert.True(label.FittedFontSize < label.FontSize, word);
        }
    }

    [Fact]
    public void A_started_pile_takes_a_word_that_only_touches_it()
    {
        using var game = Start("pear fruit | apple");
        game.Drag("fruit", Slot(game, EWordOrvoSlotType.Target, 0));

        var neighbour = Slot(game, EWordOrvoSlotType.Target, 1).Node.WorldRect;
        var edge = game.Card("fruit").Node.WorldRect.Max.X;
        // Puts apple's center half a pile's width past fruit's right edge, less 10. If fruit ends
        // at 100 and cards are as wide as the pile, 100, the center is 140 and apple spans 90 to
        // 190: it overlaps fruit by 10 and lies mostly over the empty second pile, which can't
        // take a word without its category card.
        game.Hold(game.Card("apple"), new Vector2(edge + neighbour.Width / 2 - 10, neighbour.Center.Y));
        game.Release();

        Assert.Equal("fruit apple", Model.TargetSlots[0].Text());
    }

    /// <summary>
    /// Apple is held over pear, a card of its own category, so letting go there would be a valid
    /// move. The resize or the second spent minimised must end the drag without counting as that
    /// release, and apple has to be back in the waste.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interrupted_drag_puts_the_waste_card_back_without_playing_it(bool resizes)
    {
        using var game = Start("fruit pear | planets mars", stock: "apple");
        game.Tap(game.Card("apple"));
        game.WaitForBoard();
        game.Hold(game.Card("apple"), game.Card("pear").Node.Position);

        if (resizes)
            game.Resize(1000, 800);
        else
            game.Minimise(TimeSpan.FromSeconds(1));
        game.WaitForPlay();

        Assert.Equal("apple", Model.PrepareSlots[0].Text());
        Assert.Empty(BoardInspector.Inspect(game.BoardUI));
    }

    /// <summary>
    /// With one pile, cards of different categories must pass through the same slot during a single
    /// hint, so each view has to be matched with the right card. Settling before the checks gives
    /// the flights time to end, and a GameLock of 0 shows that the hint has let go of the board.
    /// </summary>
    [Fact]
    public void A_hint_that_empties_one_column_through_one_pile_flies_the_right_cards_and_lets_go()
    {
        using var game = Start("planets mars fruit apple colors red blue", piles: 1);

        Assert.True(Model.TryUseMagicHint(5));
        game.WaitForBoard();
        game.Settle();

        Assert.Equal((2, 0), (Model.CurProgress, game.Level.GameLock));
        Assert.Empty(BoardInspector.Inspect(game.BoardUI));
    }

    /// <summary>
    /// The level has no stock, so there is nothing in the waste to deal again, and the tap must
    /// leave the count of free redeals as it was.
    /// </summary>
    [Fact]
    public void The_redeal_button_spends_nothing_while_there_is_no_waste()
    {
        using var game = Start("fruit | apple");
        var free = Archives.Level.CurLevelFreeShuffleCount;

        game.Tap("Btn_Shuffle");

        Assert.Equal(free, Archives.Level.CurLevelFreeShuffleCount);
    }

    /// <summary>
    /// Each category card lies under a word, and pear is the last card of the stock. With redeals
    /// off, drawing it leaves nothing more to turn over. Pear could still be laid on apple, but
    /// that uncovers nothing new, and the page is expected all the same.
    /// </summary>
    [Fact]
    public void A_dead_end_offers_a_hint()
    {
        using var game = Start("fruit apple | planets mars | colors red", stock: "pear");
        SettingManager.Instance.TurnOff(SettingKey.cCanRedealCards);
        Assert.Null(game.Find("Btn_EndGame"));

        game.Tap(game.Card("pear"));

        game.WaitForPage("WordGameMagicPage");
        Assert.NotNull(game.Find("Btn_EndGame"));
    }

    /// <summary>
    /// Both category cards are at the bottom under their own words, and there is neither a stock
    /// nor an empty column, so no pile can be started by moves alone. The alert is off so that its
    /// page doesn't come up in the middle of the bot's play.
    /// </summary>
    [Fact]
    public void The_bot_takes_a_hint_where_a_deal_has_no_solution()
    {
        using var game = Start("fruit pear apple | planets venus mars");
        SettingManager.Instance.TurnOff(SettingKey.cEndGameAlert);
        var reports = new List<string>();

        new PlayerBot(game, LevelMode.Easy) { Report = reports.Add }.Play(levels: 1);

        Assert.EndsWith("and 1 hints", Assert.Single(reports), StringComparison.Ordinal);
    }

    /// <summary>
    /// The drag uses up the only move, so the count afterwards is the reward alone, with nothing
    /// left over added to it.
    /// </summary>
    [Fact]
    public void Running_out_of_moves_offers_more()
    {
        using var game = Start("apple fruit", moves: 1);

        game.Drag("fruit", Slot(game, EWordOrvoSlotType.Target, 0));
        game.Tap("Btn_UseMagic");
        game.WaitForBoard();

        Assert.Equal(AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.AdMovesRewardCnt, Model.LeftMoveCnt);
    }

    /// <summary>
    /// Pear, drawn to the waste, is the last word missing from fruit, so dropping it wins the
    /// level. With no cards left to move, the board could be taken for a dead end, and the end
    /// button must stay away.
    /// </summary>
    [Fact]
    public void A_won_board_is_no_dead_end_and_its_last_pile_is_sealed_before_the_parade()
    {
        using var game = Start("apple fruit", stock: "pear");
        SettingManager.Instance.TurnOff(SettingKey.cCanRedealCards);
        SettingManager.Instance.TurnOff(SettingKey.cEndGameAlert);
        var pile = (WordGamePileSlotUI)Slot(game, EWordOrvoSlotType.Target, 0);
        game.Drag("fruit", pile);
        game.Drag("apple", pile);
        game.Tap(game.Card("pear"));
        game.WaitForBoard();

        game.DragToSlot(game.Card("pear"), pile);
        game.WaitUntil(() => !pile.IsFinishAnimPlaying);

        // The button is still missing when the pile's own animation has ended, so sealing comes
        // before the parade. The tap below can only succeed once the button has appeared.
        Assert.Null(game.Find("Btn_Finish"));
        Assert.Null(game.Find("Btn_EndGame"));
        game.Tap("Btn_Finish");
        game.WaitForSettlement();
    }

    /// <summary>
    /// The slot must exist in the model: the result of GetSlot is used without a null check.
    /// </summary>
    private static WordGameSlotUI Slot(TestGame game, EWordOrvoSlotType type, int idx) =>
        game.BoardUI.GetSlot(Model.GetSlot(type, idx)!);

    /// <summary>
    /// Columns are read from the bottom up and the stock's last word is drawn first. The caller
    /// owns the game and has to dispose it.
    /// </summary>
    private static TestGame Start(string columns, string stock = "", int piles = 2, int moves = -1) =>
        TestGame.AtHome().StartLevel(new HandLaidLevel(columns, stock, piles, Moves: moves));
}
