namespace Baize.Engine;

/// <summary>A component that fills its object's layout rectangle.</summary>
public abstract class Widget : Component
{
    /// <summary>Presses inside the rectangle stop here, as on a dimmer or a button. Only on a canvas; under a camera, use a collider.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>The pointer in this object's local units.</summary>
    protected Vector2 LocalPointer => Object.ToLocal(Object.FindAbove<Canvas>()?.ScreenToWorld(Input.Pointer) ?? default).XY();
}
