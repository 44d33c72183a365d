using System.Text.Json;

namespace Lexorin.Engine;

/// <summary>
/// One sprite of a clip, or an empty joint, in its resting pose. Without a size it takes the sprite's.
/// </summary>
public sealed record ClipPart(string Name)
{
    public string? Parent { get; init; }
    public string? Sprite { get; init; }
    public string? Tint { get; init; }
    public float[]? Size { get; init; }
    public float[]? Pivot { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Scale { get; init; } = 1;
    public float Rotation { get; init; }
    public float Alpha { get; init; } = 1;
}

/// <summary>What a track can animate.</summary>
public enum EClipProperty
{
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,
    Alpha,
    Fill,
    Sweep,
}

/// <summary>The course of one property of one part.</summary>
public sealed record ClipTrack(string Part, EClipProperty Property, Track Track);

/// <summary>Tracks that play together, and the named events on their way; times are in seconds.</summary>
public sealed record ClipAnimation(float Duration, List<ClipTrack> Tracks, List<(string Name, float Time)> Events);

/// <summary>
/// A small rig of sprites with skins and keyframed animations, read from JSON:
/// <code>
/// { "parts": [ { "name": "lid", "parent": "box", "sprite": "lid_red", "size": [200, 80], "y": 40 } ],
///   "skins": { "gold": { "lid": "lid_gold" } },
///   "animations": { "open": { "duration": 1, "tracks": { "lid.y": [[0, 40], [0.3, 160, "OutBack"]] },
///                             "events": { "burst": 0.3 } } } }
/// </code>
/// A keyframe is a time, a value and the easing that leads to it ("InOutSine" when left out).
/// </summary>
public sealed record Clip(
    string Name,
    List<ClipPart> Parts,
    Dictionary<string, Dictionary<string, string>> Skins,
    Dictionary<string, ClipAnimation> Animations)
{
    private static readonly JsonDocumentOptions sLenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <exception cref="FormatException">The text is not a clip, or names a part that it does not have.</exception>
    public static Clip Parse(string name, byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, sLenient);
            var root = document.RootElement;
            var clip = new Clip(name,
                [.. root.GetProperty("parts").EnumerateArray().Select(ReadPart)],
                Members(root, "skins").ToDictionary(skin => skin.Name, skin => ReadSkin(skin.Value)),
                Members(root, "animations").ToDictionary(each => each.Name, each => ReadAnimation(each.Value)));
            clip.CheckPartNames();
            return clip;
        }
        catch (Exception fault) when (fault is JsonException or SystemException)
        {
            throw new FormatException($"The clip '{name}' is malformed: {fault.Message}", fault);
        }
    }

    private static List<JsonProperty> Members(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) ? [.. value.EnumerateObject()] : [];

    private static ClipPart ReadPart(JsonElement json) => json.EnumerateObject().Aggregate(
        new ClipPart(json.GetProperty("name").GetString()!),
        (part, member) => member.Name switch
        {
            "name" => part,
            "parent" => part with { Parent = member.Value.GetString() },
            "sprite" => part with { Sprite = member.Value.GetString() },
            "tint" => part with { Tint = member.Value.GetString() },
            "size" => part with { Size = [member.Value[0].GetSingle(), member.Value[1].GetSingle()] },
            "pivot" => part with { Pivot = [member.Value[0].GetSingle(), member.Value[1].GetSingle()] },
            "x" => part with { X = member.Value.GetSingle() },
            "y" => part with { Y = member.Value.GetSingle() },
            "scale" => part with { Scale = member.Value.GetSingle() },
            "rotation" => part with { Rotation = member.Value.GetSingle() },
            "alpha" => part with { Alpha = member.Value.GetSingle() },
            _ => throw new FormatException($"a part has no '{member.Name}'."),
        });

    private static Dictionary<string, string> ReadSkin(JsonElement json) =>
        json.EnumerateObject().ToDictionary(part => part.Name, part => part.Value.GetString() ?? "");

    private static ClipAnimation ReadAnimation(JsonElement json)
    {
        var tracks = Members(json, "tracks").ConvertAll(ReadTrack);
        var events = Members(json, "events").ConvertAll(each => (each.Name, Time: each.Value.GetSingle()));
        var duration = json.TryGetProperty("duration", out var given) ? given.GetSingle() : 0;
        var ends = tracks.Select(each => each.Track.End).Concat(events.Select(each => each.Time)).Append(duration);
        return new ClipAnimation(ends.Max(), tracks, [.. events.OrderBy(each => each.Time)]);
    }

    private static ClipTrack ReadTrack(JsonProperty json)
    {
        var dot = json.Name.LastIndexOf('.');
        var keys = json.Value.EnumerateArray().Select(key => new Keyframe(key[0].GetSingle(), key[1].GetSingle(),
            key.GetArrayLength() > 2 ? Ease.Named(key[2].GetString()!) : Ease.InOutSine));
        var property = Enum.Parse<EClipProperty>(json.Name[(dot + 1)..], ignoreCase: true);
        return new ClipTrack(json.Name[..dot], property, new Track([.. keys]));
    }

    private void CheckPartNames()
    {
        var known = new HashSet<string>();
        foreach (var part in Parts)
        {
            if ((part.Parent != null && !known.Contains(part.Parent)) || !known.Add(part.Name))
                throw new FormatException($"the part '{part.Name}' is repeated, or comes before its parent.");
        }

        var used = Animations.Values.SelectMany(each => each.Tracks).Select(track => track.Part)
            .Concat(Skins.Values.SelectMany(skin => skin.Keys));
        if (used.FirstOrDefault(part => !known.Contains(part)) is { } unknown)
            throw new FormatException($"there is no part '{unknown}'.");
    }
}
