/*
 * Builds a dialog with animated stars, a rate button and a link for later. Rating records the fact
 * in the user archive, asks the platform for the rating and then closes the same way as the link;
 * OnClose runs the callback handed to OnOpen.
 */
namespace Lexorin.Game.Platform;

/// <summary>Invites the player to rate the game. Its argument runs once the page has gone, either way.</summary>
public sealed class RatingPage : PageBase
{
    private const float cStarsDelay = 0.2f;

    private ClipPlayer mStars = null!;
    private Action? mCb;

    public static Node Build()
    {
        var page = new RatingPage();
        return Sheet.Dialog(
                ClipPlayer.Create("sp_rating").Tall(230).As(out page.mStars),
                Text.Title("ui_rating_title"),
                Text.Body("ui_rating_text").Quiet(),
                Stack.Gap(Space.XS),
                Buttons.Primary("ui_rating_rate").Named("Btn_Rate").OnClick(page.OnRatingBtnClick),
                Buttons.Link("ui_rating_later").Named("Btn_Close").OnClick(page.OnCloseBtnClick))
            .With(page);
    }

    protected override void OnOpen(object?[] args)
    {
        mCb = args.FirstOrDefault() as Action;
        // The first frame fills the 0.2 seconds before the clip plays.
        mStars.ShowFirstFrame("animation");
        Tween.After(cStarsDelay, () => mStars.Play("animation")).BoundTo(this);
        Interface.CustomDataReport("review_page", new() { ["page_show"] = "评价游戏按钮展示" });
    }

    protected override void OnClose() => mCb?.Invoke();

    private void OnRatingBtnClick()
    {
        Interface.CustomDataReport("review_page", new() { ["page_click"] = "评价游戏按钮点击" });
        // Marks the player as having rated on the click itself; RateApp returns nothing that tells
        // whether a rating was given.
        Archives.User.SetRated();
        Interface.RateApp();
        OnCloseBtnClick();
    }

    private void OnCloseBtnClick() => ClosePage(PageDirection.Bottom);
}
