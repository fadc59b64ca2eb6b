using static Baize.Driver.MatchSteps;

namespace Baize.Game.Tests;

public sealed class MatchShowTests
{
    /// <summary>The camera of a closing show pans over the table: on every shape of window the table stays whole throughout.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheShowKeepsTheWholeTableInSight(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            using var game = new GameDriver().ToStartScreen().StartMatch(card: 1);
            game.Click("Settings");
            game.Click("Settings window/Forfeit");
            var shows = Referee.Hud.Shows;
            game.WaitUntil(() => shows._cameraWin.ActiveSelf);
            var camera = shows._cameraWin.Get<Camera>();
            var worst = float.MaxValue;
            game.FrameDone += () => worst = Math.Min(worst, TableGeometry.Pockets.Min(pocket => Margin(camera, pocket.Centre)));
            game.WaitUntil(() => shows._continueWin.ActiveSelf);
            game.Wait(4);
            // Room for the rail and the metal cap round each pocket.
            Assert.True(worst > 0.075f * height, $"A pocket came within {worst} pixels of the edge.");
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    /// <summary>How far inside the screen's edges a spot of the cloth is seen, in pixels.</summary>
    private static float Margin(Camera camera, Vector2 spot)
    {
        var point = camera.WorldToScreen(spot.WithZ(TableGeometry.BallZ));
        return new[] { point.X, point.Y, Screen.Width - point.X, Screen.Height - point.Y }.Min();
    }
}
