using static Baize.Driver.MatchSteps;
using static Baize.Driver.RuleSteps;
using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

/// <summary>
/// Each pocket's ring is clicked at its centre, as it lies when the call comes; a ring out of the picture, or behind the controls
/// at its sides, is first brought into view by turning the cue to it. On a narrow screen, a wide one and a very wide one, every
/// click calls its pocket.
/// </summary>
public sealed class CallRingTests
{
    public static TheoryData<int, int, bool, eNamePocketBot> Calls()
    {
        var calls = new TheoryData<int, int, bool, eNamePocketBot>();
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (3440, 1440) })
        {
            foreach (var placed in new[] { false, true })
            {
                foreach (var pocket in Enum.GetValues<eNamePocketBot>().Skip(1))
                    calls.Add(width, height, placed, pocket);
            }
        }
        return calls;
    }

    /// <param name="placed">The cue ball stands by the head string and the player has aimed at the eight; else it lies where the pot left it.</param>
    [Theory]
    [MemberData(nameof(Calls))]
    public void EveryRingCallsItsPocketWhenClickedAtItsCentre(int width, int height, bool placed, eNamePocketBot pocket)
    {
        Screen.Resize(width, height);
        try
        {
            using var game = new GameDriver().ToStartScreen().StartMatch(card: 5);
            Sink(1, 2, 3, 4, 5, 6);
            game.Play(SetShot.Pot, 7);
            game.WaitForTurn();
            game.WaitUntil(() => !Shooter.IsTurning);
            if (placed)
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
            game.Tap(centre);
            game.Wait(0.3);
            Assert.Equal(pocket, Referee.SelectedPocketForWhiteBall);
            Assert.False(Referee.Hud.CallPocketHint.IsActive);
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
        var controls = new[] { Rig.Controls.Slider.Object, Rig.Controls.Wheel.Object, Rig.Controls.SpinButton };
        if (seen.Z <= 0 || Vector2.Clamp(seen.XY(), Vector2.Zero, Screen.Size) != seen.XY())
            return false;
        var hit = Pointing.ColliderAt(seen.XY())?.Object;
        return hit is null || !controls.Any(control => control.Tree().Contains(hit));
    }
}
