/*
 * Gives each test its own Runtime on in-memory preferences, started with no assets and disposed at
 * the end. RestartWith swaps in another with the given assets; the Host stays.
 */
using System.Text;

namespace Lexorin.Tests.Core;

/// <summary>A runtime without the game in it, for testing one service by itself.</summary>
public abstract class BareRun : IDisposable
{
    /// <summary>
    /// Host is ready here, because property initialisers run before the constructor body.
    /// </summary>
    protected BareRun() => Run = Start();

    protected HeadlessHost Host { get; } = new("");

    protected Runtime Run { get; private set; }

    protected static IEnumerable<string> Errors =>
        Logger.AllLogQueue.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Dispose() => Run.Dispose();

    protected static PackedAsset Data(string name, string text) =>
        new(EAssetKind.Data, name, Encoding.UTF8.GetBytes(text));

    protected void RestartWith(params PackedAsset[] assets)
    {
        Run.Dispose();
        Run = Start(assets);
    }

    private Runtime Start(params PackedAsset[] assets) => new(Host, Preferences.InMemory(), new ContentPack(assets));
}
