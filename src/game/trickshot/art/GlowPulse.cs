namespace Baize.Game;

/// <summary>Makes the glow behind a heart swell and fade in small steps.</summary>
public sealed class GlowPulse : Component
{
    public required Image Glow { get; init; }

    /// <summary>A pulsing red glow as a new child.</summary>
    public static Image Build(SceneObject parent, float size)
    {
        var glow = parent.Picture("Glow", Skins.Glow, size, size);
        return glow.With(new GlowPulse { Glow = glow });
    }

    protected override void OnEnable() => StartRoutine(Pulse());

    private IEnumerable<Wait> Pulse()
    {
        for (var step = 0; ; step = (step + 1) % 8)
        {
            Glow.Color = Palette.Rubies.WithAlpha(0.9f - 0.05f * Math.Abs(step - 4));
            yield return Wait.Seconds(0.2f);
        }
    }
}
