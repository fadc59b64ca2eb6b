/*
 * Takes a new player through the tutorial: finishing it, breaking it off, skipping it and falling
 * short with the first shot. A fresh driver comes to the tutorial by itself, so the tests just
 * wait for its parts to show. Two helpers carry the shared steps, one up to the moment the slider
 * can be pulled, the other a restart that proves the tutorial stays away.
 */
namespace Baize.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerIsLedThroughItToTheFirstLevelAndNeverMeetsItAgain()
    {
        game.PlayTutorial();
        game.Click("Farewell/Play");
        game.WaitUntil(() => Scene.Find<LevelSelectWindow>() is not null);
        Assert.Equal(1, GameController.Level.NumberLevel);
        AssertGoneForGood();
    }

    /// <summary>The closing card keeps the table still by a hold of its own, which goes with it however it goes.</summary>
    [Fact]
    public void TheFarewellCardHoldsTheGuardItselfAndGivesItBackWhenItIsHidden()
    {
        game.PlayTutorial();
        Assert.True(Constance.SomeWindowWasOpen);
        // Hidden directly, not through its Play button, and the guard is read at once with no
        // frame in between.
        game.Find("Farewell").Hide();
        Assert.False(Constance.SomeWindowWasOpen);
    }

    [Fact]
    public void CutShortItStartsOverAndSkippedItLeadsToTheMap()
    {
        LineUpFirstPot();
        game.Restart();
        // The title is read only once it shows, and AIM means the first step has begun again.
        game.WaitUntil(() => game.Shows("Tutorial/Title") && game.TextOf("Tutorial/Title") == "AIM");
        game.Click("Tutorial/Skip");
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("Trick overlay"));
        AssertGoneForGood();
    }

    [Fact]
    public void AShotThatFallsShortIsSetUpAgain()
    {
        LineUpFirstPot();
        game.PullSlider(0.05f);
        game.WaitUntil(() => game.Shows("Tutorial/Title") && game.TextOf("Tutorial/Title") == "TRY AGAIN");
        game.PullSlider(1);
        game.WaitUntil(() => ConstanseTutorial.StageTutorial == 2);
    }

    [Fact]
    public void ItsCardIsDrawnOverTheDuskBehindTheTablesCounters()
    {
        game.WaitUntil(() => game.Shows("Tutorial/Card"));
        float DepthOf(string path) => game.Find(path).FindAbove<Canvas>()!.Depth;
        Assert.True(DepthOf("Tutorial/Card") > DepthOf("HUD/Shade"), "the counters' dusk dims the tutorial's card");
    }

    private void LineUpFirstPot()
    {
        game.WaitUntil(() => game.Shows("Tutorial/Drag hint"));
        game.Drag(new Vector2(300, 200), new Vector2(1100, 200), seconds: 1);
        game.WaitUntil(() => game.Shows("Slider"));
    }

    private void AssertGoneForGood()
    {
        game.Restart();
        game.WaitUntil(() => game.Shows("Top bar/Gift"));
        // Absence proves little at the moment the start screen appears, so the tutorial gets two
        // seconds in which it could still come up.
        game.Wait(2);
        Assert.False(game.Shows("Tutorial"));
    }
}
