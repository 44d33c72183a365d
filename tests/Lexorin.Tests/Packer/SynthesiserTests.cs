/*
 * Renders short recipes with the synthesiser and measures the samples: pitch by zero crossings,
 * loudness by the loudest tenth of a second, and loops by the jump at their seam. Tone builds the
 * one-layer recipe that the tests vary.
 */
using Lexorin.Packer;

namespace Lexorin.Tests.Packer;

public sealed class SynthesiserTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C5", 523)]
    [InlineData("F#6", 1480)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var halfSecond = Synthesiser.Render(Tone(note))[..(Sound.cSampleRate / 2)];
        // A wave crosses zero twice per period, so half a second of 440 Hz has 220 periods and 440
        // crossings, the same number as the pitch.
        var crossings = halfSecond.Zip(halfSecond.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);
        Assert.InRange(crossings, hertz - 2, hertz + 2);
    }

    [Fact]
    public void A_sound_has_its_loudness_whatever_its_gain_and_starts_and_ends_in_silence()
    {
        var samples = Synthesiser.Render(Tone("A4", gain: 30) with { Loudness = -20, Room = 0.3 });
        var loudest = samples.Chunk(Sound.cSampleRate / 10).Max(tenth => tenth.Average(x => (double)x * x));
        // Turns the root mean square into decibels below full scale. It must come out near -20
        // although the layer has a gain of 30.
        Assert.InRange(20 * Math.Log10(Math.Sqrt(loudest) / short.MaxValue), -21, -19.9);
        Assert.Equal((0, 0), (samples[0], samples[^1]));
    }

    [Fact]
    public void A_loop_shorter_than_its_notes_has_no_seam()
    {
        var loop = Synthesiser.Render(Tone("C3") with { Loop = 0.3 });
        // The note lasts a second but the loop only 0.3, so its tail has to run on into the start.
        // The jump from last to first sample may be no larger than the steepest step inside.
        var steepest = loop.Zip(loop.Skip(1)).Max(pair => Math.Abs(pair.First - pair.Second));
        Assert.Equal(Sound.cSampleRate * 3 / 10, loop.Length);
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, steepest);
    }

    [Theory]
    [InlineData("H4", -20, "not a note")]
    [InlineData("", -20, "silent")]
    [InlineData("A4", -1, "clip")]
    public void A_bad_recipe_is_refused(string notes, double loudness, string reason)
    {
        var recipe = Tone(notes) with { Loudness = loudness };
        Assert.Contains(reason, Assert.Throws<FormatException>(() => Synthesiser.Render(recipe)).Message);
    }

    private static SoundRecipe Tone(string notes, double gain = 1) =>
        new() { Layers = [new() { Voice = EVoice.Pad, Notes = notes, Length = 1, Gain = gain }] };
}
