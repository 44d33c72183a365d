using System.Globalization;
using System.Text.Json;

namespace Lexorin.Game.Core;

/// <summary>
/// The keys and addresses of this build, from the settings file beside the program. An environment variable named
/// <c>LEXORIN_</c> and the setting's name overrides it. Several are secrets: never log a value.
/// </summary>
public sealed class BuildSettings
{
    private const string cFileName = "build-settings.json";
    private const string cVariablePrefix = "LEXORIN_";

    private static readonly Lazy<BuildSettings> sShipped = new(() => Load(_ => null));
    private static readonly Lazy<BuildSettings> sCurrent = new(() => Load(Environment.GetEnvironmentVariable));

    private readonly Func<string, string> mRead;

    private BuildSettings(Func<string, string> read)
    {
        mRead = read;
        Cipher = new AesCipher(Ascii("CIPHER_KEY", 16), Ascii("CIPHER_IV", 16));
        RequestSecret = Alphanumeric("REQUEST_SECRET", 32);
        FillerInterval = Positive("FILLER_INTERVAL");
    }

    /// <summary>The settings in force.</summary>
    public static BuildSettings Current => sCurrent.Value;

    /// <summary>The file's own values. Packed content uses this cipher, so that no override can lock it.</summary>
    public static BuildSettings Shipped => sShipped.Value;

    /// <summary>The program's version, such as "1.0.0".</summary>
    public static string AppVersion { get; } = typeof(BuildSettings).Assembly.GetName().Version!.ToString(3);

    public AesCipher Cipher { get; }

    public string RequestSecret { get; }

    public int FillerInterval { get; }

    public string AppKey => mRead("APP_KEY");

    public string PrimaryServer => mRead("PRIMARY_SERVER");

    public string SecondaryServer => mRead("SECONDARY_SERVER");

    /// <summary>The salt that signs calls to the device's SDK.</summary>
    public string SignatureKey => mRead("SIGNATURE_KEY");

    public string SupportEmail => mRead("SUPPORT_EMAIL");

    public string MoreGamesUrl => mRead("MORE_GAMES_URL");

    public string PrivacyPolicyUrl => mRead("PRIVACY_POLICY_URL");

    public string TermsOfUseUrl => mRead("TERMS_OF_USE_URL");

    /// <summary>A search page, without its query.</summary>
    public string SearchUrl => mRead("SEARCH_URL");

    public string LogWebhookUrl => mRead("LOG_WEBHOOK_URL");

    /// <summary>Reads the file, letting <paramref name="variable"/> answer for the environment.</summary>
    public static BuildSettings Load(Func<string, string?> variable)
    {
        var file = ReadFile();
        return new BuildSettings(name => variable(cVariablePrefix + name) is { Length: > 0 } value
            ? value
            : file.GetValueOrDefault(name) ?? throw Invalid(name, $"be set in {cFileName}"));
    }

    /// <summary>Whether a web or mail address is still a placeholder, in the domain reserved for examples.</summary>
    public static bool IsExample(string address) =>
        (Uri.TryCreate(address, UriKind.Absolute, out var url) ? url.Host : address)
        .EndsWith(".example", StringComparison.OrdinalIgnoreCase);

    private static Dictionary<string, string> ReadFile()
    {
        try
        {
            var json = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, cFileName));
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{cFileName} cannot be read at line {e.LineNumber + 1}.");
        }
    }

    private static InvalidDataException Invalid(string name, string rule) => new($"The setting {name} must {rule}.");

    private string Ascii(string name, int length)
    {
        var value = mRead(name);
        return value.Length == length && value.All(char.IsAscii)
            ? value
            : throw Invalid(name, $"have {length} ASCII characters");
    }

    private string Alphanumeric(string name, int length)
    {
        var value = mRead(name);
        return value.Length == length && value.All(char.IsAsciiLetterOrDigit)
            ? value
            : throw Invalid(name, $"have {length} letters and digits");
    }

    private int Positive(string name) =>
        int.TryParse(mRead(name), CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw Invalid(name, "be a positive whole number");
}
