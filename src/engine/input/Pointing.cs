namespace Baize.Engine;

/// <summary>Finds what the first finger is on, top down through widgets and then colliders, and tells those objects what it does.</summary>
public static class Pointing
{
    /// <summary>Real seconds after a tap within which a second press is taken as the rest of a double click.</summary>
    private const double DoubleClickTime = 0.35;

    private static readonly List<SceneObject> Held = [];
    private static long? finger;
    private static Vector2 pressedAt;
    private static ScrollView? list;
    private static (SceneObject? Target, Vector2 At, double Time) lastTap;

    /// <summary>The widget under the pointer.</summary>
    public static SceneObject? Hovered { get; private set; }

    /// <summary>Whether the pointer is over something that can be pressed.</summary>
    public static bool WantsHand => Hovered is null
        ? ColliderAt(Input.Pointer) is { ShowsHand: true }
        : Hovered.Find<Button>() is { Interactable: true };

    /// <summary>
    /// False for a press at this point just after a tap there that changed what lies under it: one that comes so soon was aimed at
    /// the screen that went, and would otherwise land on whatever the new screen has there.
    /// </summary>
    public static bool TakesPress(Vector2 screen) => lastTap.Target is null || Clock.RealTime - lastTap.Time >= DoubleClickTime
        || Vector2.Distance(screen, lastTap.At) > Screen.Height / 20f || TargetAt(lastTap.At) == lastTap.Target;

    /// <summary>The topmost object of a canvas that takes the pointer there.</summary>
    public static SceneObject? WidgetAt(Vector2 screen)
    {
        for (var i = View.All.Count - 1; i >= 0; i--)
        {
            if (View.All[i] is Camera { Background: not null })
                break;
            if (View.All[i] is Canvas canvas && Search(canvas.Object, canvas.Object.LocalToWorld.Flat(), canvas.ScreenToWorld(screen).XY()) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The nearest collider there through the topmost camera that sees one, apart from those of the given objects.</summary>
    public static Collider? ColliderAt(Vector2 screen, List<SceneObject>? except = null)
    {
        for (var i = View.All.Count - 1; i >= 0; i--)
        {
            if (View.All[i] is not Camera camera)
                continue;
            var ray = camera.ScreenToRay(screen);
            (Collider? Collider, float Distance) nearest = (null, float.MaxValue);
            for (var j = 0; j < Collider.All.Count; j++)
            {
                var collider = Collider.All[j];
                if (camera.Sees(collider.Object) && except?.Contains(collider.Object) != true && collider.Raycast(ray) is { } distance
                    && distance <= nearest.Distance)
                    nearest = (collider, distance);
            }
            if (nearest.Collider is not null || camera.Background is not null)
                return nearest.Collider;
        }
        return null;
    }

    internal static void Step()
    {
        Hovered = WidgetAt(Input.Pointer);
        if (Input.Wheel != 0)
            Hovered?.FindAbove<ScrollView>()?.Roll(Input.Wheel);
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (finger is null && touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (touch.Finger == finger)
                Follow(touch);
        }
    }

    internal static void Reset()
    {
        Held.Clear();
        (finger, list, Hovered, lastTap) = (null, null, null, default);
    }

    private static void Begin(Touch touch)
    {
        (finger, pressedAt) = (touch.Finger, touch.Position);
        // The finger is followed to its end all the same, so that nothing takes the rest of it.
        if (!TakesPress(touch.Position))
            return;
        var widget = WidgetAt(touch.Position);
        if (TextField.Focused is { } focused && focused.Object != widget)
            Log.Guard(focused, static each => each.Leave());
        list = widget?.FindAbove<ScrollView>();
        if (widget is not null)
            Held.Add(widget);
        while (widget is null && ColliderAt(touch.Position, Held) is { } collider)
        {
            Held.Add(collider.Object);
            if (!collider.PassesPointerOn)
                break;
        }
        Tell(static component => component.OnPointerDown());
    }

    private static void Follow(Touch touch)
    {
        if (touch.IsOver)
        {
            var tapped = touch.Phase == TouchPhase.Ended && Vector2.Distance(touch.Position, pressedAt) <= Screen.Height / 70f;
            lastTap = (tapped ? Held.FirstOrDefault() : null, touch.Position, Clock.RealTime);
            Tell(touch.Phase == TouchPhase.Ended ? static component => component.OnPointerUp() : static component => component.OnPointerCancel());
            Held.Clear();
            (finger, list) = (null, null);
            return;
        }
        // A drag that began on something inside a list is the list's.
        if (list is { IsRunning: true } && Vector2.Distance(touch.Position, pressedAt) > Screen.Height / 70f)
        {
            Tell(static component => component.OnPointerCancel());
            Held.Clear();
            Held.Add(list.Object);
            Log.Guard(list, static each => each.BeginDrag());
            list = null;
        }
        Tell(static component => component.OnPointerDrag());
    }

    private static void Tell(Action<Component> callback)
    {
        foreach (var target in Held)
        {
            foreach (var component in target.Components)
            {
                if (component.IsRunning)
                    Log.Guard(component, callback);
            }
        }
    }

    private static SceneObject? TargetAt(Vector2 screen) => WidgetAt(screen) ?? ColliderAt(screen)?.Object;

    private static SceneObject? Search(SceneObject node, Matrix3x2 toWorld, Vector2 point)
    {
        if (!Matrix3x2.Invert(toWorld, out var toLocal) || node.Find<CanvasGroup>() is { BlocksPointer: false })
            return null;
        var inside = Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(point, toLocal) - node.RectCentre), node.Size / 2);
        if (!inside && node.Find<Mask>() is { IsRunning: true })
            return null;
        for (var i = node.Children.Length - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.IsActive && child.Find<Canvas>() is null && Search(child, child.LocalToParent.Flat() * toWorld, point) is { } hit)
                return hit;
        }
        foreach (var component in inside ? node.Components : [])
        {
            if (component is Widget { IsRunning: true, TakesPointer: true })
                return node;
        }
        return null;
    }
}
