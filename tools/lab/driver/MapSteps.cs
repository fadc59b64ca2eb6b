namespace Baize.Lab;

/// <summary>Steps on the trick-shot map.</summary>
public static class MapSteps
{
    /// <summary>Enters the map as a player who has cleared every level before <paramref name="lastOpen"/>.</summary>
    public static GameDriver ToMapAt(this GameDriver game, int lastOpen)
    {
        game.ToStartScreen();
        SaveFiles.InTransaction(() =>
        {
            for (var level = 1; level < lastOpen; level++)
                ProfilePlayer.UpdateLevelDate(level, 3 - level % 4 % 3, true, 4);
            ProfilePlayer.UpdateLevelDate(lastOpen, 0, true, 0);
            ProfilePlayer.GetLastOpenLevel = lastOpen;
            ProfilePlayer.UpdateLastOpenLevel();
        }, bothFiles: true);
        game.Click("Trick shots");
        game.Wait(1);
        return game;
    }
}
