namespace Baize.Engine;

/// <summary>
/// Makes its object a ball, of the size of the <see cref="SphereCollider"/> beside it. It stays at the height it is put at, unless it
/// is over a hole. Moving the object moves the ball; while the ball rolls, the object is shown between its last two steps.
/// </summary>
public sealed class Body : Component
{
    private BallState state = new(default, radius: 0.5f, mass: 1);
    private SphereCollider? sphere;
    private Vector3 previous;
    private Vector3 shown;

    // The scene's move count when the object's place and scale were last read: each step asks again only if something has moved.
    private long placeRead = -1;
    private long scaleRead = -1;
    private float worldScale;

    public float Mass { get => state.Mass; set => state.Mass = value; }

    public float Drag { get => state.Drag; set => state.Drag = value; }

    public float AngularDrag { get => state.AngularDrag; set => state.AngularDrag = value; }

    public float MaxAngularVelocity { get => state.MaxSpin; set => state.MaxSpin = value; }

    /// <summary>How fast a ball that was put inside another works its way out.</summary>
    public float MaxDepenetrationVelocity { get; set; } = 10;

    /// <summary>The one constraint there is: the ball does not sink, even over a hole.</summary>
    public bool FreezeZ { get => state.FreezeZ; set => state.FreezeZ = value; }

    /// <summary>A kinematic ball stops dead, and others bounce off it.</summary>
    public bool IsKinematic
    {
        get => state.IsKinematic;
        set
        {
            state.IsKinematic = value;
            if (value)
                Sleep();
        }
    }

    public Vector3 Velocity { get => state.Velocity; set => state.Velocity = IsKinematic ? default : value; }

    /// <summary>A ball sleeps by itself when it stops, and whatever moves it wakes it.</summary>
    public bool IsSleeping => state.IsStill;

    /// <summary>Where the last physics step left the ball.</summary>
    public Vector3 Position
    {
        get
        {
            FollowObject();
            return state.Position;
        }
    }

    internal ref BallState State => ref state;

    /// <summary>Something other than physics has put it where it is, perhaps inside another ball.</summary>
    internal bool WasPlaced { get; set; }

    /// <summary>The triggers it is in.</summary>
    internal List<SphereCollider> Triggers { get; } = new(4);

    /// <summary>Where it was, among which triggers, when they were last checked, and how far it can go before they need it again.</summary>
    internal (Surroundings? Around, Vector3 Position, float Radius, float Clearance) TriggersChecked { get; set; }

    /// <summary>What it touched last, and in which step.</summary>
    internal (SceneObject? Other, long Step) LastTouch { get; set; }

    public void Sleep()
    {
        state.Stop();
        if (!IsRunning)
            return;
        previous = Position;
        Show(0, 0);
    }

    /// <summary>A blow at a world point; off centre it gives spin too.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        PrepareStep();
        if (!IsKinematic)
            state.ApplyImpulse(impulse, point);
    }

    internal void PrepareStep()
    {
        sphere ??= Object.Get<SphereCollider>();
        if (scaleRead != SceneObject.Moves)
            (worldScale, scaleRead) = (Object.WorldScale.X, SceneObject.Moves);
        (state.Radius, state.Bounce) = (sphere.Radius * worldScale, sphere.Material.Bounce);
        previous = Position;
    }

    internal void Show(float stepShare, float seconds)
    {
        var target = Position;
        var position = previous + (target - previous) * stepShare;
        if (position != shown)
        {
            Object.Position = position;
            (shown, placeRead) = (Object.Position, SceneObject.Moves);
        }
        var speed = state.Spin.Length();
        if (speed > 0)
            Object.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(state.Spin / speed, speed * seconds) * Object.Rotation);
    }

    protected override void OnEnable()
    {
        state.Position = previous = shown = Object.Position;
        placeRead = SceneObject.Moves;
        WasPlaced = true;
        Physics.Add(this);
    }

    protected override void OnDisable()
    {
        state.Stop();
        Triggers.Clear();
        TriggersChecked = default;
        Physics.Remove(this);
    }

    /// <summary>Takes over only the coordinates that were changed, so that pinning a rolling ball's height does not hold it back.</summary>
    private void FollowObject()
    {
        if (placeRead == SceneObject.Moves)
            return;
        var now = Object.Position;
        placeRead = SceneObject.Moves;
        if (now == shown)
            return;
        var unchanged = Vector3.Equals(now, shown);
        state.Position = Vector3.ConditionalSelect(unchanged, state.Position, now);
        previous = Vector3.ConditionalSelect(unchanged, previous, now);
        shown = now;
        WasPlaced = true;
    }
}
