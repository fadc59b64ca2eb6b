using System.Runtime.InteropServices;

namespace Baize.Engine;

/// <summary>Runs the scene's bodies through a <see cref="BallSolver"/>, tells components what touched what, and answers casts.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>In world units: shapes that overlap by no more than this are only touching, not one inside the other.</summary>
    internal const float Skin = 0.005f;

    /// <summary>A ball that spins against something bumps it in step after step; bumps this close together are one touch.</summary>
    private const int StepsOfOneTouch = 8;

    private static readonly List<Body> Bodies = [];
    private static readonly List<PhysicsCollider> Colliders = [];
    private static readonly BallState[] States = new BallState[BallSolver.MostBalls];

    // Callbacks may add and remove bodies, so they wait here until the lists have been walked.
    private static readonly Queue<Message> Messages = new(64);

    private static Surroundings? surroundings;
    private static long step;

    /// <summary>
    /// The first collider on the mask's layers, triggers included, that a moving sphere touches; whatever it starts inside is ignored.
    /// The sphere keeps its height as a ball would, even if the ray slopes.
    /// </summary>
    public static CastHit? SphereCast(Ray ray, float radius, float maxDistance, int layerMask = AllLayers)
    {
        var level = ray.Direction.XY().Length();
        CastHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if ((layerMask & (1 << collider.Object.Layer)) == 0)
                continue;
            var distance = collider.Cast(ray.Origin, ray.Direction.XY() / level, radius) / level;
            if (float.IsFinite(distance) && distance <= maxDistance)
                (nearest, maxDistance) = (new CastHit(collider.Object, distance), distance);
        }
        return nearest;
    }

    /// <summary>What the scene's surface, balls and holes are made of. The game hands it in before its bodies first move.</summary>
    public static SolverSettings Settings
    {
        get;
        set
        {
            field = value;
            surroundings = null;
        }
    }

    // Walked without an enumerator, which had cost a twentieth of a step: nothing adds or removes a body while these loops run.
    private static ReadOnlySpan<Body> BodySpan => CollectionsMarshal.AsSpan(Bodies);

    internal static void Add(Body body) => Bodies.Add(body);

    internal static void Remove(Body body) => Bodies.Remove(body);

    internal static void Add(PhysicsCollider collider)
    {
        Colliders.Add(collider);
        surroundings = null;
    }

    internal static void Remove(PhysicsCollider collider)
    {
        Colliders.Remove(collider);
        surroundings = null;
    }

    internal static void Step()
    {
        if (Bodies.Count == 0)
            return;
        step++;
        foreach (var body in BodySpan)
            body.PrepareStep();
        ReportPlacements();
        // What was told may have moved balls; otherwise they stand as just prepared.
        var told = Deliver();
        Move(surroundings ??= new Surroundings(Colliders, Settings), told);
        Deliver();
    }

    internal static void Show()
    {
        foreach (var body in BodySpan)
            body.Show(Clock.StepShare, Clock.DeltaTime);
    }

    private static void ReportPlacements()
    {
        foreach (var body in BodySpan)
        {
            if (body.WasPlaced && !body.IsKinematic && Overlapped(body) is { } other)
                Touch(body, other.Object, speed: 0, other);
        }
    }

    private static void Move(Surroundings around, bool prepare)
    {
        var states = States.AsSpan(0, Bodies.Count);
        for (var i = 0; i < states.Length; i++)
        {
            if (prepare)
                Bodies[i].PrepareStep();
            if (Bodies[i].WasPlaced)
                Settle(Bodies[i], around);
            states[i] = Bodies[i].State;
        }
        around.Solver.Step(states, Clock.FixedDeltaTime);
        foreach (var contact in around.Solver.Contacts)
        {
            if (contact.Kind == ContactKind.Ball)
                Touch(Bodies[contact.Ball], Bodies[contact.Other].Object, contact.Speed, Bodies[contact.Other]);
            else if (contact.Kind == ContactKind.Wall)
                Touch(Bodies[contact.Ball], around.Walls[contact.Other].Object, contact.Speed);
        }
        for (var i = 0; i < states.Length; i++)
        {
            Bodies[i].State = states[i];
            CheckTriggers(Bodies[i], around);
        }
    }

    /// <summary>A ball put inside another backs out of it, staying clear of the walls; the other is not disturbed.</summary>
    private static void Settle(Body body, Surroundings around)
    {
        ref var ball = ref body.State;
        around.Solver.Place(ref ball, ball.Position);
        if (body.IsKinematic)
            return;
        var other = Overlapped(body);
        body.WasPlaced = other is not null;
        if (other is null)
            return;
        var offset = (ball.Position - other.State.Position).XY();
        var away = offset == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(offset);
        var longest = Math.Min(body.MaxDepenetrationVelocity * Clock.FixedDeltaTime, ball.Radius / 2);
        var centre = ball.Position.XY() + away * Math.Min(ball.Radius + other.State.Radius - offset.Length(), longest);
        ball.Position = around.ClearOfWalls(centre, ball.Radius).WithZ(ball.Position.Z);
    }

    private static Body? Overlapped(Body body)
    {
        foreach (var other in BodySpan)
        {
            var depth = body.State.Radius + other.State.Radius - Vector3.Distance(body.State.Position, other.State.Position);
            if (other != body && depth > Skin && BallSolver.AreLevel(body.State, other.State))
                return other;
        }
        return null;
    }

    private static void Touch(Body body, SceneObject other, float speed, Body? otherBody = null)
    {
        var isNew = body.LastTouch.Other != other || step - body.LastTouch.Step > StepsOfOneTouch;
        body.LastTouch = (other, step);
        otherBody?.LastTouch = (body.Object, step);
        if (isNew)
            Messages.Enqueue(new Message(body.Object, other, speed));
    }

    /// <summary>
    /// A ball that has moved less than its clearance since it was last checked among the same triggers is still in the ones it was
    /// in and out of the others: the clearance is how far it then was from the nearest edge of any.
    /// </summary>
    private static void CheckTriggers(Body body, Surroundings around)
    {
        var (position, radius) = (body.State.Position, body.State.Radius);
        var last = body.TriggersChecked;
        if (last.Around == around && last.Radius == radius && Vector3.DistanceSquared(position, last.Position) < last.Clearance * last.Clearance)
            return;
        var inside = body.Triggers;
        var clearance = float.PositiveInfinity;
        foreach (var (trigger, centre, reach) in around.Triggers)
        {
            var near = reach + radius;
            var distance = Vector3.DistanceSquared(position, centre);
            clearance = Math.Min(clearance, Math.Abs(MathF.Sqrt(distance) - near));
            var index = IndexOf(inside, trigger);
            if (distance > near * near)
            {
                if (index >= 0)
                    inside.RemoveAt(index);
            }
            else if (index < 0)
            {
                inside.Add(trigger);
                Messages.Enqueue(new Message(body.Object, trigger.Object, Speed: null));
            }
        }
        // Less a hair, so that rounding never moves a ball across an edge unseen.
        body.TriggersChecked = (around, position, radius, clearance - Skin);
    }

    private static int IndexOf(List<SphereCollider> triggers, SphereCollider trigger)
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            if (ReferenceEquals(triggers[i], trigger))
                return i;
        }
        return -1;
    }

    /// <summary>Whether there was anything to tell.</summary>
    private static bool Deliver()
    {
        var any = Messages.Count > 0;
        while (Messages.TryDequeue(out var message))
        {
            Tell(message.Ball, message.Other, message.Speed);
            Tell(message.Other, message.Ball, message.Speed);
        }
        return any;
    }

    private static void Tell(SceneObject receiver, SceneObject other, float? speed)
    {
        foreach (var component in receiver.Components)
        {
            if (!component.IsRunning || other.IsDestroyed)
                continue;
            if (speed is { } closing)
                Log.Guard((component, new Collision(other, closing)), static call => call.component.OnCollisionEnter(call.Item2));
            else
                Log.Guard((component, other), static call => call.component.OnTriggerEnter(call.other));
        }
    }

    /// <summary>A collision, or with no speed the entering of a trigger.</summary>
    private readonly record struct Message(SceneObject Ball, SceneObject Other, float? Speed);
}
