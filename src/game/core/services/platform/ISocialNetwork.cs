namespace Baize.Game;

/// <summary>The social network that is told when the player comes to the game.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    void Initialize(Action onDone);

    void ActivateApp();
}
