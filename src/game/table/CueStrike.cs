namespace Baize.Game;

/// <summary>Turns a shot's strength, aim and spin into the blow on the cue ball.</summary>
public static class CueStrike
{
    /// <summary>The strongest blow a shot gives: the bot's hardest break.</summary>
    public const int HardestForce = 520;

    private const float TapDecibels = -12;
    private const float StepsPerForce = 0.8f;
    private const float ImpulsePerForce = 0.031f;

    /// <summary>What the spin picker writes along one axis when its dot is on the rim.</summary>
    private const float PickerRim = -1000.1f * 1.5f / 2.4f;

    /// <summary>How far off centre the tip lands then.</summary>
    private const float RimOffset = TableGeometry.BallRadius / 2;

    /// <summary>The whole-number strength that the slider's steps are worth.</summary>
    public static int Force(float steps) => (int)(steps / StepsPerForce);

    /// <summary>The picker's value for a dot given as a share of its radius, right and up positive.</summary>
    public static Vector3 TrickShotAdd(Vector2 dot) => new(0, dot.X * PickerRim, dot.Y * PickerRim);

    /// <summary>The impulse, and where it lands as an offset from the ball's centre. The spin is read as seen from behind the cue.</summary>
    public static (Vector3 Impulse, Vector3 Offset) Blow(Vector2 aim, int force, Vector3 trickShotAdd)
    {
        var forward = Vector2.Normalize(aim);
        var dot = new Vector2(trickShotAdd.Y, trickShotAdd.Z) / PickerRim;
        dot /= Math.Max(dot.Length(), 1);
        var offset = new Vector3(forward.Y * dot.X, -forward.X * dot.X, -dot.Y) * RimOffset;
        return (forward.WithZ(0) * (force * ImpulsePerForce), offset);
    }

    /// <summary>How loudly the tip knocks: each doubling of the force as much louder, from a tap 12 dB down to the hardest break.</summary>
    public static float Loudness(int force)
    {
        var share = Math.Clamp(MathF.Log(Math.Max(force, 1)) / MathF.Log(HardestForce), 0, 1);
        return MathF.Pow(10, TapDecibels * (1 - share) / 20);
    }

    public static void Hit(Body cueBall, Vector2 aim, int force, Vector3 trickShotAdd)
    {
        var (impulse, offset) = Blow(aim, force, trickShotAdd);
        cueBall.IsKinematic = false;
        cueBall.AddImpulse(impulse, cueBall.Position + offset);
    }
}
