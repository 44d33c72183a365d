namespace Lexorin.Game.UI;

/// <summary>Gives the button on its node the click and the vibration that every button has.</summary>
public sealed class CommonButton : Component
{
    private const string cDefaultSound = "sfx_click";

    public bool HasClickSfx { get; set; } = true;

    /// <summary>Empty for the usual click.</summary>
    public string SfxName { get; set; } = "";

    protected override void Awake() => Node.Require<Button>().Clicked += OnClick;

    private void OnClick()
    {
        Interface.Shake(EVibrateID.Selection);
        if (HasClickSfx)
            AudioPlayer.Ins.Play(SfxName == "" ? cDefaultSound : SfxName);
    }
}
