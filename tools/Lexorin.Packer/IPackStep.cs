namespace Lexorin.Packer;

/// <summary>Turns one kind of source under <c>content</c> into assets. Steps run side by side.</summary>
public interface IPackStep
{
    void Run(PackContext context);
}
