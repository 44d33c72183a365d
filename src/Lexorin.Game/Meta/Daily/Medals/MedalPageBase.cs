/*
 * Runs a medal page from its entrance to its exit. A derived page calls Present, which stores the
 * callback and fills the stage; both buttons then lead to Leave. An old medal closes the page at
 * once, while a new one first flies off in Collect. Either way, OnClose is what runs the callback.
 */
namespace Lexorin.Game.Meta;

/// <summary>A page that presents one medal and, when the medal is new, sends it flying to the missions icon.</summary>
public abstract class MedalPageBase(MedalStage stage) : PageBase
{
    private const float MedalBgFadeTime = 1;
    private const float MedalFlyAnimDelay = 0.5f;
    private const float MedalFlyAnimTime = 0.5f;
    private const float cShineTime = 0.9f;
    private const float cShineInterval = 2;

    private Action? mCloseCb;
    private bool mPlayCollectAnim;
    /// <summary>
    /// Set on the first tap and not reset, so tapping again during the flight can't start a second
    /// one or close the page early.
    /// </summary>
    private bool mIsLeaving;
    private Sequence? mPopIn;
    private Node? mParticles;

    public override void OpenPageCustom(Action<PageBase>? cb)
    {
        PrizeMotion.Enter(this);
        cb?.Invoke(this);
    }

    protected override void OnInit()
    {
        stage.BtnClose.Clicked += Leave;
        stage.BtnBgClose.Clicked += Leave;
    }

    protected override void OnClose() => mCloseCb?.Invoke();

    /// <summary>Pops the medal in, in a light of its own colour. A time of 0 is an unknown one.</summary>
    protected void Present(
        string sprite, MedalLight light, string description, long wonAt, Action? onClosed, bool collect)
    {
        (mCloseCb, mPlayCollectAnim) = (onClosed, collect);
        UIUtils.SetSprite(stage.ImgMedal, sprite);
        stage.BtnBgClose.Node.Require<Image>().Color = light.Background;
        stage.ImgGlow.Color = light.Glow;
        stage.TxtNew.Node.Active = collect;
        stage.TxtDesc.Text = description;
        stage.TxtTime.Text = wonAt > 0 ? Utils.ToDateTimeFormat(wonAt) : "--";

        // The glow colour is partly transparent, so the particles take the same hue at full alpha.
        mParticles = PrizeMotion.BuildParticles(light.Glow.WithAlpha(1)).Under(stage.ImgGlow.Node);
        mPopIn = PrizeMotion.PopIn(stage.ImgMedal.Node, mParticles);
        new Sequence().AppendInterval(cShineInterval).Append(stage.ImgMedal.TweenSweep(cShineTime))
            .Looped().BoundTo(this);
        AudioPlayer.Ins.Play("sfx_magicitem");
    }

    private void Leave()
    {
        if (mIsLeaving)
            return;

        mIsLeaving = true;
        // Stopped first, or the entrance could still be scaling the medal while Collect shrinks
        // it. It is null if Present has not run.
        mPopIn?.Kill();
        if (mPlayCollectAnim)
            Collect();
        else
            ClosePage(PageDirection.None);
    }

    private void Collect()
    {
        // Everything but the medal, its glow and the veil vanishes at once. The particles are null
        // until Present builds them.
        foreach (var part in new IElement?[] { mParticles, stage.TxtNew, stage.TxtDesc, stage.TxtTime, stage.BtnClose })
            part?.Hidden();

        var medal = stage.ImgMedal.Node;
        // The veil fades over the whole second. The glow is gone by 0.5 s, when the medal starts
        // to shrink and fly, and both moves end at 1 s.
        new Sequence()
            .Insert(0, stage.BtnBgClose.Node.TweenAlpha(0, MedalBgFadeTime))
            .Insert(0, stage.ImgGlow.Node.TweenAlpha(0, MedalFlyAnimDelay))
            .Insert(MedalFlyAnimDelay, medal.TweenScale(PrizeMotion.cFlownScale, MedalFlyAnimTime))
            .Insert(MedalFlyAnimDelay, PrizeMotion.FlyToAwards(medal, MedalFlyAnimTime))
            .OnComplete(() =>
            {
                // The page is closed before the event goes out, so listeners hear of the landing
                // after the close was asked for.
                ClosePage(PageDirection.None);
                EventManager.Instance.PushEvent(EventID.CollectFlyEnd);
            })
            .BoundTo(this);
    }
}
