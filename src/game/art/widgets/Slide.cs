namespace Baize.Game;

/// <summary>How the menu's windows and panels come and go: from and to a place well below the screen.</summary>
public static class Slide
{
    public static float Below => -3 * Screen.Height;

    public static Tween In(ISceneItem item, float seconds = 1)
    {
        item.At(0, Below).Scaled(1).Object.Show();
        return item.MoveLocal(Vector3.Zero, seconds);
    }
}
