/*
 * Taps one point twice, 0.1 seconds apart, where the first tap changes the screen, and checks that
 * the second does not press what then lies there.
 */
namespace Baize.Game.Tests;

public sealed class ScreenChangeTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().ToStartScreen();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Trick shots", "Trick map panel/Back", "Profile window")]
    [InlineData("Shop", "ShopWindow/Close", "Settings pop-out")]
    public void ADoubleClickThatChangesTheScreenDoesNotPressWhatComesUpUnderIt(string opener, string button, string notOpened)
    {
        game.Click(opener);
        game.Wait(2);
        // Several objects may share this path, so the first that can be pressed is used. Its point
        // is kept because the button itself goes away.
        var point = game.PointOf(game.FindAll(button).First(game.CanPress));
        game.Tap(point);
        game.Wait(0.1);
        game.Tap(point);
        game.Wait(2);
        Assert.False(Opened(), $"{notOpened} opened");

        // A press the player makes on what is now there still counts.
        game.Tap(point);
        game.Wait(2);
        Assert.True(Opened(), $"{notOpened} did not open");

        bool Opened() => notOpened == "Settings pop-out" ? StartMenu.Instance.ClickButtonOpenAllSettings : game.Shows(notOpened);
    }
}
