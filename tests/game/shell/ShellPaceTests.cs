namespace Baize.Game.Tests;

public sealed class ShellPaceTests
{
    /// <summary>
    /// Start-up to the start screen, the settings pop-out open and shut, the map and back. Each stretch is timed from the click
    /// that starts it, so that the simulated finger's frames do not count, to the end of its animations: the stars of the
    /// trick-shot card, the pop-out's chains of bounces, and a whole cycle of the lettering on the matches card.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheShellTakesTheSameGameTimeAtAnyFrameRate(int framesPerSecond)
    {
        using var game = new GameDriver(framesPerSecond: framesPerSecond);
        ProfilePlayer.GetFirstStart = false;
        ProfilePlayer.UpdateFirstStart();
        ConstanseTutorial.StageTutorial = 0;
        var took = new List<double>();

        game.WaitUntil(() => Scene.Root.Name == "Menu");
        var anim = Scene.All<ButtonsGameModeAnim>().Single();
        var (lastStar, lastLetter) = (anim._stars[^1], anim._letters[^1]);
        Time(() => { }, () => lastStar.IsActive);

        var panel = StartMenu.Instance._panelSettingsStartMenu;
        Time(() => game.Click("Settings"), () => Near(panel.Object.LocalScale, Vector3.One) && Near(panel._buttonSound.Object.LocalScale, Vector3.One));
        Time(() => game.Click("Settings"), () => Near(panel.Object.LocalScale, new Vector3(1, 0, 1)));

        game.Click("Trick shots");
        game.Wait(1);
        var spelt = false;
        Time(() => game.Click("Trick map panel/Back"), () => (spelt |= lastLetter.ActiveSelf) && !lastLetter.ActiveSelf && lastStar.IsActive);

        double[] designed = [1 + 0.8 + 3.5, 1.5, 1.25, 0.8 + 8.05];
        Assert.All(took.Zip(designed), each => Assert.InRange(each.First - each.Second, -1e-6, 1.0 / framesPerSecond + 1e-6));
        Assert.InRange(took.Sum() - designed.Sum(), -1e-6, 1.0 / 30 + 1e-6);

        static bool Near(Vector3 scale, Vector3 wanted) => Vector3.Distance(scale, wanted) < 1e-4f;

        // From the click, or from the end of the last stretch, to the first frame that shows the end of this one.
        void Time(Action start, Func<bool> ended)
        {
            var clickedAt = (double?)null;
            using var clicks = new Clicks(() => clickedAt ??= Clock.Time);
            var before = Clock.Time;
            start();
            game.WaitUntil(ended);
            took.Add(Clock.Time - (clickedAt ?? before));
        }
    }

    /// <summary>Notes when any button of the menu is clicked, for as long as it lives.</summary>
    private sealed class Clicks : IDisposable
    {
        private readonly Button[] buttons = [.. Scene.All<Button>()];
        private readonly Action noted;

        public Clicks(Action clicked)
        {
            noted = clicked;
            foreach (var button in buttons)
                button.Clicked += noted;
        }

        public void Dispose()
        {
            foreach (var button in buttons)
                button.Clicked -= noted;
        }
    }
}
