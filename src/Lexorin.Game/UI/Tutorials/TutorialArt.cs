namespace Lexorin.Game.UI;

/// <summary>The templates that tutorial hints are made of.</summary>
public static class TutorialArt
{
    public static Node TextPanel() =>
        Stack.Column(0, Text.Body().Heavy()).Padded(new Insets(Space.L, Space.M)).On(Shapes.Paper).Wide(920).Node;

    public static Image Picture() => Art.Picture(null, 0, 0);
}
