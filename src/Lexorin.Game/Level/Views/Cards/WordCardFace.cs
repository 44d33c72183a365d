namespace Lexorin.Game.Level;

/// <summary>A word or its picture on paper, with the badge that counts a run.</summary>
public sealed class WordCardFace() : CardFace(textHeight: 230)
{
    private const float cIconSize = 140;
    private const float cTopIconSize = 46;

    private readonly Image mBorder = Art.Picture("card_word_border").Fill();
    private readonly Image mIcon = new Node("Img_Icon").Becomes(new Image());
    private readonly CountBadge mRedDot =
        CountBadge.Build().AnchoredTo(Anchor.TopRight, -8, -4).Sorted(UILayer.Input, int.MaxValue).Hidden();

    private readonly Label mTip = new Node("Txt_Tip").AlongBottom(44, 12, 12)
        .Becomes(new Label { FontSize = 24, Color = Palette.Coral });

    private bool mUseSprite;

    protected override Node Info => mUseSprite ? mIcon.Node : base.Info;

    protected override float InfoSize => mUseSprite ? mIcon.Node.Height : base.InfoSize;

    /// <summary>Shows a count above one, or a tick in its place when that is the whole category.</summary>
    public void SetRedDotNum(int num, bool showGou)
    {
        mRedDot.Node.Active = num > 1;
        if (showGou && num == View.WordCnt)
            mRedDot.ShowTick();
        else
            mRedDot.Show(num, Palette.Coral);
    }

    protected override IEnumerable<IElement> Parts() =>
        [Art.Picture("card_word").Fill(), mBorder, Txt_Info, mIcon, mTip, mRedDot];

    protected override void OnSetup(Subscriptions listeners)
    {
        var word = View.Card.Info;
        var picture = GameplayUtils.GetCardIconResName(word);
        mUseSprite = AssetLoader.Exists(picture) && View.Controller.GetModule<LevelWordGameModule>()!.IsUseSprite(word);
        Txt_Info.Color = Palette.Ink;
        Txt_Info.Node.Active = !mUseSprite;
        mIcon.Node.Active = mUseSprite;
        if (mUseSprite)
            UIUtils.SetSprite(mIcon, picture);

        mRedDot.Node.Active = false;
        mTip.Node.Active = SettingManager.Instance.Get(SettingKey.cGMKey_CategoryTip);
        if (mTip.Node.Active)
            UIUtils.Lang(mTip, GameplayUtils.GetCardLangInfoKey(View.Board.Searcher.GetCategory(word)));
    }

    protected override void Resize(float? strip)
    {
        base.Resize(strip);
        mIcon.Sized(strip is null ? cIconSize : cTopIconSize);
    }

    protected override void OnLaid(bool isCovered) => mBorder.Node.Active = !isCovered;
}
