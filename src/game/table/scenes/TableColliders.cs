namespace Baize.Game;

/// <summary>
/// The unseen table: cushions, jaws, holes and triggers. Both lists are in the order of <see cref="TableGeometry.Pockets"/>. A potted
/// ball enters its pocket's trigger once it has sunk past any return; a blocker starts hidden and closes its pocket while it is shown.
/// </summary>
public sealed record TableColliders(IReadOnlyList<SceneObject> PocketTriggers, IReadOnlyList<SceneObject> Blockers)
{
    public const int CushionLayer = 10;
    public const int PocketLayer = 11;
    public const int TriggerLayer = 12;

    /// <summary>For aim casts: the balls, on whatever layer they are drawn, and everything that stops one.</summary>
    public const int AimMask = ~(1 << PocketLayer | 1 << TriggerLayer);

    /// <summary>For finding the pocket that a path leads into: the hit is tagged "Collider" and the pocket's name, or is a cushion.</summary>
    public const int PocketMask = 1 << PocketLayer | 1 << CushionLayer;

    private const string CushionTag = "bumper";

    /// <summary>The parent must lie at the world's origin, unturned and unscaled.</summary>
    public static TableColliders Build(SceneObject parent)
    {
        Physics.Settings = TablePhysics.Settings;
        var root = parent.Child("Colliders");
        foreach (var edge in TablePhysics.Edges)
            AddWall(root, "Cushion", CushionTag, edge);
        foreach (var pocket in TableGeometry.Pockets)
            AddOpening(root, pocket);
        return new TableColliders(
            [.. TableGeometry.Pockets.Select(pocket => AddPocketTrigger(root, pocket))],
            [.. TableGeometry.Pockets.Select(pocket => AddBlocker(root, pocket))]);
    }

    /// <summary>Makes an object a ball. Its true size comes from its scale, which is one diameter once it has started.</summary>
    public static Body AddBody(SceneObject ball)
    {
        ball.Add(new SphereCollider { Material = TablePhysics.BallMaterial });
        return ball.Add(new Body
        {
            Mass = Constance.BallMass,
            Drag = Constance.DragNormal,
            AngularDrag = Constance.AngularDragNormal,
            MaxAngularVelocity = Constance.MaxAngularVelocityBalls,
        });
    }

    private static void AddOpening(SceneObject root, PocketShape pocket)
    {
        root.Child("Hole" + pocket.Name, hole =>
        {
            hole.LocalPosition = pocket.Centre.WithZ(TableGeometry.ClothZ);
            hole.Add(new HoleCollider { Radius = pocket.Radius, Depth = TableGeometry.PocketFloorZ - TableGeometry.ClothZ });
        });
        var mouth = AddTrigger(root, "Mouth" + pocket.Name, pocket.Centre.WithZ(TableGeometry.BallZ), pocket.Radius - 0.1f);
        mouth.Tag = "PotsNoMetalTeg";

        // These two do nothing to a ball; they are there for casts to end on.
        var marker = AddTrigger(root, "Marker" + pocket.Name, pocket.AimPoint.WithZ(TableGeometry.BallZ), 0.07f);
        (marker.Tag, marker.Layer) = ("Collider" + pocket.Name, PocketLayer);
        var back = pocket.Centre + pocket.Outward * (pocket.Radius - 0.08f);
        var across = new Vector2(pocket.Outward.Y, -pocket.Outward.X) * 0.5f;
        AddWall(root, "Back" + pocket.Name, marker.Tag, new Wall(back - across, back + across, default));
    }

    private static SceneObject AddPocketTrigger(SceneObject root, PocketShape pocket) =>
        AddTrigger(root, "Pocket" + pocket.Name, pocket.Centre.WithZ(0.45f), 0.38f);

    private static SceneObject AddBlocker(SceneObject root, PocketShape pocket)
    {
        var blocker = AddWall(root, "Blocker" + pocket.Name, CushionTag, TablePhysics.Blocker(pocket));
        blocker.Hide();
        return blocker;
    }

    private static SceneObject AddWall(SceneObject root, string name, string tag, Wall wall) => root.Child(name, edge =>
    {
        (edge.Tag, edge.Layer, edge.LocalPosition) = (tag, CushionLayer, new Vector3(0, 0, TableGeometry.RailTopZ));
        edge.Add(new WallCollider { From = wall.From, To = wall.To, Material = wall.Material });
    });

    private static SceneObject AddTrigger(SceneObject root, string name, Vector3 centre, float radius) => root.Child(name, trigger =>
    {
        (trigger.Layer, trigger.LocalPosition) = (TriggerLayer, centre);
        trigger.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    });
}
