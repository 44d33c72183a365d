/*
 * Tests how pages stack, pause, close and block input, using small pages made for the purpose. The
 * constructor registers templates P and Q, whose WitnessPage writes its lifecycle steps to mLog,
 * so a test can compare the exact sequence of calls. Tests open pages through PageControl or the
 * game driver, advance time to let animations finish, then check the log, the draw order and what
 * can be tapped. Toasts and the counted input masks of UIRoot are covered as well.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.UI;

public sealed class PageTests : IDisposable
{
    /// <summary>
    /// Exceptions are tolerated because one test makes pages fail on purpose and then reads the
    /// errors.
    /// </summary>
    private readonly TestGame mGame = TestGame.Launch(new() { ToleratesExceptions = true });
    private readonly List<string> mLog = [];

    public PageTests()
    {
        foreach (var name in (string[])["P", "Q"])
        {
            // Registered as a factory with its own name captured, so the log tells the pages
            // apart, as in "P.open" and "Q.open".
            AssetLoader.Templates.Add(name, () => Sheet.Dialog(Buttons.Go().Named($"Btn_{name}"))
                .With(new WitnessPage(step => mLog.Add($"{name}.{step}"))));
        }
    }

    private static PageControl Pages => PageControl.Instance;

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void Only_a_custom_page_pauses_the_one_below_and_a_page_closes_once()
    {
        var below = mGame.OpenPage("P");
        Pages.OpenPage("Q", UILayer.UI, PageDirection.Custom, immediately: true);
        var above = Pages.GetPage("Q")!;
        Assert.Equal((100, 200), (below.Order, above.Order));
        Assert.False(mGame.CanTap("Btn_P"));

        above.ClosePage(PageDirection.Bottom, call: () => mLog.Add("first"));
        // A second request while the first is still animating must be dropped together with its
        // callback: "second" is missing from the log below.
        above.ClosePage(PageDirection.Bottom, call: () => mLog.Add("second"));
        Assert.True(above.IsOpen);
        mGame.Advance(0.5);

        // The order matters: the page below resumes first, then the closer's callback runs, and
        // the closing page gets its own OnClose last.
        Assert.Equal("P.open Q.open P.pause P.resume first Q.close", string.Join(' ', mLog));
        Assert.True(mGame.CanTap("Btn_P"));
        // Orders rise by 100 and are not reused while a page is left: Q had 200 and is gone, yet
        // the new one gets 300. Once all pages are closed, counting starts again at 100.
        Assert.Equal(300, mGame.OpenPage("Q").Order);
        mGame.CloseAllPages();
        Assert.Equal(100, mGame.OpenPage("Q").Order);
    }

    [Theory]
    [InlineData(PageDirection.Top, true)]
    [InlineData(PageDirection.Top, false)]
    [InlineData(PageDirection.Bottom, true)]
    [InlineData(PageDirection.Middle, false)]
    public void A_page_that_comes_in_lets_no_tap_reach_itself_or_what_lies_below_until_it_is_in(
        PageDirection direction, bool hasVeil)
    {
        AssetLoader.Templates.Add("V", () =>
        {
            var page = Sheet.Dialog(Buttons.Go().Named("Btn_V").OnClick(() => mLog.Add("V.go")))
                .With(new WitnessPage(_ => { }));
            // With a veil, a tap on the background would be logged. Without one the node is
            // removed, so nothing but the entering state can stop a tap from falling through to P.
            var veil = page.Find(PageBase.cBackgroundName)!;
            if (hasVeil)
                veil.Add(new Button()).Clicked += () => mLog.Add("V.veil");
            else
                veil.Destroy();
            return page;
        });
        mGame.OpenPage("P");
        // Taken before V opens, so that the taps can later be aimed at the spot where P's button
        // lies underneath.
        var onP = Screen.FromWorld(mGame.Find("Btn_P")!.WorldRect.Center);
        Pages.OpenPage("V", UILayer.UI, direction, immediately: true);
        var entering = Pages.GetPage("V")!;
        // Removes the entry from opening P; from here on, anything in the log is a tap that got
        // through.
        mLog.Clear();
        mGame.Sounds.Clear();

        mGame.TapAt(onP);
        foreach (var target in (string[])["V/Btn_V", $"V/{PageBase.cBackgroundName}"])
        {
            // Guards the test itself: the taps prove nothing unless the page is still on its way
            // in.
            Assert.True(entering.IsAnim);
            // Finds nothing in the rows whose background was destroyed, and the tap is then
            // skipped.
            if (mGame.Find(target) is { } node)
                mGame.TapAt(Screen.FromWorld(node.WorldRect.Center));
        }

        // Held from before it was in, a press is not the button's, even when let go over it.
        mGame.Press(onP);
        mGame.Advance(0.5);
        mGame.MoveTo(mGame.TouchPoint(mGame.Find("Btn_V")!)!.Value);
        mGame.Release();
        Assert.Empty(mLog);
        Assert.Empty(mGame.Sounds);

        // Shows that the button does work once the page is in, so the silence before was due to
        // the entrance.
        mGame.Tap("Btn_V");
        Assert.Equal(["V.go"], mLog);
    }

    [Theory]
    [InlineData("NoSuchPage")]
    [InlineData("ToastPage")]
    [InlineData("P")]
    public void A_page_that_fails_leaves_nothing_behind(string name)
    {
        // P fails because WitnessPage casts its first argument to int and gets a string;
        // NoSuchPage has no template registered here.
        Pages.Open(name, PageDirection.Top, "an argument that it cannot read");
        mGame.Step(3);

        Assert.NotEmpty(mGame.Errors);
        Assert.Empty(Pages.Node.Children);
        // A mask left raised by the failed opening would go on blocking input.
        Assert.Empty(UIRoot.Instance.RaisedMasks);
    }

    [Fact]
    public void Input_is_blocked_until_every_count_is_released()
    {
        mGame.OpenPage("P");
        var root = UIRoot.Instance;
        root.SetEventMask(EMaskType.MagicHint, true);
        root.SetEventMask(EMaskType.MagicHint, true);
        // Releasing a type that was never raised must not pay off another type's count. MagicHint
        // goes from 2 to 1 on the next line, so input is still blocked.
        root.SetEventMask(EMaskType.GameFinish, false);
        root.SetEventMask(EMaskType.MagicHint, false);
        Assert.Throws<DriverException>(() => mGame.Tap("Btn_P"));

        root.SetEventMask(EMaskType.MagicHint, false);
        mGame.Tap("Btn_P");
        Assert.Equal("sfx_click", mGame.Sounds[^1]);
    }

    [Fact]
    public void Toasts_show_together_and_go_by_themselves()
    {
        UIRoot.Instance.ShowToast("one");
        mGame.Advance(1);
        UIRoot.Instance.ShowToast("two");
        Assert.Equal(["one", "two"], mGame.Toasts);
        // "one" is now 2.6 seconds old and gone, while "two" is 1.6 seconds old and still showing,
        // so each runs on its own clock.
        mGame.Advance(1.6);
        Assert.Equal(["two"], mGame.Toasts);
    }

    private sealed class WitnessPage(Action<string> note) : PageBase
    {
        /// <summary>
        /// Without arguments it notes "open". Otherwise the first argument must be a boxed int, and
        /// any other type throws, which the failure test relies on.
        /// </summary>
        protected override void OnOpen(object?[] args) => note(args.Length == 0 ? "open" : $"{(int)args[0]!}");
        protected override void OnPause() => note("pause");
        protected override void OnResume() => note("resume");
        protected override void OnClose() => note("close");
    }
}
