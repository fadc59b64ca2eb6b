/*
 * Moves the map camera each frame from a single finger's drag or from the glide that follows its
 * release, then clamps the result to the reachable stretch. Dragging records the velocity that the
 * glide spends. CanScroll and the game's window and win states block drags, but do not end a
 * glide.
 */
namespace Baize.Game;

/// <summary>Drags and glides the menu camera along the map, never past the last open level. Despite its name it does not zoom.</summary>
public sealed class ScrollZoomCamera : Component
{
    private const float m_DecelerationRate = 0.06f;
    private const float LeftEnd = -5.85f;
    private const float RightEnd = 186.2f;
    private const float MapHalfHeight = 5;

    private bool gliding;
    private bool holding;

    // World units in one frame at the game's own pace.
    private float velocity;
    private float previousFinger;
    private float menuSize;

    public static ScrollZoomCamera? Instance { get; private set; }

    public required Camera m_Camera { get; init; }

    /// <summary>Whether drags, and taps on levels, are allowed.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>The camera's speed in world units a second.</summary>
    public float CheckCameraVelocity { get; private set; }

    private float X
    {
        get => m_Camera.Object.Position.X;
        set => m_Camera.Object.Position = m_Camera.Object.Position with { X = value };
    }

    public void StopMoveCamera() => velocity = 0;

    protected override void Awake() => Instance = this;

    /// <summary>
    /// The size is saved here because Update overrides it every frame; OnDisable puts it back.
    /// </summary>
    protected override void OnEnable() => (menuSize, velocity, holding) = (m_Camera.OrthographicSize, 0, false);

    protected override void OnDisable() => m_Camera.OrthographicSize = menuSize;

    protected override void Update()
    {
        m_Camera.OrthographicSize = MapHalfHeight;
        CheckCameraVelocity = m_Camera.Velocity.Length();
        // Two resting fingers halt a glide.
        if (Input.Touches.Count == 2 && Input.Touches.All(touch => touch.Phase != TouchPhase.Moved))
            gliding = false;
        var blocked = !CanScroll || ProfilePlayer.GetFirstStart || Constance.Wins || Constance.SomeWindowWasOpen;
        if (Input.OnlyTouch is { OnWidget: false } finger && !blocked)
            HandleTouchInput(finger);
        else
            holding = false;
        if (gliding)
            MoveCameraWithInertia();
        // With level 2 as the last open one, the right limit is its stop, 0.
        X = Math.Clamp(X, LeftEnd, Math.Min(RightEnd, MapRoute.CameraX(ProfilePlayer.GetLastOpenLevel)));
    }

    private void HandleTouchInput(Touch finger)
    {
        // Only a held finger that ends normally starts a glide; a cancelled touch does not.
        if (finger.IsOver)
            (gliding, holding) = (holding && finger.Phase == TouchPhase.Ended, false);
        else if (!holding)
            (gliding, holding, velocity, previousFinger) = (false, true, 0, finger.Position.X);
        else if (finger.Phase == TouchPhase.Moved)
            MoveCameraWithDrag(finger.Position.X);
    }

    private void MoveCameraWithDrag(float finger)
    {
        // Converts pixels to world units: 108 pixels on a screen 1080 high make 1 unit.
        var delta = (finger - previousFinger) * 2 * MapHalfHeight / Screen.Height;
        // Zero paced frames would mean dividing by zero, so the velocity is then 0.
        velocity = Clock.PacedFrames > 0 ? delta / Clock.PacedFrames / (1 + 1f / Clock.TargetFrameRate) : 0;
        X -= delta;
        previousFinger = finger;
    }

    private void MoveCameraWithInertia()
    {
        // Decay follows elapsed real time, not frame count: after 0.94 seconds about 37% of the
        // velocity remains.
        velocity *= MathF.Exp(-Clock.RealDeltaTime / (1 - m_DecelerationRate));
        X -= velocity * Clock.PacedFrames;
    }
}
