/*
 * Paints a white sunburst once and shares it between tinted images, each turned a little every
 * frame by its own component.
 */
namespace Baize.Game;

/// <summary>A sunburst that turns slowly behind a prize.</summary>
public sealed class LightRays : Component
{
    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Burst = new(800, 800, canvas =>
    {
        // Centred on 0, 0 because each ray is drawn with the canvas moved to the middle of the
        // sprite.
        var light = Brush.Radial(0, 0, 400, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0));
        for (var i = 0; i < 20; i++)
        {
            using var turned = canvas.Moved(400, 400, i * 18);
            // Wide and narrow rays alternate, 18 degrees apart.
            var spread = i % 2 == 0 ? 36 : 15;
            canvas.Polygon(light.Blurred(2), (0, 0), (400, -spread), (400, spread));
        }
        canvas.Circle(400, 400, 280, Brush.Radial(400, 400, 280, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)));
    });

    /// <summary>Counter-clockwise, in game time.</summary>
    public float DegreesPerSecond { get; init; }

    /// <summary>
    /// The default is about -6.7 degrees a second: clockwise, one turn in 54 seconds.
    /// </summary>
    public static Image Build(SceneObject parent, float size, Color color, float degreesPerSecond = -1 / 0.15f) => parent.Child("Rays")
        .Add(new Image { Sprite = Burst, Color = color })
        .Sized(size, size)
        .With(new LightRays { DegreesPerSecond = degreesPerSecond });

    protected override void Update() => Object.LocalEulerAngles += new Vector3(0, 0, DegreesPerSecond * Clock.DeltaTime);
}
