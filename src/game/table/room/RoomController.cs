/*
 * Swaps the main texture of three materials it is given, so whatever is drawn with them changes
 * picture without being touched itself.
 */
namespace Baize.Game;

/// <summary>Dresses the hall's banners ("bunners") and its screen for the mode being played.</summary>
public sealed class RoomController : Component
{
    public required Sprite _sprite_SmallBunner_Multiplayer { get; init; }
    public required Sprite _sprite_SmallBunner_TrickShot { get; init; }
    public required Sprite _sprite_BigBunner_Multiplayer { get; init; }
    public required Sprite _sprite_BigBunner_TrickShot { get; init; }
    public required Sprite _sprite_Screen_Multiplayer { get; init; }
    public required Sprite _sprite_Screen_TrickShot { get; init; }
    public required Material _materialBigBunner { get; init; }
    public required Material _materialSmallBunner { get; init; }
    public required Material _materialScreen { get; init; }

    protected override void OnEnable()
    {
        // The mode is read only on enabling, so a change of mode while this stays enabled shows at
        // the next enabling. Modes other than Trick get the Multiplayer pictures.
        var trick = Constance.GetGameMode == GameModes.Trick;
        _materialBigBunner.MainTexture = trick ? _sprite_BigBunner_TrickShot : _sprite_BigBunner_Multiplayer;
        _materialSmallBunner.MainTexture = trick ? _sprite_SmallBunner_TrickShot : _sprite_SmallBunner_Multiplayer;
        _materialScreen.MainTexture = trick ? _sprite_Screen_TrickShot : _sprite_Screen_Multiplayer;
    }
}
