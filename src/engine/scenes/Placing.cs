namespace Baize.Engine;

/// <summary>Chainable set-up for builders. Each works on an object or on one of its components, and hands back what it was given.</summary>
public static class Placing
{
    public static T At<T>(this T item, float x, float y, float z = 0) where T : ISceneItem => item.At(new Vector3(x, y, z));

    public static T At<T>(this T item, Vector3 localPosition) where T : ISceneItem
    {
        item.Object.LocalPosition = localPosition;
        return item;
    }

    /// <summary>Places the item relative to a <see cref="Side"/> of its parent, where it stays through a resize.</summary>
    public static T At<T>(this T item, Vector2 side, float x, float y) where T : ISceneItem
    {
        item.Object.Anchor = side;
        return item.At(x, y);
    }

    public static T Sized<T>(this T item, float width, float height) where T : ISceneItem
    {
        item.Object.Size = new Vector2(width, height);
        return item;
    }

    /// <summary>Fills the parent's rectangle, less a margin on each side.</summary>
    public static T Filling<T>(this T item, float marginX = 0, float marginY = 0) where T : ISceneItem
    {
        item.Object.Stretch = Vector2.One;
        return item.At(Side.Centre, 0, 0).Sized(-2 * marginX, -2 * marginY);
    }

    /// <summary>As wide as the parent.</summary>
    public static T Across<T>(this T item, float height) where T : ISceneItem
    {
        item.Object.Stretch = Vector2.UnitX;
        return item.Sized(0, height);
    }

    public static T Pivoted<T>(this T item, Vector2 side) where T : ISceneItem
    {
        item.Object.Pivot = side;
        return item;
    }

    public static T Scaled<T>(this T item, float scale) where T : ISceneItem
    {
        item.Object.LocalScale = new Vector3(scale);
        return item;
    }

    /// <summary>Turned about z, counter-clockwise on screen.</summary>
    public static T Turned<T>(this T item, float degrees) where T : ISceneItem
    {
        item.Object.LocalEulerAngles = new Vector3(0, 0, degrees);
        return item;
    }

    public static T Hidden<T>(this T item) where T : ISceneItem
    {
        item.Object.Hide();
        return item;
    }

    public static T Named<T>(this T item, string name) where T : ISceneItem
    {
        item.Object.Name = name;
        return item;
    }

    /// <summary>Puts the item and everything under it on a layer.</summary>
    public static T OnLayer<T>(this T item, int layer) where T : ISceneItem
    {
        foreach (var each in item.Object.Tree())
            each.Layer = layer;
        return item;
    }

    /// <summary>Adds a component to the item's object and hands back the item.</summary>
    public static T With<T>(this T item, Component component) where T : ISceneItem
    {
        item.Object.Add(component);
        return item;
    }
}
