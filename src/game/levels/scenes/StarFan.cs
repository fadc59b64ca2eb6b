namespace Baize.Game;

/// <summary>Three stars in an arc, each over its empty socket.</summary>
public static class StarFan
{
    /// <summary>Returns the lit stars from left to right; the middle one is <paramref name="size"/> across.</summary>
    public static Image[] Build(SceneObject parent, float size) => [.. new[] { -1, 0, 1 }.Select(side =>
    {
        var across = side == 0 ? size : size * 0.82f;
        var socket = parent.Picture("Socket", Icons.EmptyStar, across, across).At(side * size * 0.95f, side == 0 ? 0 : -size * 0.14f);
        return socket.Turned(side * -14).Object.Picture($"Star {side + 2}", Icons.Star, across, across);
    })];
}
