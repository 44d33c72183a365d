namespace Lexorin.Game.Level;

/// <summary>An animation that is made for one occasion.</summary>
public interface IGameplayAnim
{
    void Play();

    /// <summary>Jumps to the final state, as if it had run to its end.</summary>
    void Finish();

    /// <summary>Stops where it is.</summary>
    void Clean();
}
