namespace Baize.Game;

/// <summary>On every ball: who it is and whether it is potted, its shadow, its sounds, and a tap on it.</summary>
public sealed class Ball : Component
{
    public const string CushionTag = "bumper";

    public required BallNumber BallNumber { get; init; }
    public required eTextureOnBall TextureOnBall { get; init; }
    public required Body Body { get; init; }
    public required MeshRenderer Look { get; init; }
    public required SceneObject FakeShadow { get; init; }

    /// <summary>Never set for the cue ball, which has <see cref="WhiteInPocket"/>.</summary>
    public eInPocket BallInPocket { get; private set; }
    public bool WhiteInPocket { get; private set; }

    /// <summary>The pocket it fell into.</summary>
    public eNamePocketBot _eNamePocketWhen { get; private set; }

    /// <summary>The shadow follows the ball only while this is set.</summary>
    public bool Check { get; set; } = true;

    public bool IsCueBall => BallNumber == BallNumber.White;
    public bool IsOnTable => BallInPocket == eInPocket.None && !WhiteInPocket;

    /// <summary>The measure of speed that sets how loud its contacts are.</summary>
    public float Pace => Vector3.Sum(Vector3.Abs(Body.Velocity));

    private static bool PlainLook => ProfilePlayerMultiplayer.GetQuality is not (2 or 3);

    /// <summary>A pocket has taken it.</summary>
    public void Drop(eNamePocketBot pocket)
    {
        (WhiteInPocket, BallInPocket, _eNamePocketWhen) = (IsCueBall, IsCueBall ? eInPocket.None : eInPocket.InPocket, pocket);
        Object.Get<SphereCollider>().Material = TablePhysics.BallPotedMaterial;
        Look.Material = BallLooks.Material($"{(IsCueBall ? "White" : "")}BallPotted_{(PlainLook ? "Simple" : "Hard")}");
    }

    /// <summary>Sets it down at rest; a potted ball is in play again.</summary>
    public void PutOnTable(Vector3 position)
    {
        if (!IsOnTable)
            RestoreBody();
        (WhiteInPocket, BallInPocket) = (false, eInPocket.None);
        Body.Sleep();
        Object.Position = position;
        Look.Material = PlainLook ? BallLooks.Simple : BallLooks.Hard;
    }

    /// <summary>Undoes whatever has weighted or damped it.</summary>
    public void RestoreBody()
    {
        (Body.Mass, Body.Drag, Body.AngularDrag) = (Constance.BallMass, Constance.DragNormal, Constance.AngularDragNormal);
        Object.Get<SphereCollider>().Material = TablePhysics.BallMaterial;
    }

    protected override void OnEnable() => PutOnTable(Object.Position);

    protected override void OnDestroy() => FakeShadow.Destroy();

    protected override void LateUpdate()
    {
        if (!Check)
            return;
        var position = Object.Position;
        FakeShadow.SetActive(IsOnTable && Look.Enabled && position.Z < TableGeometry.ClothZ - 0.03f);
        FakeShadow.Position = position with { Z = AimGuides.ClothZ };
    }

    // The cue ball's sounds are its controller's.
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsCueBall)
            return;
        if (collision.Other.Find<Ball>() is not null)
            SoundManager.Instance.PlayCollisionBallWidthBall(Pace);
        else if (collision.Other.Tag == CushionTag && IsOnTable)
            SoundManager.Instance.PlayCollisionBallWidthBumpper(Pace);
    }

    protected override void OnPointerDown()
    {
        // The press goes on through every ball behind this one; the nearest is the one that was meant.
        if (IsCueBall || !IsOnTable || Pointing.ColliderAt(Input.Pointer)?.Object != Object)
            return;
        var controller = ActiveTable.Controller;
        controller.ClickOnTheBall = true;
        (controller.PositionClickOntheBall, controller.TextureClickOnTheBall) = (Object.Position, TextureOnBall);
    }
}
