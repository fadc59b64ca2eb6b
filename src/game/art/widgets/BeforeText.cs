namespace Baize.Game;

/// <summary>Keeps a child of a centred label just left of its letters, as a currency's icon is.</summary>
public sealed class BeforeText : Component
{
    private string? measured;

    public required Text Text { get; init; }

    /// <summary>From the first letter to this object's middle.</summary>
    public required float Gap { get; init; }

    protected override void LateUpdate()
    {
        if (measured == Text.Value)
            return;
        measured = Text.Value;
        Object.LocalX = -Math.Min(Text.Style.Measure(measured), Text.Object.Size.X) / 2 - Gap;
    }
}
