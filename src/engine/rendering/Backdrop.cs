namespace Baize.Engine;

/// <summary>What a camera does with its solid things in one frame.</summary>
public enum BackdropUse
{
    /// <summary>Draws them all, as if there were no backdrop.</summary>
    None,

    /// <summary>Draws the still ones, and the still shadows, into the backdrop; then uses it.</summary>
    Paint,

    /// <summary>Puts back the backdrop painted before, and draws only what moves.</summary>
    Reuse,
}

/// <summary>
/// Works out which solid things, and which shadows and other see-through things drawn just after them, have held still long
/// enough to be drawn once into a picture that later frames start from, and whether that picture still holds: not once the
/// camera, the lamps or any of those things has changed.
/// </summary>
public sealed class Backdrop
{
    /// <summary>A thing that pauses for a moment, such as the cue between two drags, is not worth a new picture.</summary>
    public const int HoldFrames = 10;

    /// <summary>Five seconds unused: the table has gone, or the camera keeps moving, and the picture can go.</summary>
    public const int IdleFrames = 300;

    /// <summary>
    /// A camera that takes the backdrop over and holds paints it in its second frame, over the same pixels; one that has not by then
    /// is moving, as the show at a match's end does, and the old camera's picture goes.
    /// </summary>
    public const int HandOverFrames = 2;

    private readonly Dictionary<Renderer, Track> tracks = [];
    private readonly List<Renderer> painted = [];
    private readonly List<Renderer> stillNow = [];
    private bool[] still = [];
    private Sight? paintedFor;
    private Sight? lastView;
    private Camera? owner;
    private long frame;
    private long ownerFrame = -1;
    private long usedFrame;

    /// <summary>The frame in which another camera asked first, until it paints or the picture goes; -1 when there is none.</summary>
    private long handedOver = -1;

    /// <summary>The first camera to ask in a frame owns the backdrop; the others draw everything every time.</summary>
    public BackdropUse Sort(Camera camera, ReadOnlySpan<DrawItem> items, bool sharp)
    {
        if (ownerFrame == frame && camera != owner)
            return BackdropUse.None;
        if (owner is not null && camera != owner)
            handedOver = frame;
        (owner, ownerFrame) = (camera, frame);
        if (still.Length < items.Length)
            still = new bool[Math.Max(items.Length, 2 * still.Length)];
        stillNow.Clear();
        var tracked = 0;
        for (var i = 0; i < items.Length; i++)
        {
            still[i] = false;
            if (items[i] is not { Pass: DrawPass.Solid or DrawPass.Shadows, Renderer: MeshRenderer or Decal or LineRenderer } item)
                continue;
            tracked++;
            if (still[i] = Holds(item.Renderer))
                stillNow.Add(item.Renderer);
        }
        if (tracks.Count > tracked)
            Sweep();
        var view = Sight.Of(camera, sharp);
        var holding = view == lastView;
        lastView = view;
        if (paintedFor == view && Same(painted, stillNow))
        {
            usedFrame = frame;
            return BackdropUse.Reuse;
        }
        paintedFor = null;
        if (!holding || stillNow.Count == 0)
            return BackdropUse.None;
        (paintedFor, usedFrame, handedOver) = (view, frame, -1);
        painted.Clear();
        painted.AddRange(stillNow);
        return BackdropUse.Paint;
    }

    /// <summary>Whether the item at this place in the list given to <see cref="Sort"/> belongs to the backdrop.</summary>
    public bool IsStill(int index) => still[index];

    /// <summary>
    /// Returns true when the backdrop's picture is let go. It goes with all the backdrop knows in a frame that drew no camera which
    /// could use it, as when a table has just been left, or once it has gone unused for a while; alone when another camera has taken
    /// the backdrop over and does not hold, as the show at a match's end does.
    /// </summary>
    public bool EndFrame()
    {
        var drawn = ownerFrame == frame;
        if (handedOver >= 0 && frame - handedOver >= HandOverFrames)
        {
            // Only the picture goes: what has held still, and the new camera's view, are known as before.
            handedOver = -1;
            ++frame;
            painted.Clear();
            paintedFor = null;
            return true;
        }
        if (++frame - usedFrame != IdleFrames && (drawn || owner is null))
            return false;
        tracks.Clear();
        painted.Clear();
        (paintedFor, lastView, owner) = (null, null, null);
        return true;
    }

    private static bool Same(List<Renderer> a, List<Renderer> b)
    {
        if (a.Count != b.Count)
            return false;
        for (var i = 0; i < a.Count; i++)
        {
            if (a[i] != b[i])
                return false;
        }
        return true;
    }

    private bool Holds(Renderer renderer)
    {
        var look = renderer switch
        {
            MeshRenderer { Material: { } material } mesh => new Look(renderer.Object.LocalToWorld, renderer.Color, mesh.MainTexture,
                material, material.MainTexture, mesh.Mesh),
            Decal decal => new Look(renderer.Object.LocalToWorld, renderer.Color, decal.Sprite) { Size = decal.Size },
            LineRenderer line => new Look(default, renderer.Color)
            {
                From = new Vector4(line.From, line.Width),
                To = line.To,
                Ends = (line.StartColor, line.EndColor),
            },
            _ => default,
        };
        var held = tracks.TryGetValue(renderer, out var track) && track.Frame == frame - 1 && track.Look == look
            ? track.Held + 1
            : track.Frame == frame ? track.Held : 0;
        tracks[renderer] = new Track(look, held, frame);
        return held >= HoldFrames;
    }

    /// <summary>Lets go of things that are no longer drawn, so that a table left behind is not kept.</summary>
    private void Sweep()
    {
        foreach (var (renderer, track) in tracks)
        {
            if (track.Frame != frame)
                tracks.Remove(renderer);
        }
    }

    private readonly record struct Look(Matrix4x4 Place, Color Tint, Sprite? Picture = null, Material? Material = null,
        Sprite? MaterialPicture = null, Mesh? Mesh = null)
    {
        public Vector2 Size { get; init; }

        public Vector4 From { get; init; }

        public Vector3 To { get; init; }

        public (Color, Color) Ends { get; init; }
    }

    private readonly record struct Track(Look Look, int Held, long Frame);

    /// <summary>Everything besides the things themselves that the backdrop's pixels depend on.</summary>
    private readonly record struct Sight(
        Camera Camera,
        Matrix4x4 WorldToView,
        Vector2 HalfExtent,
        float Near,
        float Far,
        bool Orthographic,
        Color? Background,
        RenderingPath Path,
        Vector2 ScreenSize,
        bool Sharp,
        Vector4 Lamp0,
        Vector4 Lamp1,
        Vector4 Lamp2,
        Vector3 Ranges)
    {
        public static Sight Of(Camera camera, bool sharp) => new(camera, camera.WorldToView, camera.HalfExtent, camera.Near, camera.Far,
            camera.Orthographic, camera.Background, camera.RenderingPath, Screen.Size, sharp, Lamp(0), Lamp(1), Lamp(2),
            new Vector3(Range(0), Range(1), Range(2)));

        /// <summary>Where a lamp is and how bright, or nothing where there are fewer lamps.</summary>
        private static Vector4 Lamp(int i) => Lit(i) is { } light ? new Vector4(light.Object.Position, light.Intensity) : Vector4.Zero;

        private static float Range(int i) => Lit(i)?.Range ?? 0;

        private static Light? Lit(int i) => i < Math.Min(Light.All.Count, Light.Most) ? Light.All[^(i + 1)] : null;
    }
}
