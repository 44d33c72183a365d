namespace Lexorin.Game.Store;

/// <summary>The strip behind the banner. It has the level make room, and carries the button to get rid of it.</summary>
public sealed class BannerAdArea(Node background) : Component
{
    /// <summary>Its place in the pages' layer: below every page.</summary>
    public const int cOrder = 10;

    private const float cHeight = 320;

    private bool mUpdateBannerArea;

    public bool IsShown { get; private set; }

    private static bool IsInLevel => GameApp.Instance.StateMachine.IsInState(EStateName.GlobalGameplay);

    public static BannerAdArea Build()
    {
        var close = Buttons.Round("close", ButtonStyle.Glass, 80).Named("BtnClose").OnClick(OfferRemoval);
        var background = Art.Box(Shape.Plain, close.Pin(Anchor.Bottom, Space.Content / 2 - 40, Space.S))
            .Tinted(Palette.Night.WithAlpha(0.7f)).Named("ImgBg").AlongTop(cHeight).Solid().Hidden()
            .Set(strip => strip.Bleeds = true);
        return new Node(nameof(BannerAdArea), background).Fill().Sorted(UILayer.UI, cOrder)
            .Add(new BannerAdArea(background.Node));
    }

    public void Show()
    {
        IsShown = background.Active = true;
        MakeRoom(true);
    }

    /// <summary>Under a page the strip and its room stay, so that the board does not jump.</summary>
    public void Hide(bool hideBg)
    {
        IsShown = false;
        if (!hideBg)
            return;
        background.Active = false;
        MakeRoom(false);
    }

    private static void OfferRemoval() => PageControl.Instance.Open(
        ResName.AdsRemoverFullPage,
        PageDirection.None,
        new AdsRemoverFullPage.Args(
            OnClickClose: () => PageControl.Instance.Open(ResName.RemoveBannerAdPage, PageDirection.Top)));

    private void MakeRoom(bool room)
    {
        if (room == mUpdateBannerArea || !IsInLevel)
            return;
        mUpdateBannerArea = room;
        GameplayManager.Instance.GamePanel.UpdateBannerArea(room, room ? cHeight : 0);
        GameplayManager.Instance.Controller.Board?.UpdateOperateAreaHeight();
    }
}
