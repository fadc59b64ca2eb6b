namespace Baize.Game;

/// <summary>An avatar in the editor. It follows the player's choice while it is shown.</summary>
public abstract class AvatarCell : Component
{
    public required int NumberIcon { get; init; }

    /// <summary>Lit round the avatar in use.</summary>
    public required Image Frame { get; init; }

    protected bool InUse => NumberIcon == OtherProfilePlayerMultiplayer.GetNumberIcon;

    public virtual void Check() => Frame.Enabled = InUse;

    protected override void OnEnable()
    {
        OtherProfilePlayerMultiplayer.OnEditIconPlayer += Check;
        Check();
    }

    protected override void OnDisable() => OtherProfilePlayerMultiplayer.OnEditIconPlayer -= Check;
}
