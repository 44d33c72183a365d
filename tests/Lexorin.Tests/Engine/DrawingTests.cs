/*
 * Tests how the engine draws pictures, masks and text, and how it mixes sound. Drawing tests build
 * nodes under Root, render them into bitmaps and compare pixels, while text tests read the
 * measurements of a Label without painting. Renderer.Prepare returns the area that has to be
 * repainted, and Paint then draws that area, so a test that paints bit by bit must call them in
 * this order on one lasting bitmap.
 */
using SkiaSharp;

namespace Lexorin.Tests.Engine;

public class DrawingTests : EngineTest
{
    [Fact]
    public void Repainting_only_what_changed_gives_the_same_pixels_as_repainting_everything()
    {
        Run.Viewport.Resize(300, 200);
        // The fixed seed makes the same 300 changes in each run, so a failing round can be
        // repeated.
        var random = new Random(7);
        var nodes = Enumerable.Range(0, 12).Select(index => Tile(index, random)).ToList();
        using var renderer = new Renderer(Run);
        using var kept = new SKBitmap(300, 200);
        using var fresh = new SKBitmap(300, 200);
        for (var round = 0; round < 300; round++)
        {
            Disturb(nodes[random.Next(nodes.Count)], random);
            // One Prepare serves both bitmaps. "kept" gets only the changed area and relies on its
            // older pixels elsewhere, while "fresh" is painted over the whole window and shows
            // what should be there.
            Paint(renderer, kept, renderer.Prepare());
            Paint(renderer, fresh, renderer.Window);

            // Smoothing differs a little where the repainted area cuts a slanted edge; stale paint is whole patches.
            var stale = kept.Bytes.Zip(fresh.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 32);
            Assert.True(stale < 60, $"Round {round} left {stale} stale channels.");
        }
    }

    [Fact]
    public void A_still_scene_needs_no_drawing_and_no_memory()
    {
        var tile = Tile(0, new Random(1));
        using var renderer = new Renderer(Run);
        // A new renderer has painted nothing yet, so its first area is the whole window.
        Assert.Equal(renderer.Window, renderer.Prepare());
        tile.TweenScale(2, 0.2f);
        // The tween ends after 12 frames. The other 18 let late repaints and one-time allocations
        // finish, so that the frame measured below is truly idle.
        for (var frame = 0; frame < 30; frame++)
        {
            Run.Step(1.0 / 60);
            renderer.Prepare();
        }

        // The counter covers this thread only. It is read again before anything else is done with
        // the result, so that the assertions don't count.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Run.Step(1.0 / 60);
        var changed = renderer.Prepare();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(changed.IsEmpty);
    }

    [Fact]
    public void Pictures_that_come_to_rest_together_are_all_sharp_a_few_frames_later()
    {
        Run.Viewport.Resize(400, 400);
        // Stripes two units wide lose their contrast as soon as they are scaled from a picture of
        // another size, which makes blur measurable.
        var stripes = PictureSprite.Record("stripes", new Vector2(40), canvas =>
        {
            for (var x = 0; x < 40; x += 4)
                canvas.DrawRect(x, 0, 2, 40, new SKPaint { Color = SKColors.Black });
        });
        var page = new Node("Page").Scaled(0.3f).Under(Root);
        for (var i = 0; i < 100; i++)
            new Node($"Tile{i}").Sized(90).At(i % 10 * 100 - 450, i / 10 * 100 - 450).Under(page)
                .With(new Image { Sprite = stripes });
        using var renderer = new Renderer(Run);
        using var painted = new SKBitmap(400, 400);
        page.TweenScale(0.8f, 0.1f);
        // The tween takes six frames, which leaves 14 for redrawing a hundred pictures at their
        // final size.
        for (var frame = 0; frame < 20; frame++)
        {
            Run.Step(1.0 / 60);
            Paint(renderer, painted, renderer.Prepare());
        }

        // A second renderer that has never seen the smaller sizes supplies the sharp picture to
        // compare with.
        using var fresh = new Renderer(Run);
        using var sharp = SKBitmap.FromImage(fresh.Snapshot());
        var blurred = painted.Bytes.Zip(sharp.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 32);
        Assert.True(blurred < 60, $"{blurred} channels are still blurred.");
        // Once all are sharp, no repainting may be left over.
        Assert.True(renderer.Prepare().IsEmpty);
    }

    [Theory]
    [InlineData(0, EImageFit.Contain)]
    [InlineData(0, EImageFit.Cover)]
    [InlineData(35, EImageFit.Contain)]
    [InlineData(200, EImageFit.Cover)]
    public void A_tinted_picture_shows_each_of_its_parts_where_the_node_puts_it(float degrees, EImageFit fit)
    {
        // The top quarter is white and the rest cyan. The tint multiplies each channel, so without
        // blue they become yellow and lime.
        var halves = PictureSprite.Record("halves", new Vector2(100), canvas =>
        {
            canvas.DrawRect(0, 0, 100, 25, new SKPaint { Color = SKColors.White });
            canvas.DrawRect(0, 25, 100, 75, new SKPaint { Color = SKColors.Cyan });
        });
        var node = new Node("Picture").Sized(400, 600).Turned(degrees).Under(Root)
            .With(new Image { Sprite = halves, Fit = fit, Color = new Color(1, 1, 0) });
        using var renderer = new Renderer(Run);
        using var picture = renderer.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);

        // The square picture is 400 high when contained in the 400 by 600 node and 600 high when
        // it covers it, so its top lies at 200 or 300. The colours meet a quarter of the height
        // below that, at 100 or 150, which is top / 2 both times.
        var top = fit == EImageFit.Cover ? 300 : 200;
        Assert.Equal((SKColors.Yellow, SKColors.Lime), (At(196, top / 2 + 4), At(-196, top / 2 - 4)));
        // Points just beyond the right edge and the top must show the same background as one far
        // outside. With Cover this also proves that the overhang is cut off at the node.
        Assert.Equal((At(0, 700), At(0, 700)), (At(204, 0), At(0, top + 4)));

        // Takes a point in the node's own coordinates, with y upwards, so the same points serve
        // for each angle.
        SKColor At(float x, float y)
        {
            var point = Vector2.Transform(node.ToWorld(new Vector2(x, y)), Run.Viewport.WorldToWindow);
            return pixels.GetPixel((int)point.X, (int)point.Y);
        }
    }

    [Fact]
    public void A_mask_has_holes()
    {
        // The disc is fully faded and still cuts its hole: its shape counts, not its visibility.
        var holes = new Node("Holes", Art.Disc(200, Color.White)).Faded(0).Under(Root);
        new Node("Veil").Fill().With(new HoleMask { Holes = holes, Color = Color.White }).Under(Root);
        using var renderer = new Renderer(Run);
        using var picture = renderer.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        Assert.NotEqual(SKColors.White, pixels.GetPixel(540, 1000));
        // This point is about 127 from the centre, outside the disc's radius of 100 but inside its
        // square, so a hole cut by the node's rectangle would fail here.
        Assert.Equal(SKColors.White, pixels.GetPixel(540 + 90, 1000 + 90));
    }

    [Theory]
    [InlineData("en", "Otter", 1, true)]
    [InlineData("en", "Musical instruments", 2, true)]
    [InlineData("de", "Schmetterling", 1, true)]
    [InlineData("de", "Geschirr\u00ADspülmaschine", 2, true)]
    [InlineData("ru", "Виолончель", 1, true)]
    [InlineData("tr", "Şişe açacağı", 2, true)]
    [InlineData("ja", "オーケストラの楽器。", 3, true)]
    [InlineData("ko", "관현악 악기", 2, true)]
    [InlineData("zh-hant", "<color=#ff0000>樂器</color>🎻", 1, true)]
    [InlineData("de", "Donaudampfschifffahrtsgesellschaft", 4, false)]
    public void Text_wraps_or_shrinks_into_its_box(string language, string text, int lines, bool fits)
    {
        Run.Scene.Language = language;
        var label = new Node("Word").Sized(190, 200).Add(new Label { Text = text, FontSize = 44 });

        // The last word has no place to break and is too long even when shrunk, so it is spread
        // over four lines and reported as not fitting. The width check below holds for it too,
        // with half a unit for rounding.
        Assert.Equal((lines, fits, false), (label.LineCount, label.Fits, label.LacksGlyph));
        Assert.InRange(label.TextSize.X, 50, 190.5f);
    }

    [Theory]
    [InlineData("en", "Fill the calendar and win the month’s medal.")]
    [InlineData("ja", "ミッションを達成してバッジを集めよう。")]
    public void A_wrapped_text_shares_its_words_evenly_among_its_lines(string language, string text)
    {
        Run.Scene.Language = language;
        // The smallest size equals the normal one, which rules out shrinking and leaves wrapping
        // as the only way to fit.
        var label = new Node("Text").Add(new Label { Text = text, FontSize = 40, MinFontSize = 40 });
        var whole = label.PreferredWidth;

        label.Sized(whole * 0.9f, 200);

        Assert.Equal(2, label.LineCount);
        // Filling the first line as far as possible would make it up to 0.9 of the whole. An even
        // split puts both lines near half, so the wider one must stay below 0.7.
        Assert.InRange(label.TextSize.X, whole * 0.45f, whole * 0.7f);
    }

    [Fact]
    public void Japanese_wraps_between_phrases_where_they_fit()
    {
        Run.Scene.Language = "ja";
        var label = new Node("Text").Add(new Label { Text = "最初のポストカード", FontSize = 40, MinFontSize = 40 });

        // The box is just wide enough for seven characters, which would cut ポストカード after its
        // fourth. The break must come before that word instead, which makes the word the widest
        // line.
        label.Sized(label.Measure("最初のポストカ").X, 200);

        Assert.Equal(label.Measure("ポストカード").X, label.TextSize.X, 0.5f);
    }

    [Theory]
    [InlineData("ja", "サワークリーム", 1)]
    [InlineData("ja", "生クリーム", 1)]
    [InlineData("ja", "ヨーグルト", 1)]
    [InlineData("ja", "サバンナの動物", 2)]
    [InlineData("ja", "麦わら帽子", 1)]
    [InlineData("ja", "歯みがき粉", 1)]
    [InlineData("zh", "巧克力蛋糕", 1)]
    [InlineData("ko", "아이스크림", 1)]
    [InlineData("ko", "아이스크림 케이크", 2)]
    public void A_kept_word_of_east_asian_letters_shrinks_rather_than_breaking(string language, string text, int lines)
    {
        Run.Scene.Language = language;
        Label Word(bool keepsWords) => new Node("Word").Sized(184, 230)
            .Add(new Label { Text = text, FontSize = 55, MinFontSize = 24, KeepsWords = keepsWords });

        var kept = Word(keepsWords: true);
        Assert.Equal((lines, true), (kept.LineCount, kept.Fits));
        // A word kept on one line must have shrunk by at least a fifth, which shows that it was
        // too wide at 55.
        if (lines == 1)
            Assert.InRange(kept.FittedFontSize, 24, 55 * 0.8f);

        // A sentence may end a line between any two characters, and a long word then breaks.
        Assert.True(language == "ko" || Word(keepsWords: false).LineCount > lines);
    }

    /// <summary>
    /// With two soft hyphens the word breaks into three lines that fit. Without them it stays whole
    /// and too wide, and a space only parts it from the word before.
    /// </summary>
    [Theory]
    [InlineData("Geschirrspülmaschine", 1, false)]
    [InlineData("Geschirr\u00ADspül\u00ADmaschine", 3, true)]
    [InlineData("Neue Geschirrspülmaschine", 2, false)]
    public void A_kept_word_breaks_only_at_a_soft_hyphen_and_is_left_whole_where_none_fits(
        string text, int lines, bool fits)
    {
        Run.Scene.Language = "de";
        Label Word(bool keepsWords) => new Node("Word").Sized(190, 200)
            .Add(new Label { Text = text, FontSize = 44, MinFontSize = 30, KeepsWords = keepsWords });

        var kept = Word(keepsWords: true);
        Assert.Equal((lines, fits, false), (kept.LineCount, kept.Fits, kept.BreaksBetweenLetters));
        // Shrinking stops at the smallest size even though the word is still too wide there.
        if (!fits)
            Assert.Equal(30, kept.FittedFontSize);

        // Elsewhere a word too long for any line is broken between two letters, where the check can see it.
        Assert.Equal(!fits, Word(keepsWords: false).BreaksBetweenLetters);
    }

    [Fact]
    public void A_character_that_no_font_has_is_noticed()
    {
        Assert.True(new Node("Word").Add(new Label { Text = "a\U000E0FFF\U0010FFFD" }).LacksGlyph);
        // A character without a picture gives null, while a flag made of two code points is found
        // as one picture.
        Assert.Null(SpriteCodec.Emoji("none", "\U0001FBFF"));
        Assert.NotNull(SpriteCodec.Emoji("flag", "🇳🇱"));
    }

    [Fact]
    public void Nothing_is_heard_in_the_background()
    {
        // The bytes are one 16-bit sample, low byte first: 64 * 256 = 16384, which is half of full
        // scale. Looped, it sounds as a constant 0.5.
        Run.Mixer.AddChannel().Play(new Sound("hum", [0, 64]), loop: true);
        var output = new float[1];
        Run.SetPaused(true);
        Run.Mixer.Mix(output);
        Assert.Equal(0, output[0]);

        Run.SetPaused(false);
        Run.Mixer.Mix(output);
        Assert.Equal(0.5f, output[0]);
    }

    [Fact]
    public void Sounds_pause_in_place_and_run_out_without_a_device()
    {
        var channel = Run.Mixer.AddChannel();
        // The four samples are 256, 512, 768 and 1024, or 1/128 to 4/128 of full scale.
        channel.Play(new Sound("ramp", [0, 1, 0, 2, 0, 3, 0, 4]));
        var output = new float[2];
        Run.Mixer.Mix(output);
        channel.Pause();
        Advance(1);
        channel.Resume();
        // The first mix took two samples. The second writes over output[1] with the third, which
        // shows that the second spent in pause skipped nothing.
        Run.Mixer.Mix(output.AsSpan(1));
        Assert.Equal([1 / 128f, 3 / 128f], output);

        // One sample is left and nobody mixes it, so the passing of time alone must end the sound.
        Run.Step(0.01);
        Assert.False(channel.IsBusy);
    }

    /// <summary>
    /// Draws on top of what the bitmap already holds, so pixels outside the area stay as they were.
    /// </summary>
    private static void Paint(Renderer renderer, SKBitmap target, Rect area)
    {
        using var canvas = new SKCanvas(target);
        renderer.Paint(canvas, area);
    }

    /// <summary>
    /// Makes one of eight kinds of change to place, visibility, order, shape or text. The changes
    /// are closures, so only the chosen one runs and draws further random numbers.
    /// </summary>
    private static void Disturb(Node node, Random random)
    {
        Action[] changes =
        [
            () => node.At(random.Next(-500, 500), random.Next(-400, 400)),
            () => node.Active = !node.Active,
            () => node.SiblingIndex = random.Next(12),
            () => node.Sorting = node.Sorting == null ? new SortOrder("", random.Next(3)) : null,
            () => node.Turned(random.Next(90)).Scaled(0.5f + random.NextSingle()),
            () => node.Faded(random.Next(3) / 2f),
            () => node.Sized(random.Next(100, 600)),
            () => node.GetInChildren<Label>()!.Text = new string('W', random.Next(6)),
        ];
        changes[random.Next(changes.Length)]();
    }

    /// <summary>
    /// The label is wider than the tile, and every second tile clips with a value of 40 instead of
    /// 0, so the repainted areas have to cope with overhanging and clipped content.
    /// </summary>
    private Node Tile(int index, Random random) =>
        Art.Box(Shapes.Paper, new Node("Label").Sized(500, 200).With(new Label { Text = "Word", FontSize = 160 }))
            .Tinted(Palette.Confetti[index % 4]).Clipping(index % 2 * 40).Sized(300)
            .At(random.Next(-300, 300), random.Next(-300, 300)).Under(Root).Node;
}
