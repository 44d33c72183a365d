using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexorin.Packer;

/// <summary>How to make one sound: layers of notes, played in a room and brought to a loudness.</summary>
public sealed record SoundRecipe
{
    private static readonly JsonSerializerOptions sOptions = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public required SoundLayer[] Layers { get; init; }

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public double Loudness { get; init; } = -19;

    /// <summary>How much reverberation is mixed in, from 0 to 1.</summary>
    public double Room { get; init; }

    /// <summary>The length in seconds of a sound that repeats; 0 for one that plays once.</summary>
    public double Loop { get; init; }

    /// <summary>Reads a file of recipes, keyed by the names of their sounds.</summary>
    public static Dictionary<string, SoundRecipe> Parse(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, SoundRecipe>>(json, sOptions) ?? [];
}

/// <summary>One voice playing a chord or, with a <see cref="Step"/>, a run of notes. Times are in seconds.</summary>
public sealed record SoundLayer
{
    private const string cOctave = "C D EF G A B";
    private const double cConcertA = 440;
    private const int cConcertAKey = 57;

    public required EVoice Voice { get; init; }

    /// <summary>Note names apart by spaces, such as "C5 F#5". For noise they give the middle of its band.</summary>
    public required string Notes { get; init; }

    /// <summary>How long each note takes to die away.</summary>
    public required double Length { get; init; }

    public double At { get; init; }
    public double Step { get; init; }
    public double Attack { get; init; } = 0.003;
    public double Gain { get; init; } = 1;

    /// <summary>The semitones by which each note slides over its length.</summary>
    public double Glide { get; init; }

    public double[] Frequencies() => [.. Notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Frequency)];

    private static double Frequency(string note)
    {
        if (note is not [>= 'A' and <= 'G', .. "" or "#", >= '0' and <= '9'])
            throw new FormatException($"'{note}' is not a note such as C5 or F#4");

        var key = (note[^1] - '0') * 12 + cOctave.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return cConcertA * Math.Pow(2, (key - cConcertAKey) / 12.0);
    }
}
