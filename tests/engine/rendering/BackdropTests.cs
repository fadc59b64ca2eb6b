/*
 * Checks when a Backdrop paints the still part of a scene, when it reuses that picture and when it
 * lets it go. Each frame follows one order: change the scene, run the engine, pass the camera's
 * draw list to Sort, which answers with a BackdropUse, then call EndFrame, which tells whether the
 * picture was let go. The backdrop remembers earlier frames, so tests first run enough of them to
 * have a picture. Frames does this for the main camera; tests that need EndFrame's answer or a
 * second camera write the loop out.
 */
namespace Baize.Engine.Tests;

/// <summary>A table and a room that hold still, a cue that moves, and a camera looking at them.</summary>
public sealed class BackdropTests : IDisposable
{
    private static readonly Material Wood = new(Shading.Matte);

    private readonly EngineRun run = new();
    private readonly DrawList drawList = new();
    private readonly Backdrop backdrop = new();
    private readonly Camera camera;
    private readonly SceneObject table;
    private readonly SceneObject cue;
    private readonly Light lamp;

    public BackdropTests()
    {
        camera = Scene.Root.Child("Camera", eye => eye.LocalPosition = new Vector3(0, 0, -10)).Add(new Camera { Background = Color.Black });
        table = Part("Table");
        Part("Room");
        cue = Part("Cue");
        // The ball never moves either, yet it is not expected among the still things, which are
        // only the room and the table.
        Scene.Root.Child("Ball").Add(new MeshRenderer { Material = new Material(Shading.Sphere) });
        lamp = Scene.Root.Child("Lamp", place => place.LocalPosition = new Vector3(0, 0, -5)).Add(new Light());
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void OnlyWhatHasHeldStillIsPaintedOnceAndThenReused()
    {
        // The first HoldFrames frames only watch; the three after them show one painting and two
        // reuses, though the cue moves throughout.
        var uses = Frames(Backdrop.HoldFrames + 3, moveCue: true);
        Assert.All(uses[..Backdrop.HoldFrames], use => Assert.Equal(BackdropUse.None, use));
        Assert.Equal([BackdropUse.Paint, BackdropUse.Reuse, BackdropUse.Reuse], uses[Backdrop.HoldFrames..]);
        Assert.Equal(["Room", "Table"], Still());
    }

    public static TheoryData<string> Changes => ["camera", "table", "tint", "lamp", "hidden", "screen"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeToTheCameraTheLampsOrAStillThingPaintsTheBackdropAgain(string change)
    {
        // Two frames beyond the hold give one painting and one reuse, so a picture is in use when
        // the change comes.
        Frames(Backdrop.HoldFrames + 2, moveCue: true);
        Action changed = change switch
        {
            "camera" => () => camera.Object.LocalPosition += new Vector3(0.01f, 0, 0),
            "table" => () => table.LocalPosition += new Vector3(0, 0.01f, 0),
            "tint" => () => table.Get<MeshRenderer>().Color = Color.White.WithAlpha(0.99f),
            "lamp" => () => lamp.Intensity = 0.9f,
            "hidden" => table.Hide,
            _ => () => Screen.Resize(1000, 600),
        };
        changed();
        // Long enough for a changed thing to hold still again and cause a second painting. A
        // hidden table does not return, so it costs only one.
        var uses = Frames(Backdrop.HoldFrames + 3, moveCue: true);
        Assert.NotEqual(BackdropUse.Reuse, uses[0]);
        Assert.Equal(BackdropUse.Reuse, uses[^1]);
        // A thing that has changed is drawn over the backdrop every frame until it has held still again, and then joins it.
        Assert.Equal(change is "table" or "tint" ? 2 : 1, uses.Count(use => use == BackdropUse.Paint));
    }

    [Fact]
    public void TheBackdropIsLetGoAsSoonAsAFrameDrawsNoCameraThatUsesIt()
    {
        Frames(Backdrop.HoldFrames + 2, moveCue: false);
        // Frames has already closed its last frame, so this call stands for a frame in which no
        // camera called Sort. The second call finds nothing left to let go.
        Assert.True(backdrop.EndFrame());
        Assert.False(backdrop.EndFrame());
        Assert.Equal(BackdropUse.None, Frames(1, moveCue: false)[0]);
    }

    [Fact]
    public void ABackdropThatTheMovingCameraCannotUseIsLetGoOnce()
    {
        Frames(Backdrop.HoldFrames + 2, moveCue: false);
        var letGo = 0;
        // Runs well past the moment of letting go, so that a second report would be counted too.
        for (var frame = 0; frame < 2 * Backdrop.IdleFrames; frame++)
        {
            // Moves in every frame, so the picture painted from the old place never fits.
            camera.Object.LocalPosition += new Vector3(0.01f, 0, 0);
            run.Frame();
            backdrop.Sort(camera, drawList.For(camera), sharp: false);
            letGo += backdrop.EndFrame() ? 1 : 0;
        }
        Assert.Equal(1, letGo);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABackdropIsLetGoOnceAnotherCameraTakesItOverAndMoves(bool moves)
    {
        Frames(Backdrop.HoldFrames + 2, moveCue: false);
        // Only this camera is sorted from here on; the picture it finds was painted for the first
        // one.
        var show = Scene.Root.Child("Show camera", eye => eye.LocalPosition = new Vector3(0, 3, -10))
            .Add(new Camera { Background = Color.Black });
        var (uses, letGo) = (new List<BackdropUse>(), new List<bool>());
        for (var frame = 0; frame < 4; frame++)
        {
            if (moves)
                show.Object.LocalPosition += new Vector3(0.01f, 0, 0);
            run.Frame();
            uses.Add(backdrop.Sort(show, drawList.For(show), sharp: false));
            letGo.Add(backdrop.EndFrame());
        }
        if (moves)
        {
            // A camera on the move would never put the old picture back, so it goes once the camera has shown it is moving.
            Assert.Equal([false, false, true, false], letGo);
            Assert.All(uses, use => Assert.Equal(BackdropUse.None, use));
        }
        else
        {
            // What has held still is still known, so the new camera paints as soon as it holds, over the pixels already there.
            Assert.Equal([false, false, false, false], letGo);
            Assert.Equal([BackdropUse.None, BackdropUse.Paint, BackdropUse.Reuse, BackdropUse.Reuse], uses);
        }
    }

    private static SceneObject Part(string name)
    {
        var part = Scene.Root.Child(name);
        part.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = Wood });
        return part;
    }

    /// <summary>
    /// Returns one answer per frame, oldest first. The cue moves before the engine runs, so that
    /// the frame's draw list already has it in its new place.
    /// </summary>
    private List<BackdropUse> Frames(int count, bool moveCue)
    {
        var uses = new List<BackdropUse>();
        for (var i = 0; i < count; i++)
        {
            if (moveCue)
                cue.LocalPosition += new Vector3(0.01f, 0, 0);
            run.Frame();
            uses.Add(backdrop.Sort(camera, drawList.For(camera), sharp: false));
            backdrop.EndFrame();
        }
        return uses;
    }

    /// <summary>
    /// IsStill goes by position in the list last given to Sort, so the same list is sorted and then
    /// walked. The names are put in order because the draw order is not what is tested.
    /// </summary>
    private List<string> Still()
    {
        var items = drawList.For(camera);
        backdrop.Sort(camera, items, sharp: false);
        var names = new List<string>();
        for (var i = 0; i < items.Length; i++)
        {
            if (backdrop.IsStill(i))
                names.Add(items[i].Renderer.Object.Name);
        }
        return [.. names.Order()];
    }
}
