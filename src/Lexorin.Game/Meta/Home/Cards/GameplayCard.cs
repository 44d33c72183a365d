/*
 * Gives home cards their shared life: locking, theme decoration, press and hover scaling, and
 * reporting of taps. Init draws the card and subscribes to the time tick and theme changes; Clear
 * undoes this and allows Init to run again. Subclasses fill in the content through OnRefresh and
 * act on a tap in OnClickGo.
 */
namespace Lexorin.Game.Meta;

/// <summary>An entrance on the home screen to one part of the game. It listens only while the home is shown.</summary>
public abstract class GameplayCard(HomeCardFace face) : Component, IPointerHandler, IHoverHandler
{
    private const float cPressedScale = 1.03f;
    private const float cHoveredScale = 1.015f;
    private const float cScaleDuration = 0.2f;

    private readonly Subscriptions mListeners = new();
    private bool mInitialized;
    private bool mPointerEnabled = true;
    private bool mPointerEventFlag;
    private Tween? mScaleTween;
    private Node? mDecorationGo;

    /// <summary>The name under which a tap is reported.</summary>
    public abstract string CardName { get; }

    public virtual bool IsUnlock => true;

    protected HomeCardFace Face => face;

    public void Init()
    {
        // A second Init without Clear would subscribe both handlers twice.
        if (mInitialized)
            return;

        Refresh();
        RefreshByTheme();
        mListeners.On(EventID.GlobalTimeTick, OnGlobalTimeTick);
        mListeners.On(EventID.GlobalThemeChanged, RefreshByTheme);
        mInitialized = true;
    }

    public void Refresh()
    {
        // The lock is set before OnRefresh, so a subclass can replace it there with a finer rule,
        // as JigsawCard does.
        SetLocked(!IsUnlock);
        OnRefresh();
    }

    public void RefreshByTheme()
    {
        mDecorationGo?.Destroy();
        var template = GameplayManager.Instance.Theme.Global.Config.Home.CardDecoration;
        // Stays null for a chip, which has no holder, or when the theme's template does not exist.
        mDecorationGo = face.DecorationHolder != null && AssetLoader.Exists(template)
            ? AssetLoader.LoadGameObjectByName(template, face.DecorationHolder)
            : null;
    }

    public void Clear()
    {
        mDecorationGo?.Destroy();
        mListeners.Clear();
        mInitialized = false;
    }

    public void OnHover(bool inside) => ScaleTo(inside && mPointerEnabled ? cHoveredScale : 1);

    public void OnPointerDown(PointerEventData data)
    {
        if (!mPointerEnabled)
            return;
        mPointerEventFlag = true;
        ScaleTo(cPressedScale);
    }

    public void OnPointerUp(PointerEventData data)
    {
        // Comes before the checks, so a card that gets locked while pressed still returns to its
        // normal size.
        ScaleTo(1);
        if (!mPointerEnabled || !mPointerEventFlag)
            return;

        Interface.Shake(EVibrateID.Selection);
        AudioPlayer.Ins.Play("sfx_click");
        DataReport.ReportHomeCardClick(CardName);
        OnClickGo();
    }

    protected static void ReportKeyButton(string info) =>
        Interface.CustomDataReport("Key_button_click", new() { ["info"] = info });

    protected void SetLocked(bool isLocked)
    {
        // Chips have neither widget, hence the null checks. The pointer flag is set for them as
        // well, so locking also stops their taps.
        face.ImgLock?.Active = isLocked;
        face.GoBtn?.Active = !isLocked;
        mPointerEnabled = !isLocked;
    }

    protected virtual void OnRefresh() { }

    protected virtual void OnGlobalTimeTick() { }

    protected virtual void OnClickGo() { }

    protected override void OnDestroy() => mListeners.Clear();

    private void ScaleTo(float scale)
    {
        // The old tween is stopped first, or two would pull the scale towards different values.
        mScaleTween?.Kill();
        mScaleTween = Node.TweenScale(scale, cScaleDuration);
    }
}
