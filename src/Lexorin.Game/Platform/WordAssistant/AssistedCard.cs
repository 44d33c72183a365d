namespace Lexorin.Game.Platform;

/// <summary>The card that the player asked about: a picture or a word, by its key in the catalogue.</summary>
public readonly record struct AssistedCard(bool IsPic, string Info)
{
    private static readonly Shape sFace = new()
    {
        Radius = Shapes.cCardRadius, Fill = Color.White, Stroke = Palette.PaperLine, StrokeWidth = 4,
    };

    /// <summary>What reports call the card: its text, or its picture's name.</summary>
    public string Word => IsPic ? $"t_word_{Info}" : UIUtils.Lang($"v_{Info}").Replace("\u00ad", "").Replace("\u200b", "");

    public static AssistedCard From(object?[] args) =>
        new(args.FirstOrDefault() is true, args.ElementAtOrDefault(1) as string ?? "");

    public IElement BuildFace() => Art.Box(sFace, IsPic
            ? Art.Picture(Word, 0, 0).Named("WordImg").Fill(Space.M)
            : Text.Title($"v_{Info}").Named("WordTxt").Fill(Space.M))
        .Fill();
}
