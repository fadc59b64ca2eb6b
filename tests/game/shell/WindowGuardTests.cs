/*
 * Follows the one guard that says a window is open, Constance.SomeWindowWasOpen, as windows open,
 * close, are destroyed or hand over to each other. Each test starts on the start screen, opens
 * windows by clicks or through WindowController, and reads the guard at the moment that matters. A
 * WindowHold made by a test plays the part of another holder, and the guard stays set for as long
 * as that hold has it. The last test covers the driver itself, on which the others rely to report
 * faults.
 */
namespace Baize.Game.Tests;

public sealed class WindowGuardTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// The test framework makes a new instance for each case, so every case gets its own game,
    /// already on the start screen.
    /// </summary>
    public WindowGuardTests() => game.ToStartScreen();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last two differ from the real PrizeWindow only by a small letter and by a trailing
    /// space, so the match must be exact.
    /// </summary>
    [Theory]
    [InlineData("AddLiveWindow")]
    [InlineData("CongratulationsGetLifeWindow")]
    [InlineData("CheckYouInternetConnection")]
    [InlineData("prizeWindow")]
    [InlineData("PrizeWindow ")]
    public void AnUnknownNameOpensNothingAndLeavesTheGuardClear(string name)
    {
        // The pop-out is opened first because asking for a window shuts it, even when the name
        // turns out to be unknown.
        game.Click("Settings");
        game.Wait(2);
        var panel = StartMenu.Instance._panelSettingsStartMenu;
        WindowController.Instance.ShowWindow(name);
        game.Wait(2);

        Assert.False(Constance.SomeWindowWasOpen);
        Assert.Equal((false, 0f), (StartMenu.Instance.ClickButtonOpenAllSettings, panel.Object.LocalScale.Y));
        Assert.All(new[] { "PrizeWindow", "OpenBoxWindow", "RewardsPanel", "ViewRatingVindow", "No connection" }, window =>
            Assert.False(game.Shows(window), window));
        // A real window must still open afterwards, which it could not do if the unknown name had
        // left the guard set.
        game.Click("Gift");
        game.WaitUntil(() => game.Shows("PrizeWindow/Close"));
        Assert.True(Constance.SomeWindowWasOpen);
    }

    [Theory]
    [InlineData("Ratings", "ViewRatingVindow/Close", "ViewRatingVindow")]
    [InlineData("Top bar/Profile", "Profile window/Close", "Profile window")]
    [InlineData("Shop", "ShopWindow/Close", "ShopWindow")]
    [InlineData("Gift", "PrizeWindow/Close", "PrizeWindow")]
    [InlineData("", "No connection/OK", "No connection")]
    public void EveryWindowClearsTheGuardWhenItHasClosedAndNotBefore(string opener, string close, string window)
    {
        // No button leads to the warning in this test, so an empty opener asks for it by name.
        // That name differs from the one it has in the scene.
        if (opener == "")
            WindowController.Instance.ShowWindow("NoInternetConnectionStartMenu");
        else
            game.Click(opener);
        game.Click(close);
        // The window is still closing here, so the guard must hold until it has gone.
        Assert.True(Constance.SomeWindowWasOpen);
        game.WaitUntil(() => !game.Shows(window));
        game.Frame();
        Assert.False(Constance.SomeWindowWasOpen);
        // Opening another window shows that the guard was really given back and stops nothing that
        // comes later.
        WindowController.Instance.ShowWindowUserInfo();
        game.Wait(1.5);
        Assert.True(game.Shows("Profile window/Close") && Constance.SomeWindowWasOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowThatLeavesByAnotherRoadStillGivesTheGuardBack(bool destroyed)
    {
        game.Click("Top bar/Profile");
        game.WaitUntil(() => game.Shows("Profile window/Close"));
        var window = WindowController.Instance._userInfo.Value;
        if (destroyed)
            window.Destroy();
        else
            window.Hide();
        // No frame runs between hiding or destroying the window and this check, so the guard must
        // be given back within that very call.
        Assert.False(Constance.SomeWindowWasOpen);
        Assert.Equal("Menu: StartMenu", ScreenNames.Current());
        game.Click("Shop");
        game.WaitUntil(() => ScreenNames.Current() == "ShopWindow");
        Assert.True(Constance.SomeWindowWasOpen);
    }

    /// <summary>Something else has taken the guard over while the window was up, as the chat or a reveal may.</summary>
    [Theory]
    [InlineData("Top bar/Profile", "Profile window/Close", "Profile window")]
    [InlineData("Shop", "ShopWindow/Close", "ShopWindow")]
    [InlineData("Gift", "PrizeWindow/Close", "PrizeWindow")]
    public void AWindowThatHasLostTheGuardLeavesItToItsNewHolder(string opener, string close, string window)
    {
        game.Click(opener);
        game.WaitUntil(() => game.Shows(close));
        var other = new WindowHold();
        // Taking the hold while the window is up moves the guard to it, and the window's own
        // closing must then leave it alone.
        other.Take();
        game.Click(close);
        game.WaitUntil(() => !game.Shows(window));
        game.Wait(0.5);
        Assert.True(other.Has && Constance.SomeWindowWasOpen);
        other.Release();
        // The release clears the guard, which shows that the closed window had kept no claim to
        // it.
        Assert.False(Constance.SomeWindowWasOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBoxWindowHandsTheGuardStraightToTheShopAndNeverTakesAnothersHold(bool anotherHolds)
    {
        // Too few rubies to hurry a golden box lead to the shop.
        Scene.Find<BottomBoxPanelStartMenu>()!.PlayerBuyNewBox(eTypeBox.GoldenBox, 1);
        game.Click("Slot1/SpeedUp");
        var other = new WindowHold();
        if (anotherHolds)
            other.Take();
        game.Click("OpenNow");
        // The guard is read on every frame of the change, since a gap of a single frame would let
        // another window in.
        for (var frame = 0; frame < 45; frame++)
        {
            Assert.True(Constance.SomeWindowWasOpen);
            game.Frame();
        }
        // With nobody else holding the guard the shop takes over from the box window. With another
        // holder the box window still goes, but the shop stays away and the hold is kept.
        Assert.Equal((false, !anotherHolds, anotherHolds), (game.Shows("OpenBoxWindow"), game.Shows("ShopWindow"), other.Has));
    }

    [Theory]
    [InlineData(true, false, "ViewRatingVindow")]
    [InlineData(false, false, "No connection")]
    [InlineData(false, true, "PrizeRatingWindow")]
    public void TheRatingsButtonShowsAWaitingPrizeWhateverTheConnection(bool online, bool prizeWaits, string window)
    {
        if (prizeWaits)
            RatingPrizes.Raise(RatingWindow.RatingType.Global, 3);
        game.SetOnline(online);
        game.Click("Top bar/Ratings");
        game.Wait(1.5);
        // The whole list is compared, so the expected window must show and neither of the other
        // two may.
        Assert.Equal(
            [window],
            new[] { "ViewRatingVindow", "No connection", "PrizeRatingWindow" }.Where(each => game.Shows(each)));
    }

    [Fact]
    public void ASecondOkOnTheWarningCannotClearTheGuardOfTheNextWindow()
    {
        WindowController.Instance.ShowWindow("NoInternetConnectionStartMenu");
        game.Click("No connection/OK");
        game.Wait(0.2);
        // The warning is still on its way out after 0.2 seconds, so its button can be found and
        // tapped again.
        game.Tap(game.PointOf(game.Find("No connection/OK")));
        game.WaitUntil(() => !Constance.SomeWindowWasOpen);
        WindowController.Instance.ShowWindowUserInfo();
        // Three seconds leave time for anything late from the second OK to happen while the
        // profile window holds the guard.
        game.Wait(3);
        Assert.True(game.Shows("Profile window/Close") && Constance.SomeWindowWasOpen);
        // With the profile window up, a request for another window must be refused.
        WindowController.Instance.ShowWindow("ViewRatingVindow");
        game.Wait(1);
        Assert.False(game.Shows("ViewRatingVindow"));
    }

    [Fact]
    public void AThrowInTheGameFailsTheTestThatDrivesIt()
    {
        Scene.Root.Child("Faulty").Add(new Faulty());
        // The fault must come out of the very frame that ran the component, or a broken game could
        // pass its tests unnoticed.
        var failure = Assert.Throws<InvalidOperationException>(game.Frame);
        Assert.Contains("a fault in the game", failure.Message);
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("a fault in the game");
    }
}
