/*
 * Shows a word card either as text or as a picture, a choice that OnSetup makes once per binding
 * and stores in mUseSprite. Info, InfoSize and the active flags of both nodes follow that field,
 * so they must stay in step. CardStrips asks the same ShowsPicture when it measures a covered
 * card, so the strip matches what is drawn. The badge stays hidden after setup until SetRedDotNum
 * is called.
 */
namespace Lexorin.Game.Level;

/// <summary>A word or its picture on paper, with the badge that counts a run.</summary>
public sealed class WordCardFace() : CardFace(cWordTextHeight)
{
    private const float cIconSize = 140;
    private const float TopIconSize = 46;

    private bool mUseSprite;

    private Image Img_Border { get; } = Art.Picture("card_word_border").Fill();
    private Image Img_Icon { get; } = new Node("Img_Icon").Becomes(new Image());
    private CountBadge Go_RedDot { get; } =
        CountBadge.Build().AnchoredTo(Anchor.TopRight, -8, -4).Sorted(UILayer.Input, int.MaxValue).Hidden();
    private Label Txt_Tip { get; } = new Node("Txt_Tip").AlongBottom(44, 12, 12)
        .Becomes(new Label { FontSize = 24, Color = Palette.Coral });

    /// <summary>
    /// Switches on the same flag as InfoSize, so that node and height describe the same content.
    /// </summary>
    protected override Node Info => mUseSprite ? Img_Icon.Node : base.Info;

    protected override float InfoSize => mUseSprite ? Img_Icon.Node.Height : base.InfoSize;

    /// <summary>Whether the level shows the word as its picture rather than as text.</summary>
    public static bool ShowsPicture(LevelController controller, string word) =>
        AssetLoader.Exists(GameplayUtils.GetCardIconResName(word))
        && controller.GetModule<LevelWordGameModule>()!.IsUseSprite(word);

    /// <summary>Shows a count above one, or a tick in its place when that is the whole category.</summary>
    public void SetRedDotNum(int num, bool showGou)
    {
        // With four words in the category, 4 shows a tick if showGou is set, 3 shows the number,
        // and 1 hides the badge.
        Go_RedDot.Node.Active = num > 1;
        if (showGou && num == View.WordCnt)
            Go_RedDot.ShowTick();
        else
            Go_RedDot.Show(num, Palette.Coral);
    }

    protected override IEnumerable<IElement> Parts() =>
        [Art.Picture("card_word").Fill(), Img_Border, Txt_Info, Img_Icon, Txt_Tip, Go_RedDot];

    protected override void OnSetup(Subscriptions listeners)
    {
        var word = View.Card.Info;
        mUseSprite = ShowsPicture(View.Controller, word);
        Txt_Info.Color = Palette.Ink;
        Txt_Info.Node.Active = !mUseSprite;
        Img_Icon.Node.Active = mUseSprite;
        if (mUseSprite)
            UIUtils.SetSprite(Img_Icon, GameplayUtils.GetCardIconResName(word));

        // Clears a badge left by an earlier binding. The tip's setting is read only here, so a
        // change shows at the next setup.
        Go_RedDot.Node.Active = false;
        Txt_Tip.Node.Active = SettingManager.Instance.Get(SettingKey.cGMKey_CategoryTip);
        if (Txt_Tip.Node.Active)
            UIUtils.Lang(Txt_Tip, GameplayUtils.GetCardLangInfoKey(View.Board.Searcher.GetCategory(word)));
    }

    protected override void Resize(float? strip)
    {
        // The picture has two fixed sizes, 140 on a full face and 46 for a strip of any height,
        // and InfoSize reports whichever was set last.
        base.Resize(strip);
        Img_Icon.Sized(strip is null ? cIconSize : TopIconSize);
    }

    protected override void OnLaid(bool isCovered) => Img_Border.Node.Active = !isCovered;
}
