using static Baize.Driver.MatchSteps;
using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

/// <summary>
/// Each pocket's ring is clicked at its centre, as it lies when the call comes: with the cue ball at the head string and aimed at the
/// racked eight, or where a pot into each pocket has left it and the cue has turned by itself. Only a ring out of the picture is first
/// brought into it, by turning the cue; one under the slider, the wheel or the spin button is clicked where it lies. On a narrow
/// screen, the window that a 1024 × 768 screen gives, a wide screen and a very wide one, every click calls its pocket.
/// </summary>
public sealed class CallRingTests
{
    /// <summary>A mouse button held for a tenth of a second.</summary>
    private const int FramesHeld = 3;

    /// <summary>The cue ball at the head string, aimed at the eight in its rack.</summary>
    private const string Racked = "racked";

    public static TheoryData<int, int, string, eNamePocketBot> Calls()
    {
        var calls = new TheoryData<int, int, string, eNamePocketBot>();
        var positions = TableGeometry.Pockets.Select(pocket => pocket.Name).Prepend(Racked).ToArray();
        foreach (var (width, height) in new[] { (1024, 768), (921, 518), (1280, 720), (3440, 1440) })
        {
            foreach (var position in positions)
            {
                foreach (var pocket in Enum.GetValues<eNamePocketBot>().Skip(1))
                    calls.Add(width, height, position, pocket);
            }
        }
        return calls;
    }

    /// <param name="position">Where the cue ball is: <see cref="Racked"/>, or where the pot of the seventh ball into that pocket left it.</param>
    [Theory]
    [MemberData(nameof(Calls))]
    public void EveryRingCallsItsPocketWhenClickedAtItsCentre(int width, int height, string position, eNamePocketBot pocket)
    {
        Screen.Resize(width, height);
        try
        {
            using var game = new GameDriver().ToStartScreen().StartMatch(card: 5);
            Sink(1, 2, 3, 4, 5, 6);
            PotTheSeventh(game, position == Racked ? "UpRight" : position);
            if (position == Racked)
            {
                Place((0, -2.2f, -0.37f));
                game.TurnByHand(Shooter.AngleTowards(Referee.BallOf(BallNumber.Ball_8).Object.Position) - 180, tolerance: 1);
            }
            game.Wait(1);
            Assert.True(Referee.AwaitsCall);

            var ring = game.Find($"Call {pocket}/Ring").Position;
            if (!InPicture(ring))
                game.TurnByHand(Shooter.AngleTowards(ring) - 180, tolerance: 5);
            var centre = OnScreen(ring);
            Assert.True(InPicture(ring), $"The ring is not in the picture even with the cue turned to it, but at {centre}.");
            Assert.False(Covers(Referee.Hud.CallPocketHint, centre), "The banner that asks for the call hides the ring.");

            var (aim, controls) = (Shooter.CueAngle, Rig.Controls);
            Input.Press(centre);
            for (var frame = 0; frame <= FramesHeld; frame++)
            {
                if (frame == FramesHeld)
                    Input.Release(centre);
                game.Frame();
                var taken = new[]
                {
                    (controls.Slider.mouseDown || Constance.StrikePowerTouch, "the slider"),
                    (controls.Wheel.Move || Constance.SlowAimTouch, "the wheel"),
                    (Shooter.OpenPointStrike(), "the spin picker"),
                    (Shooter.CueAngle != aim, "the cue"),
                }.Where(each => each.Item1).Select(each => each.Item2);
                Assert.True(!taken.Any(), $"Frame {frame} of the click: {string.Join(", ", taken)} took it.");
                if (frame < FramesHeld)
                    Assert.True(Referee.AwaitsCall && Referee.Hud.CallPocketHint.IsActive, $"Frame {frame}: the call was taken before the release.");
            }
            Assert.Equal(pocket, Referee.SelectedPocketForWhiteBall);
            Assert.False(Referee.Hud.CallPocketHint.IsActive);
            Assert.Equal([$"Call {pocket}"], Referee._calledPocket.Where(marker => marker.Object.IsActive).Select(marker => marker.Object.Name));
            foreach (var control in new[] { controls.Slider.Object, controls.Wheel.Object, controls.SpinButton })
                Assert.True(game.CanPress(control), $"After the call, {control.Name} takes no press.");
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    /// <summary>A window narrower than 16:9 shows as much across the table as a 16:9 one, so the pockets at the sides stay clear of the controls.</summary>
    [Fact]
    public void ANarrowWindowShowsAsMuchAcrossAsAWideOne()
    {
        var across = new[] { (1280, 720), (1024, 768), (1920, 1080) }.Select(size =>
        {
            Screen.Resize(size.Item1, size.Item2);
            try
            {
                using var game = new GameDriver().ToStartScreen().StartMatch();
                game.Wait(0.1);
                return Rig.Views._cameraInCue.HalfExtent.X;
            }
            finally
            {
                Screen.Resize(1280, 720);
            }
        }).ToArray();
        Assert.Equal(across[0], across[1], 0.001f);
        Assert.Equal(across[0], across[2], 0.001f);
    }

    /// <summary>Pots the seventh ball softly, straight into the pocket, and waits for the player's turn on the eight.</summary>
    private static void PotTheSeventh(GameDriver game, string into)
    {
        var pocket = TableGeometry.Pocket(into);
        var ball = pocket.Centre - pocket.Outward * (pocket.Name.EndsWith("Center", StringComparison.Ordinal) ? 0.44f : 0.72f);
        var cueBall = ball - pocket.Outward * 0.85f;
        Place((7, ball.X, ball.Y), (0, cueBall.X, cueBall.Y));
        game.Shoot(MathF.Atan2(pocket.Outward.Y, pocket.Outward.X) * 180 / MathF.PI, 30);
        game.WaitForRest();
        game.WaitForTurn();
        game.WaitUntil(() => !Shooter.IsTurning);
        Assert.True(Referee.BallOf(BallNumber.Ball_7).BallInPocket == eInPocket.InPocket && !Referee.IsBotsTurn, $"The seventh ball missed {into}.");
    }

    private static bool Covers(SceneObject widget, Vector2 screen)
    {
        var canvas = widget.FindAbove<Canvas>()!;
        var (least, most) = (widget.RectCentre - widget.Size / 2, widget.RectCentre + widget.Size / 2);
        var (from, to) = (canvas.WorldToScreen(widget.ToWorld(least.WithZ(0))), canvas.WorldToScreen(widget.ToWorld(most.WithZ(0))));
        return Vector2.Clamp(screen, Vector2.Min(from, to), Vector2.Max(from, to)) == screen;
    }

    private static bool InPicture(Vector3 point)
    {
        var seen = Rig.Views.Showing!.WorldToScreen(point);
        return seen.Z > 0 && Vector2.Clamp(seen.XY(), Vector2.Zero, Screen.Size) == seen.XY();
    }
}
