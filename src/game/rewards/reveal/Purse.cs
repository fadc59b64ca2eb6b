namespace Baize.Game;

/// <summary>The coin and ruby counters of a prize window.</summary>
public sealed class Purse
{
    public required CountingLabel Coins { get; init; }
    public required CountingLabel Rubies { get; init; }

    public void Refresh()
    {
        Coins.Set(ProfilePlayerMultiplayer.GetCountMoneySimple);
        Rubies.Set(ProfilePlayerMultiplayer.GetCountMoneyHard);
    }
}
