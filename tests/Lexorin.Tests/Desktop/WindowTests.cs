using System.Diagnostics;
using Lexorin.Tools;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Kills;

namespace Lexorin.Tests.Desktop;

/// <summary>A test that needs an X server, and so is skipped on other systems.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

public sealed class WindowTests : IDisposable
{
    // A gesture is made again only after this, since one that was taken but answered late would be taken twice: a
    // second tap on the deck deals another card over the one that the twin dealt. Emulated drawing on a busy machine
    // can take seconds to answer.
    private static readonly TimeSpan sTimeToAnswer = TimeSpan.FromSeconds(10);

    private const int cReportedLines = 8;

    private readonly TempFolder mProfile = new();

    private string Analytics => mProfile.PathOf("device", "analytics.jsonl");

    public void Dispose() => mProfile.Dispose();

    [LinuxTheory]
    [InlineData("software")]
    [InlineData("gpu")]
    public void The_tutorial_is_played_to_its_settlement_with_a_real_mouse_across_a_resize(string drawing)
    {
        // A headless twin in a window of the same size says where the cards lie.
        using var twin = TestGame.AtLevel(LevelMode.Easy, 1);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Name, drawing, "--profile", mProfile.FullName, "--size", "540x1080");
        var window = game.WaitForWindow(display);
        display.Do($"windowmove {window} 0 0");
        var pile = twin.BoardUI.Slots.OfType<WordGamePileSlotUI>().First();
        Play("fruit", pile);

        using var second = new GameProcess(display.Name, drawing, "--profile", mProfile.FullName);
        Assert.Matches("^lexorin: .* in use .*\n$", second.WaitForExit().Errors);

        display.Do($"windowsize {window} 1920 1080");
        twin.Resize(1920, 1080);
        foreach (var fruit in (string[])["apple", "banana", "lemon"])
            Play(fruit, pile);
        Play("venus", twin.Card("mars").SlotUI);
        Play("blue", twin.Card("red").SlotUI);
        Play("pear", pile);
        DealAndPlay("saturn", twin.Card("venus").SlotUI);
        DealAndPlay("planets", Pile(1));
        Play("saturn", Pile(1));
        DealAndPlay("colors", Pile(2));
        Play("blue", Pile(2));
        DealAndPlay("green", Pile(2));

        twin.WaitForSettlement();
        twin.WaitUntil(() => twin.CanTap("BtnNewGame"));
        twin.Settle();
        var nextLevel = Blank(twin.Find("BtnNewGame")!);
        game.WaitUntil("the settlement", () => CountEvents("level_end") == 1 && IsCard(nextLevel), explain: Explain);

        var (exitCode, _, errors) = game.Stop();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("[Error]", errors);
        Assert.InRange(game.Loudest, 0.05f, 1);

        WordGameSlotUI Pile(int idx) => twin.BoardUI.SlotsOf(ESlotRole.Pile).ElementAt(idx);

        void DealAndPlay(string card, WordGameSlotUI slot)
        {
            var stock = Blank(twin.Card(card));
            twin.TapStock();
            var waste = Blank(twin.Card(card));
            game.WaitUntil("the waste to be empty", () => !IsCard(waste), explain: Explain);
            DragUntil($"'{card}' to be dealt", stock, stock, () => IsCard(waste));
            Play(card, slot);
        }

        void Play(string card, WordGameSlotUI slot)
        {
            twin.Settle();
            var (from, to) = (Blank(twin.Card(card)), Blank(slot.Cards is [.., var top] ? top : slot));
            game.WaitUntil($"'{card}' to be in reach", () => HasCaughtUp() && IsCard(from), explain: Explain);
            twin.Drag(card, slot);
            Assert.False(HasCaughtUp());
            DragUntil($"'{card}' to move", from, to, HasCaughtUp);
        }

        // A card that is still on its way can't be taken hold of, so a drag may have to be made again.
        void DragUntil(string what, Vector2 from, Vector2 to, Func<bool> isDone) =>
            game.WaitUntil(what, () => Answers(() => display.Drag(from, to), isDone), explain: Explain);

        // What the game showed and had reported when the test gave up, beside what the twin shows.
        string Explain()
        {
            var (size, name) = (twin.Runtime.Viewport.WindowSize, $"window-{drawing}-{Path.GetRandomFileName()}");
            var shown = display.SavePicture((int)size.X, (int)size.Y, name);
            var expected = twin.SavePicture($"{name}-twin");
            var reported = File.Exists(Analytics) ? File.ReadLines(Analytics).TakeLast(cReportedLines) : [];
            return $" The window is in {shown}, the twin in {expected}. The game reported last:\n"
                + $"{string.Join('\n', reported)}\n";
        }

        // The tutorial reports every move.
        bool HasCaughtUp() => CountEvents("newbee_steps") == twin.Device.Analytics.Events("newbee_steps").Count;

        // Left of the middle, where a card has no words.
        Vector2 Blank(IElement element) => Vector2.Transform(
            element.Node.WorldRect.Center - new Vector2(element.Node.WorldRect.Width * 0.4f, 0),
            twin.Runtime.Viewport.WorldToWindow);

        // Paper and amber are both bright in red, and the table is not.
        bool IsCard(Vector2 point) => display.Capture()(point).R > 0.9f;
    }

    [LinuxTheory]
    [InlineData("/dev/null/profile")]
    public void An_unwritable_profile_is_refused_in_one_line_and_a_tool_is_shown_no_box_to_wait_on(string profile)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Name, "software", "--profile", profile);
        var result = game.WaitForExit();
        Assert.Equal(1, result.ExitCode);
        Assert.Matches("^lexorin: The profile in /dev/null/profile cannot be written: .*\n$", result.Errors);
    }

    [LinuxTheory]
    [InlineData("--version", 0, @"^Lexorin \d+\.\d+\.\d+\n$")]
    [InlineData("--help", 0, "--profile DIR")]
    [InlineData("--colour", 2, "^lexorin: unknown option '--colour'.*\n$")]
    [InlineData("--size", 2, "^lexorin: --size needs a value.*\n$")]
    [InlineData("--size 10x10", 2, "^lexorin: --size takes WxH.*\n$")]
    [InlineData("--server ws://far.example", 2, "^lexorin: --server takes .*\n$")]
    [InlineData("--tester", 1, "^lexorin: there is no display.*\n$")]
    public void The_program_answers_or_says_in_one_line_why_it_cannot_start(string options, int exitCode, string said)
    {
        using var game = new GameProcess(display: null, "", ["--profile", mProfile.FullName, .. options.Split(' ')]);
        var result = game.WaitForExit();
        Assert.Equal(exitCode, result.ExitCode);
        Assert.Matches(said, exitCode == 0 ? result.Output : result.Errors);
    }

    /// <summary>
    /// Makes a gesture and waits for its answer. The first sight of the answer is the verdict, since a later look can
    /// miss it: a dealt card crosses the waste face down and turns over before it lands there, so the waste shows card,
    /// table and card again, and a tap made again on the table deals a second card.
    /// </summary>
    private static bool Answers(Action gesture, Func<bool> isDone)
    {
        gesture();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < sTimeToAnswer; Thread.Sleep(100))
        {
            if (isDone())
                return true;
        }

        return false;
    }

    private int CountEvents(string name) =>
        File.Exists(Analytics) ? File.ReadLines(Analytics).Count(line => line.Contains($"\"{name}\"")) : 0;
}
