/*
 * Sets the canvas's reference size and match when it awakes.
 */
namespace Baize.Game;

/// <summary>Fits a canvas to the screen's proportions.</summary>
public sealed class UICanvasScaller : Component
{
    private const float TARGET_WIDTH = 2732;
    private const float TARGET_HEIGHT = 1710;

    protected override void Awake()
    {
        var canvas = Object.Get<Canvas>();
        canvas.ReferenceResolution = new Vector2(TARGET_WIDTH, TARGET_HEIGHT);
        // At 1920 by 1080 the ratios are 1.42 and 1.58, giving 0; taller shapes give 1.
        canvas.Match = TARGET_WIDTH / Screen.Width <= TARGET_HEIGHT / Screen.Height ? 0 : 1;
    }
}
