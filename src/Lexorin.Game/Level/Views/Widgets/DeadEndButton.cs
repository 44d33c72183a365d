namespace Lexorin.Game.Level;

/// <summary>The round button that appears on a stuck board and offers a magic hint.</summary>
public static class DeadEndButton
{
    public static Button Build()
    {
        var halo = new ParticleStyle(AssetLoader.LoadByName<Sprite>("ring_soft"))
        {
            Burst = 1, Rate = 0.6f, Duration = float.PositiveInfinity, Lifetime = 1.2f, Size = 134, EndScale = 1.7f,
            Colors = [Palette.AmberLight], Fade = (0.1f, 0.8f),
        };
        var button = Buttons.Round("bulb", ButtonStyle.Amber, 124).Named("Btn_EndGame").Hidden();
        Effects.Emit(halo).Under(button.Node).Node.SendToBack();
        return button;
    }
}
