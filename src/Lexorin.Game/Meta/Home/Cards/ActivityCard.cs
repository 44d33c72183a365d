namespace Lexorin.Game.Meta;

/// <summary>The card of a time-boxed activity, which is redrawn every second.</summary>
public abstract class ActivityCard(HomeCardFace face) : GameplayCard(face)
{
    public abstract EActivityMode Mode { get; }

    protected ActivityBase Activity => ActivityManager.Instance.GetActivity(Mode);

    protected override void OnGlobalTimeTick() => Refresh();
}
