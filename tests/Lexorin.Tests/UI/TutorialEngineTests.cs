/*
 * Exercises the tutorial engine with small lines built in code: a line is a list of steps, and a
 * step joins a block, which decides when it is over, with components that mask, point or lift
 * nodes. Start registers the line as a template and creates it through TutorialManager, counting
 * its end in mEndings. The constructor lays out two buttons in a row, one to be the target and one
 * to stand for the rest of the screen. Tests then tap, push events, resize or move time forward,
 * and check the step index, the screen and the number of endings.
 */
using Lexorin.Tools.Driver;
using static Lexorin.Game.UI.TutorialLine;

namespace Lexorin.Tests.UI;

public sealed class TutorialEngineTests : IDisposable
{
    private const string cName = "p_tutorial_test";
    private const string cTarget = "FlyNode/Row/Target";

    private readonly TestGame mGame = TestGame.AtHome();
    /// <summary>
    /// Both buttons are 100 wide and the row leaves 200 between them, so their centres are 50 + 200
    /// + 50 = 300 apart. The resize test checks that number.
    /// </summary>
    private readonly Button mTarget = Buttons.Go().Named("Target").Sized(100, 40);
    private readonly Button mOther = Buttons.Go().Sized(100, 40);
    private readonly StackLayout mRow;
    /// <summary>
    /// A count and not a flag, so that an end callback that runs twice is noticed.
    /// </summary>
    private int mEndings;

    public TutorialEngineTests() =>
        mRow = Stack.Row(200, mTarget, mOther).Under(UIRoot.Instance.FlyNode.Sorted(UILayer.UI, 1));

    private static TutorialManager Tutorials => TutorialManager.Instance;

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void Blocks_run_in_turn_and_the_line_ends_once()
    {
        var line = Start(() => Of(
            Step(new CustomEventTriggerTutorialBlock { EventName = EventID.PageClosed }, new MaskTutorialComponent()),
            Step(new CustomWaitUntilTutorialBlock { EventName = EventID.PageReadyClose }),
            Step(new AutoPassWeakTutorialBlock { Time = 500 }),
            Step(new WeakTutorialBlock())));
        // The first step passes without any input, so the line already stands at its second step
        // and the first step's mask is gone.
        Assert.Equal(1, line.Idx);
        Assert.Null(mGame.Find("Img_Mask"));
        // Asking for a line that is running returns that line and drops the new callback;
        // otherwise 10 would be added to the endings.
        Assert.Same(line, Tutorials.CreateTutorial(cName, new(OnEnd: () => mEndings += 10)));

        EventManager.Instance.PushEvent(EventID.PageReadyClose);
        // The event ends the second step, and the 500 milliseconds of the third run out within
        // these 0.6 seconds, which leads to index 3.
        mGame.Advance(0.6);
        Assert.Equal(3, line.Idx);
        mGame.Tap(mOther);
        // The tap has already ended the line. Cleaning it once more must not report a second end.
        Tutorials.CleanTutorial(line);
        Assert.Equal((1, false, true), (mEndings, Tutorials.IsInTutorial, line.IsDestroyed));
    }

    [Fact]
    public void A_mask_lets_only_its_hole_be_tapped_and_darkens_after_a_miss()
    {
        Start(() => Of(Step(
            new StrongButtonClickTutorialBlock { Path = cTarget },
            new AutoMaskTutorialComponent(),
            new StencilTutorialComponent { Params = new(cTarget, SizeDelta: new Vector2(20)) })));
        mGame.Step();
        // The hole is the target's 100 by 40 with 20 added to each dimension.
        Assert.Equal(new Vector2(120, 60), mGame.Find("Img_Unmask")!.Size);
        Assert.False(mGame.CanTap(mOther));

        // Aims at a point on the screen because the button there cannot be tapped through the
        // mask. The miss is what darkens it.
        mGame.TapAt(Screen.FromWorld(mOther.Node.Position));
        mGame.Advance(0.3);
        Assert.Equal(0.7f, TutorialNode.Instance.Img_Mask.Alpha);

        mGame.Tap(mTarget);
        Assert.Equal(1, mEndings);
        Assert.True(mGame.CanTap(mOther));
    }

    [Fact]
    public void A_hint_follows_its_target_the_orientation_and_the_language()
    {
        Start(() => Of(Step(new WeakTutorialBlock(), new CustomTxtPanelTutorialComponent
        {
            TxtKey = "ui_hub_language", Pointer = cTarget, Offset = new(0, 100), Offset_Hor = new(50, 0),
        })));
        var panel = mGame.Find(CustomTxtPanelTutorialComponent.cPanel)!;
        mRow.At(0, -300);
        // The hint catches up with the moved target on the next frame.
        mGame.Step();
        Assert.Equal(mTarget.Node.Position + new Vector2(0, 100), panel.Position);

        mGame.Resize(1440, 1080);
        LocalizeManager.Instance.SelectedLanguage = "fr";
        LocalizeManager.Instance.RefreshLanguage();
        // The window is now wider than tall, so Offset_Hor applies in place of Offset.
        Assert.Equal(mTarget.Node.Position + new Vector2(50, 0), panel.Position);
        Assert.Equal("Langue", panel.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void Ending_early_undoes_everything_and_refuses_new_lines_meanwhile()
    {
        var line = Start(() => Of(Step(
            new AutoPassTutorialBlock { Time = 5000 },
            new TransformTutorialComponent { Path = cTarget },
            new CustomImageTutorialComponent { ResName = "star_gold", Pointer = "FlyNode", DelayTime = 0.2f })));
        // Tries to start a line from inside the ending. It is refused with null, yet its OnEnd
        // still runs, which makes the count below 2: one for the line itself and one for the
        // refused one.
        line.RegisterEndCallback(() => Assert.Null(Tutorials.CreateTutorial(cName, new(OnEnd: () => mEndings++))));
        // The row's layout is switched off while the target is lifted out of it, so the other
        // button does not move up into the gap.
        Assert.Equal((true, false), (UIRoot.Instance.EventMask.Active, mRow.Enabled));

        Tutorials.CleanTutorials();
        // Longer than the image's delay of 0.2, so an image that was still due would have appeared
        // by now.
        mGame.Advance(0.5);
        Assert.Equal((2, false, true), (mEndings, UIRoot.Instance.EventMask.Active, mRow.Enabled));
        // The target must go back to its old place among the children, before the other button, or
        // the row would be laid out in a different order.
        Assert.Equal([mTarget.Node, mOther.Node], mRow.Node.Children);
        Assert.Null(mGame.Find(CustomImageTutorialComponent.cTutorialPrefab));
    }

    [Fact]
    public void A_step_lies_over_the_pages_it_began_on_and_under_those_that_open_later()
    {
        mGame.OpenPage(ResName.AboutGamePage);
        Start(() => Of(Step(
            new CustomWaitUntilTutorialBlock { EventName = EventID.PageClosed }, new AutoMaskTutorialComponent())));
        mGame.OpenPage(ResName.LanguageSelectPage);
        // The page opened after the step began, so it lies above the mask and its button can be
        // tapped.
        mGame.Tap("LanguageSelectPage/Btn_Back");
        mGame.Settle();
        Assert.Equal(ResName.AboutGamePage, mGame.TopPage);
        // With the later page gone, the mask still covers the page that was open when the step
        // began.
        Assert.False(mGame.CanTap("AboutGamePage/Btn_Back"));
    }

    [Fact]
    public void A_lifted_node_keeps_to_its_place_through_a_resize()
    {
        mRow.Pin(Anchor.TopLeft, 100, -100);
        Start(() => Of(Step(new WeakTutorialBlock(), new TransformTutorialComponent { Path = cTarget })));
        mGame.Resize(1440, 1080);
        Assert.Equal(300, mOther.Node.Position.X - mTarget.Node.Position.X, tolerance: 0.01f);

        // A press that the window takes away is no tap.
        mGame.Press(Vector2.One);
        // The resize takes the held press away. Had it counted as a tap, the weak step would have
        // ended and the count would be 1.
        mGame.Resize(540, 1080);
        Assert.Equal(0, mEndings);
    }

    [Fact]
    public void A_missing_button_ends_the_line_at_once()
    {
        Start(() => Of(
            Step(new StrongButtonPointerDownTutorialBlock { Path = "Nowhere" }), Step(new WeakTutorialBlock())));
        // The whole line ends, not just the step: the second one would have waited for a tap and
        // kept the tutorial running.
        Assert.Equal((1, false), (mEndings, Tutorials.IsInTutorial));
    }

    /// <summary>
    /// Registers the template before creating the line that looks it up by name. The result is
    /// taken as not null, so this is for cases where no refusal is expected.
    /// </summary>
    private TutorialLine Start(Func<Node> template)
    {
        AssetLoader.Templates.Add(cName, template);
        return Tutorials.CreateTutorial(cName, new(OnEnd: () => mEndings++))!;
    }
}
