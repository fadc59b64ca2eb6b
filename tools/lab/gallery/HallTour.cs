/*
 * Builds the hall scene and draws it from a table of fixed camera views, then lays the cue designs
 * out on a flat sheet in a tour of their own. Build hands back the scene's camera and its quality
 * switch, and Walk moves that one camera from view to view: aim, apply the quality, draw a frame,
 * snap. Up is towards negative Z, which is why the cameras above the table have negative Z
 * positions.
 */
namespace Baize.Lab;

/// <summary>The table, the hall and the cues by themselves, from angles that show the work on them.</summary>
internal static class HallTour
{
    /// <summary>
    /// The tiny difference in Y in the top view, -0.368 against -0.3675, keeps the line of sight
    /// from running parallel to the up vector. Were the two parallel, the camera's roll would be
    /// undefined.
    /// </summary>
    private static readonly (string Name, Vector3 From, Vector3 At, float FieldOfView)[] Views =
    [
        ("top", new(0, -0.368f, -20), new(0, -0.3675f, 0), 18.5f),
        ("overview", new(-10, -0.37f, -6.8f), new(0, -0.37f, 0), 31.5f),
        ("side", new(-6, -11, -4), new(0, 0, 0.2f), 40),
        ("behind-cue", new(-4.6f, -0.35f, -1.2f), new(0, -0.35f, 0), 42),
        ("back", new(6.5f, 3.4f, -1.6f), new(0, -0.9f, 0), 48),
        ("rack", new(0.6f, -1.6f, -1.1f), new(2.25f, -0.35f, -0.15f), 26),
        ("pocket", new(5.5f, 2.7f, -1.3f), new(3.8f, 1.4f, -0.1f), 40),
    ];

    [Tour("hall")]
    public static void Walk(GameDriver game, Snap snap)
    {
        var (camera, quality) = Build();
        foreach (var (name, from, at, fieldOfView) in Views)
        {
            Look(camera, from, at, fieldOfView);
            // The side view is drawn at levels 1, 2 and 3 and the other six at 3, so seven views
            // give nine pictures. Level 3 adds no suffix: hall-side-quality-1,
            // hall-side-quality-2, hall-side.
            foreach (var level in name == "side" ? [1, 2, 3] : new[] { 3 })
            {
                quality.Apply(level);
                game.Frame();
                snap(level == 3 ? $"hall-{name}" : $"hall-{name}-quality-{level}");
            }
        }
    }

    /// <summary>
    /// The table with a rack, the cue and two blockers, seen from above by a camera that is on at once: nothing names it as coming,
    /// so its first frame has none of its pictures made ahead.
    /// </summary>
    public static (Camera Camera, TableQuality Quality) Build()
    {
        Scene.Load("Hall", _ => { });
        var root = Scene.Root.Child("Hall");
        var quality = TableScene.Build(root);
        var camera = root.Child("Camera").Add(new Camera { Depth = Depths.Table, Background = Palette.NightDark });
        var cueBall = BreakBench.CueBallSpot;
        AddBall(root, eTextureOnBall.White, cueBall);
        // 13 shares no factor with 15, so fifteen slots in a row get fifteen different skins:
        // slots 0, 1 and 2 take offsets 0, 13 and 11.
        foreach (var (i, slot) in BreakBench.Rack.Index())
            AddBall(root, eTextureOnBall.Texture_0 + i * 13 % 15, slot);
        var cue = CueModelLook.Build(root).At(cueBall.X - 0.2f, cueBall.Y, TableGeometry.BallZ);
        cue.Object.LocalEulerAngles = new Vector3(0, 175, 0);
        cue.Show(27);
        foreach (var pocket in TableGeometry.Pockets.Skip(3).Take(2))
            PocketBlockerLook.Add(root.Child("Blocker"), pocket);
        var (_, from, at, fieldOfView) = Views[0];
        Look(camera, from, at, fieldOfView);
        return (camera, quality);
    }

    [Tour("cue-designs")]
    public static void Cues(GameDriver game, Snap snap)
    {
        Scene.Load("Cues", _ => { });
        var sheet = Scene.Root.Canvas("Cues", Depths.Menu);
        // Fifteen designs fill a column: number 14 lands at (-675, -700) and number 15 starts the
        // next column at (675, 700).
        foreach (var (i, id) in CueDesigns.Ids.Index())
            sheet.Picture("Cue", CueDesigns.Picture(id), 1320, 66).At(i / 15 * 1350 - 675, 700 - i % 15 * 100);
        game.Frame();
        snap("cue-designs");
    }

    private static void Look(Camera camera, Vector3 from, Vector3 at, float fieldOfView)
    {
        camera.At(from).FieldOfView = fieldOfView;
        camera.Object.LookAt(at, -Vector3.UnitZ);
    }

    private static void AddBall(SceneObject root, eTextureOnBall skin, Vector2 point)
    {
        var ball = root.Child("Ball").At(point.WithZ(TableGeometry.BallZ)).Scaled(TableGeometry.BallDiameter);
        // The turns are worked out from the skin number, not drawn at random, so a ball lies the
        // same way in every run.
        ball.LocalEulerAngles = new Vector3((int)skin * 37 % 50 - 40, (int)skin * 23 % 60, (int)skin * 17 % 60 - 70);
        BallLooks.Add(ball, skin);
        BallLooks.Shadow.Create(root).At(point.WithZ(TableGeometry.ClothZ)).Scaled(0.9f);
    }
}
