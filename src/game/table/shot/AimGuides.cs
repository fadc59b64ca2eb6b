namespace Baize.Game;

/// <summary>The lines on the cloth that show where a shot will go: to the ghost ball, and both balls' paths from there.</summary>
public sealed class AimGuides
{
    public const float ClothZ = -0.0836f;
    private const float RaisedZ = -0.11f;
    private const float PocketProbeRadius = 0.1f;
    private const float CastLength = 3000;
    private const string PocketTagPrefix = "Collider";

    private static readonly int[] LineColors = [0xFFFF00, 0x003FFF, 0xFF0000, 0xFF00FF, 0xFF4700, 0x2BB82B, 0x7C0000, 0x000000];
    private static readonly int[] ClickColors = [0xFFFF00, 0x003FFF, 0xFF0000, 0xFF00FF, 0xFF8000, 0x00FF00, 0x7C0000, 0x000000];

    /// <summary>Holds all the guides.</summary>
    public required SceneObject _targetLine { get; init; }
    public required LineRenderer LongLine { get; init; }

    /// <summary>The ghost ball: where the cue ball will be when it first touches something.</summary>
    public required SceneObject WhiteCircle { get; init; }

    /// <summary>Holds the lines that start at the contact.</summary>
    public required SceneObject AfterContact { get; init; }
    public required LineRenderer LineDirectionWhiteBallAfterStrike { get; init; }
    public required LineRenderer LineDirectionBallAfterStrike { get; init; }

    /// <summary>Lies under the object ball's line, so that a dark colour still shows.</summary>
    public required LineRenderer LineDirectionBallAfterStrikeWhite { get; init; }
    public required LineRenderer LineCheckPocket { get; init; }

    public Vector3 FinishPosWhiteBall => WhiteCircle.Position;

    /// <summary>The ball that the last aim met, if it met one.</summary>
    public Ball? AimedBall { get; private set; }

    /// <summary>The pocket that the aimed ball is headed for.</summary>
    public eNamePocketBot AimedPocket { get; private set; }

    public static Color GetColorLongLine(eTextureOnBall skin) => ColorOf(skin, LineColors);

    public static Color GetColorClick(eTextureOnBall skin) => ColorOf(skin, ClickColors);

    /// <summary>Draws a shot along a level unit direction. One that meets nothing leaves the guides as they were.</summary>
    public void Draw(Vector3 cueBall, Vector3 direction)
    {
        if (Physics.SphereCast(new Ray(cueBall, direction), TableGeometry.BallRadius, CastLength, TableColliders.AimMask) is not { } hit)
            return;
        var (ghost, ball) = ((cueBall + direction * hit.Distance).XY(), hit.Object.Find<Ball>());
        WhiteCircle.Position = ghost.WithZ(ClothZ);
        (LongLine.From, LongLine.To) = (cueBall with { Z = ClothZ }, ghost.WithZ(ClothZ));
        (AimedBall, AimedPocket) = (ball, eNamePocketBot.None);
        AfterContact.SetActive(ball is not null);
        if (ball is not null)
            DrawOtherLine(direction, ghost, ball);
    }

    /// <summary>The fuller the hit, the longer the object ball's line and the shorter the cue ball's.</summary>
    private void DrawOtherLine(Vector3 direction, Vector2 ghost, Ball ball)
    {
        var centre = ball.Object.Position.XY();
        var path = centre - ghost;
        var cut = Maths.Angle(direction, path.WithZ(0));
        var length = Math.Min(Constance.MinLongLineAfterStrikeBall * 90 / cut, Constance.MaxLongLineAfterStrike);
        var (from, to) = (centre + path * 0.1f, centre + path * length * 1.2f * Constance.CoefColorLongLineForTrickShot);
        var color = GetColorLongLine(ball.TextureOnBall);
        LineDirectionBallAfterStrike.StartColor = color.WithAlpha(250 / 255f);
        LineDirectionBallAfterStrike.EndColor = color.WithAlpha(0);
        Span(LineDirectionBallAfterStrike, from, to, ClothZ);
        Span(LineDirectionBallAfterStrikeWhite, from, to, ClothZ);

        var heading = Vector2.Normalize(path);
        Span(LineCheckPocket, from, centre + heading * RoomAhead(centre, heading), RaisedZ);
        AimedPocket = PocketAhead(centre, heading);

        var tangent = new Vector2(-path.Y, path.X);
        var deflection = Math.Sign(Vector2.Dot(tangent, direction.XY())) * cut / 90 * 1.2f * Constance.CoefLineWhiteBallTrickShot;
        LineDirectionWhiteBallAfterStrike.From = ghost.WithZ(ClothZ);
        LineDirectionWhiteBallAfterStrike.To = (ghost + tangent * deflection).WithZ(RaisedZ);
    }

    private static void Span(LineRenderer line, Vector2 from, Vector2 to, float z) => (line.From, line.To) = (from.WithZ(z), to.WithZ(z));

    /// <summary>How far it is to the line of the cushions.</summary>
    private static float RoomAhead(Vector2 from, Vector2 heading)
    {
        var wall = new Vector2(
            heading.X < 0 ? TableGeometry.Left : TableGeometry.Right,
            heading.Y < 0 ? TableGeometry.Bottom : TableGeometry.Top);
        var room = Vector2.Abs((wall - from) / heading);
        return float.MinNumber(room.X, room.Y);
    }

    private static eNamePocketBot PocketAhead(Vector2 from, Vector2 heading)
    {
        var ray = new Ray(from.WithZ(TableGeometry.BallZ), heading.WithZ(0));
        var tag = Physics.SphereCast(ray, PocketProbeRadius, CastLength, TableColliders.PocketMask)?.Object.Tag ?? "";
        return tag.StartsWith(PocketTagPrefix, StringComparison.Ordinal)
            ? Enum.Parse<eNamePocketBot>(tag.AsSpan(PocketTagPrefix.Length))
            : eNamePocketBot.None;
    }

    /// <summary>Stripes share the colours of the solids eight below them.</summary>
    private static Color ColorOf(eTextureOnBall skin, int[] colors) =>
        skin is eTextureOnBall.None or eTextureOnBall.White ? Color.White : Color.Hex(colors[(skin - eTextureOnBall.Texture_0) % 8]);
}
