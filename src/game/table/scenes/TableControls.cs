/*
 * Builds and holds the slider, aiming wheel, spin picker and view buttons that lie over the table.
 * Each group has its own layer, drawn by its own orthographic camera, so a whole group is shown or
 * hidden through that camera. The constructor makes the cameras first and then the controls, and
 * the finished slider is handed to both the wheel and the spin button. Afterwards the table only
 * calls ShowShotControls and MakeWay or reaches the controls through the properties.
 */
namespace Baize.Game;

/// <summary>The controls laid over a table. Switching a control's camera off puts it out of sight and reach.</summary>
public sealed class TableControls
{
    /// <summary>
    /// Must stay the lowest of the three control layers: the table cameras' WorldMask is (1
    /// &lt;&lt; 20) - 1, which takes in layers 0 to 19, so a control on a lower layer would be
    /// drawn into the table's picture as well.
    /// </summary>
    public const int PowerLayer = 20;
    public const int SpinLayer = 21;
    public const int ButtonLayer = 22;

    /// <summary>The controls' cameras take this depth and the two above it; the table's lie below, and canvases belong above.</summary>
    public const float Depth = Depths.Table + 1;

    private const float Margin = 0.66f;
    /// <summary>
    /// In the slider's own units, the pull runs from 1.12 down to 1.12 - 3 = -1.88, and the power
    /// scale is centred halfway, at -0.38.
    /// </summary>
    private const float PullStart = 1.12f;
    private const float PullTravel = 3;
    private const float HintEnd = -2.7f;

    /// <summary>
    /// The order matters. BuildSlider reads the power camera, BuildWheel reads Slider, and
    /// BuildSpin reads the spin camera, SpinButton and Slider, so moving one of them up would hand
    /// it a null.
    /// </summary>
    public TableControls(SceneObject root, SceneObject cueModel, SceneObject detector)
    {
        var controls = root.Child("Controls");
        _cameraStrikePower = Overlay(controls, "Power camera", PowerLayer, Depth).Hidden();
        // Unlike the other two cameras it starts switched on and ShowShotControls leaves it alone,
        // so the wheel and the view button do not go away with the slider.
        var buttons = Overlay(controls, "Button camera", ButtonLayer, Depth + 1);
        _cameraPointStrikeWhiteBall = Overlay(controls, "Spin camera", SpinLayer, Depth + 2).Hidden();

        Slider = BuildSlider(Pinned(controls, "Slider", _cameraStrikePower, Margin, 0, PowerLayer), cueModel, detector);
        Wheel = BuildWheel(Pinned(controls, "Wheel", buttons, -Margin, -0.55f, ButtonLayer), buttons);
        SpinButton = Pinned(controls, "Spin button", _cameraPointStrikeWhiteBall, -Margin, 1.85f, SpinLayer);
        Spin = BuildSpin(controls.Child("Spin picker").OnLayer(SpinLayer));

        ViewButton = Pinned(controls, "View button", buttons, -Margin, -2.85f, ButtonLayer);
        OverviewButton = ViewButton.Child("Overview button").At(-0.95f, -0.2f);
        OverviewButton.Add(new ButtonChangeCameraForRotate { Face = RoundFace(OverviewButton, ControlArt.Overview, 0.74f) });
        ViewButton.Add(new ButtonChangeCameraInTrickShotMode
        {
            Face = RoundFace(ViewButton, ControlArt.View3D, 0.86f),
            _sprite2D = ControlArt.View2D,
            _sprite3D = ControlArt.View3D,
            _buttonChangeCameraFromRotate = OverviewButton,
        });
    }

    public Camera _cameraStrikePower { get; }
    public Camera _cameraPointStrikeWhiteBall { get; }
    public StrikePower_3D Slider { get; }
    public SlowAim Wheel { get; }
    public SpinController Spin { get; }
    public SceneObject SpinButton { get; }

    /// <summary>The 2D/3D button. The overview's button comes and goes with it.</summary>
    public SceneObject ViewButton { get; }
    public SceneObject OverviewButton { get; }

    /// <summary>
    /// Lets presses on the slider, the wheel and the spin button through to the table behind them, or takes them again: for while
    /// they are locked and something on the table under them is still to be tapped.
    /// </summary>
    public void MakeWay(bool way)
    {
        // Only the colliders are switched, so the controls stay in sight. The slider and the wheel
        // have box colliders, and the spin button's is the PointerSphere from RoundFace. The view
        // button is not in the list and keeps taking presses.
        foreach (var control in new[] { Slider.Object, Wheel.Object, SpinButton })
            control.Get<Collider>().Enabled = !way;
    }

    /// <summary>Shows or hides the slider and the spin picker.</summary>
    public void ShowShotControls(bool shown)
    {
        _cameraStrikePower.Object.SetActive(shown);
        _cameraPointStrikeWhiteBall.Object.SetActive(shown);
    }

    private StrikePower_3D BuildSlider(SceneObject slider, SceneObject cueModel, SceneObject detector)
    {
        const float Middle = -0.8f;
        const float CueLength = 7.5f;
        var track = Picture(slider, "Track", ControlArt.SliderTrack).At(0, Middle);
        var scale = Picture(slider, "Scale", ControlArt.PowerScale).At(0, PullStart - PullTravel / 2);
        var window = slider.Child("Window").At(0, Middle).Sized(0.58f, 4.32f).With(new Mask { Radius = 0.26f });
        // Undoes the window's offset, so that positions under the rail read the same as those
        // under the slider: the start at 1.12 and the cue's travel of -3 can then be set against
        // each other, while the window still clips the cue.
        var rail = window.Child("Rail").At(0, -Middle);
        var cue = rail.Child("Cue");
        // The picture is drawn lengthwise and turned upright. Its centre lies half a cue below
        // PullStart, at 1.12 - 3.75 = -2.63, which puts its upper end exactly at the start of the
        // pull.
        var picture = cue.Child("Picture").At(0, PullStart - CueLength / 2).Sized(CueLength, CueLength / 20).Turned(90).Add(new Image());

        var hint = slider.Child("Hint");
        var arrows = Enumerable.Range(0, 5).Select(i => Picture(hint, "Arrow", ControlArt.Chevron).At(0.75f, 0.6f - i * 0.6f)).ToArray();
        hint.Add(new HandHint
        {
            Hand = Picture(hint, "Hand", ControlArt.Hand),
            From = new Vector3(0, PullStart, 0),
            To = new Vector3(0, HintEnd, 0),
            Arrows = arrows,
        });

        // The press area takes its size from the track's picture, so new artwork of another size
        // changes it too.
        slider.Add(new BoxCollider { Centre = new Vector3(0, Middle, 0), Size = track.Object.Size.WithZ(0), ShowsHand = true });
        return slider.Add(new StrikePower_3D
        {
            _tutorial = hint,
            _Camera = _cameraStrikePower,
            ColorIndicatorImage = scale,
            StartPositionObject = slider.Child("Start").At(0, PullStart),
            EndPosition = rail.Child("End").At(0, -PullTravel),
            Cue = cue,
            CuePicture = picture,
            CueInBoard = cueModel,
            PositionDetection = detector,
        });
    }

    private SlowAim BuildWheel(SceneObject wheel, Camera camera)
    {
        Picture(wheel, "Housing", ControlArt.WheelHousing);
        var strip = wheel.Child("Strip").Sized(0.54f, 3.08f).With(new Mask { Radius = 0.24f });
        // The strip's window reaches 1.54 up and down, so the centres of the outer two pieces lie
        // just beyond its edges.
        var pieces = new[] { 1.6f, 0, -1.6f }.Select(y => Picture(strip, "Ribs", ControlArt.WheelRibs).At(0, y).Object).ToArray();
        Picture(wheel, "Shade", ControlArt.WheelShade);

        // Cancels the wheel's own height of -0.55, so that HintEnd means the same level here as in
        // the slider's hint.
        var hint = wheel.Child("Hint").At(0, -wheel.LocalY);
        var hand = Picture(hint, "Hand", ControlArt.HandFromLeft);
        hint.Add(new HandHint { Hand = hand, From = new Vector3(0, 0.85f, 0), To = new Vector3(0, HintEnd, 0), Delay = 1.5f });

        wheel.Add(new BoxCollider { Size = new Vector3(1.1f, 3.4f, 0), ShowsHand = true });
        return wheel.Add(new SlowAim { Camera = camera, _elements = pieces, _strikePower_3D = Slider, _tutorialObject = hint });
    }

    private SpinController BuildSpin(SceneObject picker)
    {
        var socket = RoundFace(SpinButton, ControlArt.BallSocket, 1.08f);
        var small = socket.Object.Child("Ball").Scaled(0.54f);
        Picture(small, "Resin", ControlArt.CueBall).Sized(1.66f, 1.66f);
        var smallDot = Picture(small, "Dot", ControlArt.SpinDot).Sized(0.38f, 0.38f);

        // Far larger than the camera's view, so it also covers the picture's edges on wide
        // screens. The camera looks from z = -10, so the backdrop at -2 lies behind the ball at -3
        // and the two buttons at -4.
        var backdrop = picker.Child("Backdrop").At(0, 0, -2).Hidden().With(new BoxCollider { Size = new Vector3(60, 40, 0) });
        backdrop.Child("Dimmer").Sized(60, 40).Add(new Image { Solid = true, Color = Palette.NightDark.WithAlpha(0.72f) });
        foreach (var (word, x, y) in new[] { ("FOLLOW", 0, 2.35f), ("DRAW", 0, -2.35f), ("LEFT", -2.65f, 0), ("RIGHT", 2.7f, 0f) })
            backdrop.Child(word).At(x, y).Sized(2, 0.6f).Add(new Text { Value = word, Style = Lettering.Heading.Sized(0.3f) });

        var big = Picture(picker, "BigBall", ControlArt.CueBall).At(0, 0, -3).Hidden().With(new PointerSphere { Radius = 2 }).Object;
        var reset = picker.Child("Reset spin").At(-2.5f, -2, -4).Hidden();
        var close = picker.Child("Close spin").At(2.5f, -2, -4).Hidden();
        var spin = big.Add(new SpinController
        {
            CameraInTrickShot = _cameraPointStrikeWhiteBall,
            CircleInBigBall = Picture(big, "Dot", ControlArt.SpinDot).Object,
            CircleInBallButton = smallDot.Object,
            BallButton = SpinButton,
            BG = backdrop.Add(new CanvasGroup { Alpha = 0 }),
            _buttonReset = reset,
            _buttonClose = close,
        });
        // The controller needs both button objects, and the buttons need the controller's methods,
        // so the objects are made first and get their TableButton only once the controller exists.
        reset.Add(new TableButton { Face = RoundFace(reset, ControlArt.Reset, 1), Pressed = spin.ClickButtonReset });
        close.Add(new TableButton { Face = RoundFace(close, ControlArt.Confirm, 1), Pressed = spin.HideController });
        SpinButton.Add(new ShowPointStrikeWhiteBall { Face = socket, _strikePower_3D = Slider, _spinController = spin });
        return spin;
    }

    /// <summary>
    /// The mask holds a single layer, so anything added to a control must be on that layer to be
    /// seen.
    /// </summary>
    private static Camera Overlay(SceneObject parent, string name, int layer, float depth) =>
        parent.Child(name).At(0, 0, -10).Add(new Camera { Orthographic = true, CullingMask = 1 << layer, Depth = depth })
            .With(new FitWidth { HalfWidth = 5.6f, HalfHeight = 3.75f });

    private static SceneObject Pinned(SceneObject parent, string name, Camera camera, float inset, float y, int layer) =>
        parent.Child(name).At(0, y).OnLayer(layer).With(new EdgePin { Camera = camera, Inset = inset });

    /// <summary>
    /// A hundred sprite pixels make one unit, so a 128-pixel picture is 1.28 wide unless the caller
    /// sizes it again.
    /// </summary>
    private static Image Picture(SceneObject parent, string name, Sprite sprite) =>
        parent.Child(name).Sized(sprite.Size.X / 100, sprite.Size.Y / 100).Add(new Image { Sprite = sprite });

    /// <summary>
    /// The press area goes on the button itself, not on its face, and reaches a tenth past the
    /// picture: a face 1 across has a radius of 0.5 and takes presses out to 0.55.
    /// </summary>
    private static Image RoundFace(SceneObject button, Sprite sprite, float diameter)
    {
        button.Add(new PointerSphere { Radius = diameter * 0.55f, ShowsHand = true });
        return Picture(button, "Face", sprite).Sized(diameter, diameter);
    }
}
