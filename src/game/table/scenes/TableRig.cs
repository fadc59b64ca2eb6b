namespace Baize.Game;

/// <summary>
/// Builds and holds what both tables have: table and room, colliders, cue ball, cue, guides, cameras and controls. A table's template
/// adds its <see cref="ShotController"/> to the cue ball, a <see cref="Pocket"/> to each trigger, its object balls and its HUD.
/// </summary>
public sealed class TableRig
{
    public const float TimeScale = 2;
    public const int CueLayer = 13;

    private const float CueElevation = 7;

    private readonly TableColliders colliders;
    private readonly SceneObject balls;
    private readonly CueModel3D cueModel;

    /// <param name="root">The table's top object, at the world's origin.</param>
    /// <param name="ballInHand">Whether the table needs a <see cref="Hand"/>.</param>
    public TableRig(SceneObject root, bool ballInHand = false)
    {
        Quality = TableScene.Build(root);
        colliders = TableColliders.Build(root);
        foreach (var (blocker, pocket) in Blockers.Zip(TableGeometry.Pockets))
            PocketBlockerLook.Add(blocker, pocket);

        balls = root.Child("Balls");
        CueBall = AddBall(BallNumber.White, eTextureOnBall.White, TableGeometry.Centre.WithZ(TableGeometry.BallZ), Quaternion.Identity);

        CuePivot = root.Child("Cue pivot");
        CueInBoard = CuePivot.Child("CueInBoard").OnLayer(CueLayer).Hidden();
        cueModel = CueModelLook.Build(CueInBoard).At(0.19f, 0, -0.06f);
        CueInBoard_3D.LocalEulerAngles = new Vector3(0, CueElevation, 0);
        var drawnBack = CueInBoard.Child("PositionDetection").At(Vector3.Transform(new Vector3(1.6f, 0, 0), CueInBoard_3D.LocalToParent));

        Guides = BuildGuides(root.Child("Guides").Hidden());
        TapMarker = new TapMarker
        {
            _clickCircle = Mark(root, "Tap ring", ControlArt.Ring, 0.8f).Hidden(),
            _click_one = Mark(root, "Tap disc", ControlArt.Disc, 0.8f).Hidden(),
        };
        Views = TableCameras.Build(root, CuePivot, CueBall.Object);
        Controls = new TableControls(root, CueInBoard_3D, drawnBack);
        Hand = ballInHand ? BuildHand(root) : null;
        Views._cameraInCue.Object.Get<CameraInCue>()._handController = Hand;

        // It reaches far past the rails, so that a drag may begin anywhere in the picture.
        root.Child("Table touch").At(0, 0, TableGeometry.ClothZ)
            .With(new BoxCollider { Size = new Vector3(400, 400, 0) })
            .Add(new TableController { _cueInBoard = CueInBoard, _shotPowerScript_3D = Controls.Slider, _handController = Hand });
    }

    public TableQuality Quality { get; }

    /// <summary>In the order of <see cref="TableGeometry.Pockets"/>; one that is shown closes its pocket.</summary>
    public IReadOnlyList<SceneObject> Blockers => colliders.Blockers;
    public Ball CueBall { get; }

    /// <summary>Lies at the cue ball and turns with the aim, carrying the cue and the camera behind it. It is never hidden.</summary>
    public SceneObject CuePivot { get; }

    /// <summary>The cue, shown while a shot is being aimed.</summary>
    public SceneObject CueInBoard { get; }

    /// <summary>The cue's model, which slides back and forth for the stroke.</summary>
    public SceneObject CueInBoard_3D => cueModel.Object;
    public AimGuides Guides { get; }
    public TapMarker TapMarker { get; }
    public TableViews Views { get; }
    public TableControls Controls { get; }
    public HandController? Hand { get; }

    public Ball AddBall(BallNumber number, eTextureOnBall skin, Vector3 position, Quaternion rotation)
    {
        var shadow = BallLooks.Shadow.Create(balls).Scaled(0.9f);
        var name = number == BallNumber.White ? "WhiteBall" : $"{number}";
        return balls.Child(name, ball =>
        {
            ball.At(position).Scaled(TableGeometry.BallDiameter).LocalRotation = Quaternion.Normalize(rotation);
            ball.Tag = number == BallNumber.White ? name : "Ball";
            var (body, look) = (TableColliders.AddBody(ball), BallLooks.Add(ball, skin));
            body.MaxDepenetrationVelocity = Constance.MaxDepenetrationrVelocityBalls;
            ball.Get<SphereCollider>().PassesPointerOn = true;
            // A far ball is only a few pixels wide, so a near miss counts.
            if (number != BallNumber.White)
                ball.Add(new PointerSphere { Radius = 0.8f, PassesPointerOn = true, ShowsHand = true });
            ball.Add(new Ball { BallNumber = number, TextureOnBall = skin, Body = body, Look = look, FakeShadow = shadow });
        }).Get<Ball>();
    }

    public void AddPockets(Func<eNamePocketBot, Pocket> make)
    {
        foreach (var (trigger, pocket) in colliders.PocketTriggers.Zip(TableGeometry.Pockets))
            trigger.Add(make(Enum.Parse<eNamePocketBot>(pocket.Name)));
    }

    public void DressCue(int id) => cueModel.Show(id);

    /// <summary>A set of guides under a group; a table may have a second one for its opponent.</summary>
    public static AimGuides BuildGuides(SceneObject group)
    {
        var afterContact = group.Child("After contact");
        return new AimGuides
        {
            _targetLine = group,
            LongLine = Line(group, "LongLine", 0.018f, 0.55f, 0.95f),
            WhiteCircle = Mark(group, "WhiteCircle", ControlArt.Ring, TableGeometry.BallDiameter * 1.05f).Object,
            AfterContact = afterContact,
            LineCheckPocket = Line(afterContact, "LineCheckPocket", 0.012f, 0.35f, 0.15f),
            LineDirectionWhiteBallAfterStrike = Line(afterContact, "Cue ball's path", 0.018f, 0.95f, 0.3f),
            LineDirectionBallAfterStrikeWhite = Line(afterContact, "Object ball's underline", 0.055f, 1, 0.3f),
            LineDirectionBallAfterStrike = Line(afterContact, "Object ball's path", 0.034f, 1, 0),
        };
    }

    private HandController BuildHand(SceneObject root)
    {
        var area = new Vector2(TableGeometry.HeadStringX + 0.15f - TableGeometry.Left, TableGeometry.Top - TableGeometry.Bottom);
        var limits = root.Child("Break area").At(TableGeometry.Left + area.X / 2, TableGeometry.MiddleY, AimGuides.ClothZ);
        limits.Sized(area.X, area.Y).Hidden().Add(new Decal(ControlArt.BreakArea, area) { Order = -2 });
        var hand = root.Child("Hand").Hidden().With(new PointerSphere { Radius = 0.34f, ShowsHand = true });
        var halo = Mark(hand, "Halo", ControlArt.Disc, 0.42f).Hidden();
        halo.Color = Palette.Cyan.WithAlpha(0.4f);
        return hand.Add(new HandController
        {
            _camera3D = Views._cameraInCue,
            _camera2D = Views._camera2D,
            _whiteBallLimits = limits,
            _whiteBall = CueBall,
            _imageWhiteBallInHand = halo.Object,
            _arrows = Mark(hand, "Arrows", ControlArt.CarryArrows, 0.8f).Object,
        });
    }

    private static Decal Mark(SceneObject parent, string name, Sprite sprite, float size) =>
        parent.Child(name).Add(new Decal(sprite, new Vector2(size)) { Order = -1 });

    private static LineRenderer Line(SceneObject parent, string name, float width, float startAlpha, float endAlpha) =>
        parent.Child(name).Add(new LineRenderer
        {
            Width = width,
            StartColor = Color.White.WithAlpha(startAlpha),
            EndColor = Color.White.WithAlpha(endAlpha),
            Order = -1,
        });
}
