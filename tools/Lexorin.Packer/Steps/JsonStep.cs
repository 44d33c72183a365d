/*
 * Checks each JSON file of one folder and then packs its bytes as they were read, so the comments
 * and trailing commas that the check tolerates stay in the asset. Clips must also pass Clip.Parse.
 * A file that fails is reported instead of added.
 */
using System.Text.Json;

namespace Lexorin.Packer;

/// <summary>Packs a folder's JSON files as they stand, each under its file name, once they parse.</summary>
public sealed class JsonStep(string folder, EAssetKind kind) : IPackStep
{
    private static readonly JsonDocumentOptions sOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public void Run(PackContext context)
    {
        foreach (var file in context.Files(folder, "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var json = File.ReadAllBytes(file);
            try
            {
                JsonDocument.Parse(json, sOptions).Dispose();
                if (kind == EAssetKind.Clip)
                    Clip.Parse(name, json);
                context.Add(new Origin(file), name, kind, json);
            }
            catch (FormatException error)
            {
                context.Fault(new Origin(file), error.Message);
            }
            catch (JsonException error)
            {
                context.Fault(new Origin(file, (int)(error.LineNumber ?? 0) + 1), error.Message);
            }
        }
    }
}
