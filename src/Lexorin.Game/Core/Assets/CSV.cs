/*
 * Loads a text asset by name, at once or through a callback, and cuts it into rows of cells that
 * are read by zero-based index.
 */
namespace Lexorin.Game.Core;

/// <summary>A comma-separated text asset. There is no quoting: a comma always separates cells.</summary>
public sealed class CSV(string path)
{
    public string Path { get; } = path;

    public string[][] ArrayData { get; private set; } = [];

    public int Row => ArrayData.Length;

    /// <summary>
    /// Taken from the first row, so at least one row must be loaded.
    /// </summary>
    public int Column => ArrayData[0].Length;

    public string GetVaule(int row, int col) => ArrayData[row][col];

    public void Load() => Split(AssetLoader.LoadByName<DataAsset>(Path));

    public void LoadAsync(Action<CSV> cb) => AssetLoader.LoadByNameAsync<DataAsset>(Path, asset =>
    {
        Split(asset);
        cb(this);
    });

    private void Split(DataAsset? asset)
    {
        if (asset is null)
        {
            Logger.LogE($"CSV文件不存在:{Path}, Exception:there is no such text asset");
            return;
        }

        // Empty lines are dropped, so row numbers can differ from line numbers in the asset.
        var lines = asset.Text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries);
        ArrayData = [.. lines.Select(line => line.Split(','))];
    }
}
