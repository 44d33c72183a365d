namespace Lexorin.Game.Meta;

/// <summary>A bar with its figures beside it.</summary>
public sealed class MissionProgress(ProgressBar bar, Label figures) : Component
{
    private const float cFillSeconds = 0.3f;

    public ProgressBar Bar => bar;
    public Label Figures => figures;

    public static MissionProgress Build() => Stack.Row(Space.S,
            ProgressBar.Build(28).Flexible().As(out var bar),
            Text.Caption().Heavy().OneLine().Named("TxtProgress").As(out var figures))
        .Named("Progress").Becomes(new MissionProgress(bar, figures));

    /// <summary>Fills the bar from empty: to the share given, or else to that of the figures.</summary>
    public void Show(int count, int total, float? share = null)
    {
        figures.Text = $"{count}/{total}";
        bar.Node.KillTweens();
        bar.TweenValue(share ?? (float)count / total, cFillSeconds).From(0);
    }
}
