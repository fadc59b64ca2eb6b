namespace Baize.Game;

/// <summary>A table's view, as a table controller's <c>ViewMode</c> names it.</summary>
public static class ViewModes
{
    public const string BehindCue = "3D";
    public const string FromAbove = "2D";
}
