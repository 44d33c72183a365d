using System.Text.RegularExpressions;
using Lexorin.Packer;

namespace Lexorin.Tools.Content;

/// <summary>
/// Finds the names in a C# or JSON file, by their prefixes and by the calls that they are handed to. A literal that
/// ends in an underscore is taken for the beginning of a name.
/// </summary>
internal static partial class MentionScanner
{
    private static readonly Dictionary<string, EMentionKind> sPrefixes = new()
    {
        ["ui"] = EMentionKind.Text,
        ["noti"] = EMentionKind.Text,
        ["toast"] = EMentionKind.Text,
        ["web"] = EMentionKind.Text,
        ["t"] = EMentionKind.Sprite,
        ["icon"] = EMentionKind.Sprite,
        ["sfx"] = EMentionKind.Sound,
        ["sp"] = EMentionKind.Template,
        ["p"] = EMentionKind.Template,
        ["ef"] = EMentionKind.Template,
    };

    /// <summary>Where a name stands, whatever it begins with.</summary>
    private static readonly (Regex Place, EMentionKind Kind, string Prefix)[] sPlaces =
    [
        (After(@"Lang\(([\w.]+, )?|Text\.\w+\("), EMentionKind.Text, ""),
        (After(@"Buttons\.(Primary|Go|Danger|Quiet|Glass|Link)\("), EMentionKind.Text, ""),
        (After(@"Art\.(Picture|Backdrop)\(|SetSprite\([\w.]+, |<Sprite>\("), EMentionKind.Sprite, ""),
        (After(@"(Art\.Icon|Buttons\.(Round|Bar)|Rows\.(Link|Toggle|Tappable))\("), EMentionKind.Sprite, "icon_"),
        (After(@"Buttons\.(Primary|Go|Danger|Quiet|Glass)\(""\w+"", |\bicon: "), EMentionKind.Sprite, "icon_"),
        (After(@"(?<!Ins|Instance)\.(Play|Queue|Show\w*Frame)\(|Animation = "), EMentionKind.Animation, ""),
        (After(@"SetSkin\(|Skin = "), EMentionKind.Skin, ""),
    ];

    private static readonly Regex sEventPlace = After(@"case |name (==|!=|is) |Event = ");

    /// <summary>The name that a node is given refers to nothing.</summary>
    [GeneratedRegex(@"(?<!(Node|Named)\(|name: )""(?<name>(?<prefix>[a-z]+)_(\w|\{[^{}]*\})*)""")]
    private static partial Regex Prefixed { get; }

    [GeneratedRegex(@"\{[^{}]*\}|(?<=_)$")]
    private static partial Regex RunTimePart { get; }

    [GeneratedRegex(@"(?<=^|\s)//.*")]
    private static partial Regex Comment { get; }

    public static List<Mention> Scan(string file)
    {
        var text = Comment.Replace(File.ReadAllText(file), "");
        var mentions = new List<Mention>();
        foreach (Match match in Prefixed.Matches(text))
        {
            if (sPrefixes.TryGetValue(match.Groups["prefix"].Value, out var kind))
                Add(match, kind, "");
        }

        foreach (var (place, kind, prefix) in sPlaces)
            AddAll(place, kind, prefix);
        if (text.Contains(nameof(ClipPlayer.EventReached)))
            AddAll(sEventPlace, EMentionKind.Event, "");
        return mentions;

        void AddAll(Regex place, EMentionKind kind, string prefix)
        {
            foreach (Match match in place.Matches(text))
                Add(match, kind, prefix);
        }

        void Add(Match match, EMentionKind kind, string prefix)
        {
            foreach (Capture name in match.Groups["name"].Captures)
            {
                var line = text.AsSpan(0, name.Index).Count('\n') + 1;
                mentions.Add(new Mention(new Origin(file, line), kind, prefix + RunTimePart.Replace(name.Value, "*")));
            }
        }
    }

    /// <summary>A literal right after the lead, or the two literals that a condition there chooses between.</summary>
    private static Regex After(string lead) => new(
        $$"""({{lead}})\s*([^"(),;\n]+ \? "(?<name>[^"]+)" : )?"(?<name>[^"]+)"(?! \+)""",
        RegexOptions.ExplicitCapture);
}
