namespace Lexorin.Game.UI;

/// <summary>The wait screen: it only keeps the player from touching anything.</summary>
public sealed class CommonLoading : PageBase
{
    public static Node Build() =>
        Sheet.Page(Art.Box(Shapes.Paper, Art.Spinner(110)).Sized(220)).With(new CommonLoading());
}
