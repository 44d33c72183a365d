namespace Lexorin.Packer;

/// <summary>Turns the readable sources under <c>content</c> into the one pack that ships. The build runs it.</summary>
public static class ContentPacker
{
    public static IPackStep[] Steps =>
    [
        new ArtStep(),
        new FlagStep(),
        new SoundStep(),
        new StringStep(),
        new OrvoLevelStep(),
        new SpiderLevelStep(),
        new CategoryLevelStep(),
        new WordStep(),
        new QuoteStep(),
        new JsonStep("data", EAssetKind.Data),
        new JsonStep("clips", EAssetKind.Clip),
    ];

    /// <summary>Gives the faults in the sources. The pack is written only when there are none.</summary>
    public static IReadOnlyList<string> Pack(PackContext context, string packFile, IPackStep[] steps)
    {
        Parallel.ForEach(steps, step => step.Run(context));
        if (context.Faults.Count == 0)
            ContentPack.Write(packFile, context.Assets);
        return context.Faults;
    }
}
