using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Lexorin.Tools.Kills;

/// <summary>An X server without a monitor, with a hand on its mouse and an eye on its pixels.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int cDragSteps = 8;

    private readonly TempFolder mFolder = new();
    private readonly Process mServer;

    public VirtualDisplay(string size = "1920x1200")
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-noreset", "-fbdir", mFolder.FullName];
        mServer = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = $":{mServer.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool; what it printed, or nothing when it failed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        var way = Enumerable.Range(1, cDragSteps)
            .Select(step => MoveTo(Vector2.Lerp(from, to, (float)step / cDragSteps)));
        Do($"{MoveTo(from)} mousedown 1 {string.Join(' ', way)} sleep 0.3 mouseup 1");

        // The cursor is drawn into the screen's pixels.
        Do(MoveTo(Vector2.One));
    }

    /// <summary>The screen's pixels as they are now, out of the window dump that the server keeps them in.</summary>
    public Func<Vector2, Color> Capture()
    {
        const int cBytesPerColorEntry = 12;
        var dump = ReadDump();
        var (headerSize, rowBytes, colorEntries) = (Field(0), Field(12), Field(19));
        return point =>
        {
            var at = headerSize + colorEntries * cBytesPerColorEntry + (int)point.Y * rowBytes + (int)point.X * 4;
            return new Color(dump[at + 2] / 255f, dump[at + 1] / 255f, dump[at] / 255f);
        };

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>The pixels of the screen's top left corner.</summary>
    public SKBitmap Picture(int width, int height)
    {
        var screen = Capture();
        var picture = new SKBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var color = screen(new Vector2(x, y));
                picture.SetPixel(x, y, new SKColor(Byte(color.R), Byte(color.G), Byte(color.B)));
            }
        }

        return picture;
    }

    /// <summary>
    /// Keeps the screen's top left corner in the temporary folder, for the message of a failure. Gives the file's path.
    /// </summary>
    public string SavePicture(int width, int height, string name)
    {
        var path = Path.Combine(Path.GetTempPath(), $"lexorin-{name}.png");
        using var picture = Picture(width, height);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }

    /// <summary>Waits for two equal looks at the screen, but not for an animation that never ends.</summary>
    public void WaitUntilStill()
    {
        const int cMostLooks = 12;
        byte[] last = [];
        for (var looks = 0; looks < cMostLooks && ReadDump() is var now && !now.SequenceEqual(last); looks++)
        {
            last = now;
            Thread.Sleep(250);
        }
    }

    public void Dispose()
    {
        GameProcess.Terminate(mServer);
        mServer.Dispose();
        mFolder.Dispose();
    }

    private static byte Byte(float share) => (byte)(share * 255);

    private byte[] ReadDump() => File.ReadAllBytes(mFolder.PathOf("Xvfb_screen0"));

    private static string MoveTo(Vector2 point) =>
        Invariant($"mousemove {(int)point.X} {(int)point.Y} sleep 0.04");
}
