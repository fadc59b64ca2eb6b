namespace Baize.Services;

/// <summary>
/// One shot worth learning, in the units of the little table (<see cref="TipArt"/>). The object ball runs along
/// <paramref name="Path"/> into a pocket; the cue ball then travels <paramref name="After"/>. Spin is from -1 (low) to 1 (high).
/// </summary>
internal sealed record PoolTip(string Title, string Advice, Vector2 CueBall, Vector2[] Path, Vector2 After, float Spin)
{
    public static readonly PoolTip[] All =
    [
        new("THE GHOST BALL", "Picture a ball touching the red, in line with the pocket. Aim at that.",
            new(-20, 40), [new(430, 120), new(800, 380)], new(150, -220), 0),
        new("THE DRAW SHOT", "Strike below the centre, and the cue ball spins back to you.",
            new(-160, -60), [new(320, 160), new(800, 380)], new(-620, -284), -1),
        new("THE BANK SHOT", "A ball leaves a cushion at the angle it came in. Use that when the way is blocked.",
            new(-290, 46), [new(-130, -120), new(90, -348), new(800, 380)], new(0, 0), 0),
        new("THE FOLLOW SHOT", "Strike above the centre, and the cue ball rolls on towards your next shot.",
            new(-280, 160), [new(120, -40), new(800, -380)], new(380, -190), 1),
    ];

    /// <summary>Where the cue ball is at the moment of contact.</summary>
    public Vector2 Ghost => Path[0] - Vector2.Normalize(Path[1] - Path[0]) * 2 * TipArt.BallRadius;

    public Vector2 Aim => Vector2.Normalize(Ghost - CueBall);

    /// <summary>The object ball's place after a share of its way.</summary>
    public Vector2 Along(float share)
    {
        var legs = Path.Zip(Path.Skip(1)).ToArray();
        var left = share * legs.Sum(leg => Vector2.Distance(leg.First, leg.Second));
        foreach (var (from, to) in legs)
        {
            var length = Vector2.Distance(from, to);
            if (left < length)
                return Vector2.Lerp(from, to, left / length);
            left -= length;
        }
        return Path[^1];
    }
}
