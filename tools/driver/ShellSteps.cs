namespace Baize.Driver;

public static class ShellSteps
{
    /// <summary>Takes a game that has just been started to a settled start screen, as a player who has done the tutorial.</summary>
    public static GameDriver ToStartScreen(this GameDriver game)
    {
        ProfilePlayer.GetFirstStart = false;
        ProfilePlayer.UpdateFirstStart();
        ConstanseTutorial.StageTutorial = 0;
        game.WaitUntil(() => game.Shows("Top bar/Gift"));
        game.Wait(1.6);
        return game;
    }
}
