namespace Baize.Game;

/// <summary>An image that always shows the player's own flag.</summary>
public sealed class ContainerFlag : Component
{
    protected override void Awake() => OtherProfilePlayerMultiplayer.OnEditCountryPlayer += EditSpriteCountry;

    protected override void OnEnable() => EditSpriteCountry();

    private void EditSpriteCountry() => Object.Get<Image>().Sprite = FlagsCountry.GetSprite(OtherProfilePlayerMultiplayer.GetCountry);
}
