namespace Baize.Game;

/// <summary>Keeps a control beside the left or right edge of its camera's picture, whatever the window's shape.</summary>
public sealed class EdgePin : Component
{
    /// <summary>On very wide screens the controls stay within reach of the table.</summary>
    private const float FarthestEdge = 7.6f;

    public required Camera Camera { get; init; }

    /// <summary>From the left edge if positive, from the right if negative.</summary>
    public required float Inset { get; init; }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate() => Object.LocalX = Inset - Math.Sign(Inset) * Math.Min(Camera.HalfExtent.X, FarthestEdge);
}
