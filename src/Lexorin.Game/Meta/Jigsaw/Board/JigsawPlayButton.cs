/*
 * Builds the board's play button and dresses it for a piece. Build stacks the two text lines over
 * the picture with the tick badge beside them, Show takes sprite, caption and difficulty from a
 * JigsawUI, and ShowCompleted changes the caption and reveals the badge. The piece given to Show
 * must have had its Init, because its difficulty, number and saved game are looked up by period.
 */
namespace Lexorin.Game.Meta;

/// <summary>The board's big button, whose colour and lower line tell the selected piece's difficulty.</summary>
public sealed class JigsawPlayButton : Component
{
    private const string EasyBtnSprite = "t_jigsaw_orange_btn";
    private const string MediumBtnSprite = "t_jigsaw_purple_btn";
    private const string HardBtnSprite = "t_jigsaw_red_btn";
    private const float cHeight = 148;

    public Button Button => Node.Require<Button>();

    private Image Img_Button { get; } = Art.Picture(EasyBtnSprite).Fill();
    private Image Img_Btn_gou { get; } =
        Art.Picture("tick_badge", 84, 84).AnchoredTo(Anchor.TopRight, -30, -14).Hidden();
    private Label Txt_Btn_Text { get; } = BuildLine(Text.Heading()).OfSize(52).Named("Txt_Btn_Text");
    private Label Txt_Btn_Difficulty { get; } = BuildLine(Text.Caption()).Named("Txt_Btn_Difficulty").Hidden();

    public static JigsawPlayButton Build()
    {
        var play = new JigsawPlayButton();
        var lines = Stack.Centered(-Space.XS, play.Txt_Btn_Text, play.Txt_Btn_Difficulty).At(0, 6);
        return Buttons.Plain(play.Img_Button, lines, play.Img_Btn_gou).Named("Btn_Play")
            .Sized(620, cHeight).Becomes(play);
    }

    public void Show(JigsawUI piece)
    {
        // The text keys sit one step above the enum names: Medium reads "ui_hard" and Hard reads
        // "ui_expert". Any other value gets the easy look.
        var (sprite, difficulty) = piece.Difficulty switch
        {
            EJigsawDifficulty.Hard => (HardBtnSprite, "ui_expert"),
            EJigsawDifficulty.Medium => (MediumBtnSprite, "ui_hard"),
            _ => (EasyBtnSprite, "ui_easy"),
        };
        UIUtils.SetSprite(Img_Button, sprite);
        var caption = piece.IsStarted ? "ui_jigsaw_continue_level" : "ui_jigsaw_level";
        // ShowIndex counts from 0, so a piece with three played before it is shown as 4.
        UIUtils.Lang(Txt_Btn_Text, caption, piece.ShowIndex + 1);
        UIUtils.Lang(Txt_Btn_Difficulty, difficulty);
        Txt_Btn_Difficulty.Node.Active = true;
    }

    public void ShowCompleted()
    {
        UIUtils.Lang(Txt_Btn_Text, "ui_completed");
        Img_Btn_gou.Node.Active = true;
    }

    private static Label BuildLine(Label label) => label.Tinted(Palette.OnTable).OneLine(540);
}
