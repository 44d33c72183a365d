namespace Lexorin.Game.Core;

/// <summary>The templates by name. Each is a method that builds a fresh tree of nodes outside the scene.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<IElement>> mTemplates = [];

    public IReadOnlyCollection<string> Names => mTemplates.Keys;

    public void Add(string name, Func<IElement> build) => mTemplates.Add(name, build);

    public Func<IElement>? Find(string name) => mTemplates.GetValueOrDefault(name);
}
