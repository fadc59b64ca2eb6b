namespace Baize.Game;

/// <summary>What the table is made of as far as the balls can tell, for the scene's colliders and for a solver with no scene alike.</summary>
public static class TablePhysics
{
    /// <summary>
    /// The cloth, the balls and the pockets, as the solver takes them. A unit is 25 cm, so true gravity would be 39.24 units/s²; the
    /// table keeps 9.81, which makes the friction act at a quarter of its textbook strength and the balls run four times as far. The
    /// game is tuned to that and the levels' recorded solutions depend on every figure, so none may change alone.
    /// </summary>
    public static readonly SolverSettings Settings = new(
        Gravity: 9.81f,
        SlidingFriction: 0.2f,
        RollingFriction: 0.014f,
        TwistLoss: 5,
        TwistLossAtRest: 40,
        BallBounce: 0.96f,
        FadeSpeed: 15,
        MostFade: 0.2f,
        FloorDrag: 12);

    public static readonly PhysicsMaterial BallMaterial = new(Bounce: 0.15f, Friction: 0);

    /// <summary>A potted ball lands dead.</summary>
    public static readonly PhysicsMaterial BallPotedMaterial = new(Bounce: 0.05f, Friction: 0);

    private static readonly PhysicsMaterial Rubber = new(Bounce: 0.85f, Friction: 0.2f);

    // Jaws are faced with something duller, so that a firm shot a little off line still drops.
    private static readonly PhysicsMaterial Facing = new(Bounce: 0.6f, Friction: 0.1f);

    /// <summary>Every cushion's nose and two jaws.</summary>
    public static IEnumerable<Wall> Edges => TableGeometry.Cushions.SelectMany<CushionShape, Wall>(
        each => [new(each.BackFrom, each.NoseFrom, Facing), new(each.NoseFrom, each.NoseTo, Rubber), new(each.NoseTo, each.BackTo, Facing)]);

    /// <summary>A closed pocket plays like a cushion across its mouth.</summary>
    public static Wall Blocker(PocketShape pocket) => new(pocket.MouthFrom, pocket.MouthTo, Rubber);

    /// <summary>The table on its own, for trying shots out. Closed pockets go by a level's numbers, 1 to 6.</summary>
    public static BallSolver NewSolver(IEnumerable<int> closedPockets)
    {
        var edges = Edges.Concat(closedPockets.Select(number => Blocker(TableGeometry.Pockets[number - 1])));
        var holes = TableGeometry.Pockets.Select(each => new Hole(each.Centre, each.Radius, TableGeometry.ClothZ, TableGeometry.PocketFloorZ));
        return new BallSolver([.. edges], [.. holes], Settings);
    }

    public static BallState NewBall(Vector2 centre) => new(centre.WithZ(TableGeometry.BallZ), TableGeometry.BallRadius, Constance.BallMass)
    {
        Drag = Constance.DragNormal,
        AngularDrag = Constance.AngularDragNormal,
        MaxSpin = Constance.MaxAngularVelocityBalls,
        Bounce = BallMaterial.Bounce,
    };
}
