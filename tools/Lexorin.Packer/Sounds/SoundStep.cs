/*
 * Reads the recipe files, has Synthesiser render each recipe through the build cache, and adds the
 * samples as sound assets. The names gathered on the way go into one bank asset at the end. Bad
 * JSON or a bad recipe becomes a fault in the context, and the run goes on, so one build can
 * report several.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Lexorin.Packer;

/// <summary>Synthesises every recipe under <c>content/sounds</c>, and lists them all in the game's one bank.</summary>
public sealed class SoundStep : IPackStep
{
    private const string cFolder = "sounds";
    private const string cBankName = "bank_sfx";

    // Raise this when the synthesiser changes, or builds keep the sounds that they have cached.
    private const int cVersion = 1;

    public void Run(PackContext context)
    {
        var names = new List<string>();
        foreach (var file in context.Files(cFolder, "*.json"))
        {
            foreach (var (name, recipe) in Read(context, file))
            {
                Add(context, Origin.Of(file, name), name, recipe);
                // A sound that failed is listed too, which does no harm because a pack with faults
                // isn't written.
                names.Add(name);
            }
        }

        var bank = JsonSerializer.SerializeToUtf8Bytes(new AudioBank(names));
        context.Add(new Origin(context.PathOf(cFolder)), cBankName, EAssetKind.Data, bank);
    }

    private static Dictionary<string, SoundRecipe> Read(PackContext context, string file)
    {
        try
        {
            return SoundRecipe.Parse(File.ReadAllText(file));
        }
        catch (JsonException error)
        {
            context.Fault(new Origin(file, (int)(error.LineNumber ?? 0) + 1), error.Message);
            return [];
        }
    }

    private static void Add(PackContext context, Origin origin, string name, SoundRecipe recipe)
    {
        try
        {
            // The key is the parsed recipe, not the file's text, so new comments or spacing don't
            // cause a new rendering. A FormatException leaves Cached before anything is stored, so
            // a bad recipe is reported again on the next build.
            var samples = context.Cached(
                $"sound {cVersion} {JsonSerializer.Serialize(recipe)}",
                () => MemoryMarshal.AsBytes(Synthesiser.Render(recipe).AsSpan()).ToArray());
            context.Add(origin, name, EAssetKind.Sound, samples);
        }
        catch (FormatException error)
        {
            context.Fault(origin, $"the sound '{name}': {error.Message}");
        }
    }
}
