namespace Baize.Game;

/// <summary>Ball in hand: the handle by which the player carries the cue ball to a new spot in a match.</summary>
public sealed class HandController : Component
{
    private const float HandZ = -0.12f;
    private const float CarryPerAxis = 0.15f;
    private const float PathRadius = 0.25f;

    private Vector3 savePositionWhiteBall;
    private Vector2 grab;

    public required Camera _camera3D { get; init; }
    public required Camera _camera2D { get; init; }

    /// <summary>The break area; its size is the area's.</summary>
    public required SceneObject _whiteBallLimits { get; init; }
    public required Ball _whiteBall { get; init; }
    public required SceneObject _imageWhiteBallInHand { get; init; }
    public required SceneObject _arrows { get; init; }

    /// <summary>The player is carrying the cue ball.</summary>
    public bool DoMove { get; private set; }

    /// <summary>The bot is moving the cue ball itself.</summary>
    public bool HandMoveForWhiteBall { get; set; }

    /// <summary>Ball in hand is on offer.</summary>
    public bool Interactable
    {
        get => Object.ActiveSelf;
        set
        {
            FollowBall();
            Object.SetActive(value);
        }
    }

    private static IMatchShotController Match => ActiveTable.Match!;
    private static bool FromAbove => Match.ViewMode != ViewModes.BehindCue;
    private Vector2 PointerFromAbove => _camera2D.ScreenToWorld(Input.Pointer).XY();

    /// <summary>Undoes a placement that is under way: the cue ball goes back to where it was picked up.</summary>
    public void NoThisPosition()
    {
        if (DoMove)
            PutDown(savePositionWhiteBall.XY());
    }

    protected override void OnDisable() => DoMove = false;

    protected override void OnPointerDown()
    {
        if (!ActiveTable.TakesInput || !Match.CanCheckAnotherCueRotation || Constance.ActiveCameraRotateTable)
            return;
        savePositionWhiteBall = Match.GetPositionWhiteBall;
        grab = PointerFromAbove - Object.Position.XY();
        Match.WhiteBallInHand(true);
        DoMove = true;
        // Carried, it must neither fall nor shove the balls it passes.
        _whiteBall.Body.IsKinematic = true;
        _imageWhiteBallInHand.SetActive(FromAbove);
        ShowCarrying(true);
    }

    protected override void OnPointerDrag()
    {
        if (!DoMove || !ActiveTable.TakesInput)
            return;
        var inBreakArea = Match._WhiteBallInPocketFirstTurn;
        _whiteBallLimits.SetActive(inBreakArea);
        if (inBreakArea)
            CarryInBreakArea(FromAbove ? PointerFromAbove : TargetBehindCue());
        else
            CarryFreely(FromAbove ? PointerFromAbove - grab : TargetBehindCue());
    }

    protected override void OnPointerUp()
    {
        var spot = Match.GetPositionWhiteBall.XY();
        if (DoMove && ActiveTable.TakesInput && FreeSpot.IsFree(spot, _whiteBall))
            PutDown(spot);
        else
            NoThisPosition();
    }

    protected override void Update()
    {
        FollowBall();
        _arrows.SetActive(!(HandMoveForWhiteBall && Match.CurrentPlayer == eTargetSessionWithBot.bot));
    }

    /// <summary>The finger's movement, turned by the quarter of the compass that the camera faces.</summary>
    private Vector2 TargetBehindCue()
    {
        var move = Input.Axes * CarryPerAxis;
        return Match.GetPositionWhiteBall.XY() + _camera3D.Object.EulerAngles.Z switch
        {
            >= 256 and <= 281 => new Vector2(move.Y, -move.X),
            >= 80 and <= 100 => new Vector2(-move.Y, move.X),
            > 281 or <= 90 => move,
            _ => -move,
        };
    }

    private void CarryInBreakArea(Vector2 target)
    {
        var (centre, half) = (_whiteBallLimits.Position.XY(), _whiteBallLimits.Size / 2);
        var spot = Vector2.Clamp(target, centre - half + new Vector2(0.17f, 0.15f), centre + half - new Vector2(0.15f));
        Carry(spot, FromAbove ? HandZ : -0.55f);
    }

    private void CarryFreely(Vector2 target)
    {
        var from = Match.GetPositionWhiteBall;
        if (!FreeSpot.IsPathBlocked(from, target.WithZ(from.Z), PathRadius, _whiteBall))
            Carry(Vector2.Clamp(target, FreeSpot.Least, FreeSpot.Most), -0.75f);
    }

    private void Carry(Vector2 spot, float z)
    {
        Match.GetPositionWhiteBall = spot.WithZ(z);
        FollowBall();
    }

    private void PutDown(Vector2 spot)
    {
        DoMove = false;
        Carry(spot, Constance.PositionZBallsInTable);
        _imageWhiteBallInHand.Hide();
        Match.WhiteBallInHand(false);
        ShowCarrying(false);
    }

    private void ShowCarrying(bool carrying)
    {
        if (FromAbove)
            Match.Hand_2D(carrying);
        else
            _camera3D.Object.Get<CameraInCue>().WhiteBallInHand(carrying);
    }

    private void FollowBall() => Object.Position = _whiteBall.Object.Position with { Z = HandZ };
}
