using Lexorin.Tools.Driver;
using SkiaSharp;

namespace Lexorin.Tools.Tour;

/// <summary>
/// One walk through a part of the game, on a thread of its own. It takes pictures and notes problems.
/// </summary>
/// <param name="directory">Where the pictures go; null to walk without stopping for any.</param>
public sealed class TourLeg(TestGameOptions options, string? directory)
{
    /// <summary>The window and language that the tour was asked for; launch games with these.</summary>
    public TestGameOptions Options => options;

    public List<string> Pictures { get; } = [];
    public List<string> Strips { get; } = [];
    public List<string> Plates { get; } = [];
    public List<string> Problems { get; } = [];

    /// <summary>Waits until the screen is at rest, then pictures and inspects it.</summary>
    public void Shot(TestGame game, string name)
    {
        game.Settle();
        ShotNow(game, name);
    }

    /// <summary>Pictures and inspects this very frame, in the middle of whatever is moving.</summary>
    public void ShotNow(TestGame game, string name) => Take(game, name, Pictures);

    /// <summary>Pictures a page of the gallery, which has a size of its own and stays off the contact sheets.</summary>
    public void Plate(TestGame game, string name)
    {
        game.Settle();
        Take(game, name, Plates);
    }

    /// <summary>Pictures an animation as a strip of frames.</summary>
    public void Strip(TestGame game, string name, double seconds, int frames = 6)
    {
        if (directory is null)
        {
            game.Step(frames * (int)Math.Ceiling(seconds / frames / TestGame.cFrameSeconds));
            return;
        }

        var pictures = new List<(string Title, SKImage Image)>();
        for (var frame = 0; frame < frames; frame++)
        {
            game.Advance(seconds / frames);
            pictures.Add(($"{seconds * (frame + 1) / frames:0.00} s", game.Picture()));
        }

        using var strip = ContactSheet.Compose(pictures, columns: frames);
        Save(strip, name, Strips);
        pictures.ForEach(picture => picture.Image.Dispose());
    }

    private void Take(TestGame game, string name, List<string> kind)
    {
        if (directory is null)
            return;

        using var picture = game.Picture();
        Save(picture, name, kind);
        Problems.AddRange(game.Errors.Concat(ScreenInspector.Inspect(game)).Select(problem => $"{name}: {problem}"));
        game.Errors.Clear();
    }

    private void Save(SKImage picture, string name, List<string> kind)
    {
        ContactSheet.SavePng(picture, Path.Combine(directory!, $"{name}.png"));
        kind.Add(name);
    }
}
