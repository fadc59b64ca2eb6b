/*
 * Marks a tapped ball with two decals that grow, shrink back and hide at different paces. Each
 * pulse calls the callback itself, so a full run calls it twice, after 0.8 and 1.1 seconds.
 */
namespace Baize.Game;

/// <summary>The ring and disc that pulse round a tapped ball.</summary>
public sealed class TapMarker
{
    private const float Smallest = 0.3f;

    public required Decal _clickCircle { get; init; }
    public required Decal _click_one { get; init; }

    public void Show(Vector3 ball, Color color, Action ended)
    {
        Pulse(_clickCircle, ball, color, 0.76f, 0.5f, 0.3f, ended);
        Pulse(_click_one, ball, color.WithAlpha(120 / 255f), 0.6f, 0.6f, 0.5f, ended);
    }

    private static void Pulse(Decal ring, Vector3 ball, Color color, float largest, float growing, float shrinking, Action ended)
    {
        // A pulse left from an earlier tap would go on scaling this same decal.
        ring.StopTweens();
        ring.Color = color;
        ring.At(ball with { Z = -0.09f }).Scaled(Smallest).Object.Show();
        ring.ScaleTo(largest, growing).Then(() => ring.ScaleTo(Smallest, shrinking).Then(ring.Object.Hide).Then(ended));
    }
}
