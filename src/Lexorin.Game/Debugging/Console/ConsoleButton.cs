namespace Lexorin.Game.Debugging;

/// <summary>The floating button that opens and closes the log console. It can be dragged out of the way.</summary>
public sealed class ConsoleButton : DraggableButton
{
    public static ConsoleButton Build() => Buttons.Round("bug", ButtonStyle.Coral).Named(nameof(ConsoleButton))
        .AnchoredTo(Anchor.TopRight, -80, -240).OnClick(Toggle).Becomes(new ConsoleButton());

    private static void Toggle()
    {
        if (UIRoot.Instance.IsConsoleOpen)
            UIRoot.Instance.HideConsolePage();
        else
            UIRoot.Instance.ShowConsolePage();
    }
}
