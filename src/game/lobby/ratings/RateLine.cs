/*
 * Fills one row from a rating entry. For the player's own row, the name, flag and avatar come from
 * the local profile in place of the values passed in, while score and position are used as given.
 */
namespace Baize.Game;

/// <summary>One row of the ratings window.</summary>
public sealed class RateLine : Component
{
    private static readonly Color[] Medals = [Color.Bytes(255, 174, 0), Color.Bytes(158, 157, 155), Color.Bytes(255, 118, 118)];

    public required Image _iconPlayer { get; init; }
    public required Text _name { get; init; }
    public required Text _score { get; init; }
    public required Text _positionText { get; init; }
    public required Image _positionIcon { get; init; }
    public required Image _countryIcon { get; init; }

    /// <summary>Marks the player's own row.</summary>
    public required SceneObject Highlight { get; init; }

    /// <summary>
    /// Positions 1 to 3 take medals 0 to 2, and from 4 on the colour is fully transparent, which
    /// hides the icon. The position must be at least 1, as 0 would index before the array.
    /// </summary>
    public static Color MedalColor(int position) => position <= Medals.Length ? Medals[position - 1] : Color.White.WithAlpha(0);

    public void Init(string name, int score, int position, int countryId, bool isLocalPlayer)
    {
        // Keeps a position below 1 away from MedalColor; the icon then keeps its colour.
        if (position >= 1)
            _positionIcon.Color = MedalColor(position);
        _positionText.Value = $"{position}";
        _countryIcon.Sprite = FlagsCountry.GetSprite(isLocalPlayer ? OtherProfilePlayerMultiplayer.GetCountry : countryId);
        // The server knows nothing of avatars.
        _iconPlayer.Sprite = Constance.GetIcon($"{(isLocalPlayer ? OtherProfilePlayerMultiplayer.GetNumberIcon : Dice.Range(2, 29))}");
        _name.Value = isLocalPlayer ? OtherProfilePlayerMultiplayer.GetNamePlayer : name;
        _score.Value = $"{score}";
        Highlight.SetActive(isLocalPlayer);
    }
}
