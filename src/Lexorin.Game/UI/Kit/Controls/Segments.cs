namespace Lexorin.Game.UI;

/// <summary>A strip of choices on paper, of which one is lit.</summary>
public static class Segments
{
    private const float cHeight = 108;

    /// <summary>Each choice is a button of that name. Tell the group which is selected, and refresh it.</summary>
    public static ButtonGroup Build(params IEnumerable<(string Name, Label Caption)> choices)
    {
        var buttons = choices.Select(choice => Choice(choice.Name, choice.Caption).Flexible()).ToList();
        return Stack.Row(0, buttons).Aligning(across: EAlign.Stretch).Padded(Space.XS).Sized(Buttons.cWidth, cHeight)
            .On(Shape.Pill, Palette.PaperShade).Named("Segments").Becomes(Group(buttons));
    }

    /// <summary>One pill that is amber while it is selected, for choices that are laid out another way.</summary>
    public static Button Choice(string name, Label caption, Sprite? resting = null) => Buttons.Plain(
            resting is null ? null : Art.Box(resting).Fill(),
            Art.Box(Shapes.AmberFill).Named("on").Fill().Hidden(),
            caption.OneLine().Fill(new Insets(Space.M, Space.XS)))
        .Named(name).Tall(cHeight).Unfading();

    /// <summary>A group of <see cref="Choice"/>s. The selected one does not click.</summary>
    public static ButtonGroup Group(IEnumerable<Button> choices)
    {
        var group = new ButtonGroup(choices);
        group.RegisterAction((button, selected) =>
        {
            var isSelected = button.Node.Name == selected;
            button.Interactable = !isSelected;
            button.Node.Find("Face/on")!.Active = isSelected;
            button.Caption.Color = isSelected ? Palette.AmberInk : Palette.Ink;
        });
        return group;
    }
}
