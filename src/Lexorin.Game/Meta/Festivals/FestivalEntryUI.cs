/*
 * Runs the festival's animated entry button from its appearance to its removal. Build wires the
 * click, Show plays the clip and fades it in, and a click records its time, calls Hide and opens
 * the themes page. Hide destroys the node, so the entry cannot be shown again.
 */
namespace Lexorin.Game.Meta;

/// <summary>The festival's emblem over the level's settings button, which leads to the themes once a day.</summary>
public sealed class FestivalEntryUI(Button button, ClipPlayer clip) : Component
{
    private const float FadeDuration = 0.2f;

    private Tween? mTween;

    public static FestivalEntryUI Build(string theme)
    {
        var clip = ClipPlayer.Create("sp_festival_entry");
        clip.SetSkin(theme);
        var button = Buttons.Plain(clip).Sized(124).At(0, 124);
        var entry = button.Becomes(new FestivalEntryUI(button, clip));
        button.Clicked += entry.OnClick;
        return entry;
    }

    public void Show()
    {
        clip.Play("animation");
        clip.Queue("idle", loop: true);
        mTween?.Kill();
        mTween = Node.TweenAlpha(1, FadeDuration).From(0);
    }

    /// <summary>Fades away for good.</summary>
    public void Hide()
    {
        // Disabled before the fade, so that a second click during those 0.2 seconds does not open
        // the page again.
        button.Interactable = false;
        mTween?.Kill();
        mTween = Node.TweenAlpha(0, FadeDuration).From(1).OnComplete(Node.Destroy);
    }

    private void OnClick()
    {
        Archives.Festival.RecordLastClickFestivalEntryStamp();
        Hide();
        PageControl.Instance.OpenPage(ResName.ThemesPage, UILayer.UI, PageDirection.Bottom, immediately: true);
    }
}
