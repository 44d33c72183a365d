namespace Lexorin.Game.Store;

/// <summary>The television that falls and breaks: the ads remover's emblem wherever it is offered.</summary>
internal static class AdsRemoverClip
{
    public static ClipPlayer Build(float scale) => ClipPlayer.Create("sp_ads_remover").Scaled(scale);

    public static ClipPlayer WithSounds(this ClipPlayer clip) => clip.Set(self =>
        self.EventReached += name => AudioPlayer.Ins.Play(name == "fall" ? "sfx_tv_fall" : "sfx_tv_break"));

    public static void PlayThenIdle(this ClipPlayer clip)
    {
        clip.Play("animation");
        clip.Queue("idle", loop: true);
    }
}
