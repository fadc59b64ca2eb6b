/*
 * Tests placing the cue ball by hand and the bot's pull on the slider, on a table built here
 * instead of a real match. The constructor hides the menu, builds a rig with one other ball and
 * attaches a BareController to the cue ball. Begin then sets the aim and the view, once the tree
 * is complete. The placing tests set Rig.Hand.Interactable before they drag the ball.
 */
using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

/// <summary>The controls that only a match has, on a bare table with no referee.</summary>
public sealed class MatchControlTests : IDisposable
{
    private static readonly Vector2 Start = new(-3, 0);
    private static readonly Vector2 OtherBall = new(0, 1);

    private readonly GameDriver game = new GameDriver().ToStartScreen();
    private readonly BareController match;

    public MatchControlTests()
    {
        game.Find("Menu canvas").Parent!.Hide();
        match = Scene.Root.Child("Table", root =>
        {
            var rig = new TableRig(root, ballInHand: true);
            rig.AddBall(BallNumber.Ball_1, eTextureOnBall.Texture_0, OtherBall.WithZ(TableGeometry.BallZ), Quaternion.Identity);
            rig.CueBall.At(Start.WithZ(TableGeometry.BallZ)).With(new BareController { Rig = rig });
        }).FindBelow<BareController>().Single();
        match.Begin();
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 2, -1, 2, -1)]
    [InlineData(false, 4.6f, 2.2f, 4.157f, 1.65f)]
    [InlineData(false, 0.1f, 1, -3, 0)]
    [InlineData(true, 2, -1, -2.3f, -1)]
    public void TheCueBallIsPutDownWithinBoundsAndNeverOnABall(bool breakArea, float x, float y, float endX, float endY)
    {
        // In the cases a free spot is kept, (4.6, 2.2) is held back to (4.157, 1.65), a spot on
        // the other ball sends the cue ball back to its start, and in the break area x = 2 is held
        // back to -2.3.
        match._WhiteBallInPocketFirstTurn = breakArea;
        match.ChangeCamera2DOr3D();
        Rig.Hand!.Interactable = true;
        game.Drag(OnScreen(match.GetPositionWhiteBall), OnScreen(new Vector3(x, y, 0)));
        game.Wait(0.2);
        Assert.InRange(Vector3.Distance(new Vector3(endX, endY, TableGeometry.BallZ), match.GetPositionWhiteBall), 0, 0.002f);
    }

    [Fact]
    public void ARunOutClockUndoesOnlyAPlacementThatIsUnderWay()
    {
        Rig.Hand!.Interactable = true;
        var grip = OnScreen(match.GetPositionWhiteBall);
        game.Drag(grip, grip + new Vector2(0, 100));
        // This placement is finished, so the call must leave it alone; below, the same call comes
        // in mid-drag and must undo it.
        Rig.Hand.NoThisPosition();
        var placed = match.GetPositionWhiteBall;
        Assert.Equal(Start.X + 1.5f, placed.X, 0.01f);

        // The same pixel grips the ball again because the view has followed it to its new place.
        game.Drag(grip, grip + new Vector2(80, 0), release: false);
        Assert.True(match.GetPositionWhiteBall.Y < -1);
        Rig.Hand.NoThisPosition();
        // The pointer is still down, and moving it on must not pick the ball up again.
        Input.Move(grip + new Vector2(160, 0));
        game.Wait(0.2);
        Assert.Equal(placed, match.GetPositionWhiteBall);
    }

    [Theory]
    [InlineData(38, 91)]
    [InlineData(45, 110)]
    [InlineData(19.8f, 47)]
    [InlineData(10, 25)]
    public void TheBotsStrengthComesFromTheDepthOfItsPull(float power, float steps)
    {
        match.CurrentPlayer = eTargetSessionWithBot.bot;
        game.PullSlider(1);
        // On the bot's turn the player's own full pull must not shoot.
        Assert.Equal(0, match.Steps);
        Rig.Controls.Slider.BotPowerStrike(power);
        game.WaitUntil(() => match.Steps > 0);
        Assert.Equal(steps, match.Steps);
    }

    /// <summary>
    /// Answers the match's questions with fixed values, so no rule stops a stroke, and takes the
    /// hand's events only to put the cue and camera back.
    /// </summary>
    private sealed class BareController : ShotController, IMatchShotController
    {
        public override string ViewMode { get; protected set; } = "3D";
        public eTargetSessionWithBot CurrentPlayer { get; set; }
        public bool _WhiteBallInPocketFirstTurn { get; set; }
        public bool StopTimerPlayer => false;
        public bool Shattering => true;
        public bool CanCheckAnotherCueRotation => true;

        public void Begin()
        {
            CueAngle = 180;
            Some();
            ShowAimingView();
        }

        public bool CheckWhyStrike() => true;
        public void WhiteBallInHand(bool state) => SetPositionCueInBoard(-0.19f);
        public void Hand_2D(bool status) { }
        public void HandStart() => Some();

        public void Some()
        {
            SetPositionCueInBoard(-0.19f);
            Rig.Views.HomeCueCamera();
        }

        protected override void OnTouched(Ball ball) { }
        protected override void OnStruck() { }
    }
}
