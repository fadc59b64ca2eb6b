namespace Baize.Driver;

public static class RewardSteps
{
    /// <summary>Turns the cards of a new level and goes on, if the last prize brought one.</summary>
    public static void TakeNewLevel(this GameDriver game)
    {
        game.Wait(0.5);
        if (!game.Shows("NewLevel"))
            return;
        foreach (var button in new[] { "Next", "CoinCard", "RubyCard", "CueCard", "Continue" })
            game.Click($"NewLevel/{button}");
    }
}
