/*
 * A click on the picture stores this avatar's number as the player's icon, and does nothing when
 * that avatar is already in use.
 */
namespace Baize.Game;

/// <summary>A free avatar.</summary>
public sealed class IconUser : AvatarCell
{
    public required Button Picture { get; init; }

    public void ChangeIconPlayer()
    {
        if (InUse)
            return;
        SoundManager.Instance.PlaySound(SoundManager.ClickButtonHappy, 1);
        OtherProfilePlayerMultiplayer.EditUserIcon(NumberIcon);
    }

    protected override void Awake() => Picture.Clicked += ChangeIconPlayer;
}
