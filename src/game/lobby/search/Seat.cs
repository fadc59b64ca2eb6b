/*
 * Fills one side's widgets from the game's global state. ShowPlayer and ShowOpponent differ only
 * in where they read; both end in the private Show, which also undoes what the animations leave
 * behind, so a seat can be used again for the next match. PulseWinnerMark and Tally.Celebrate are
 * played on a seat that has already been filled.
 */
namespace Baize.Game;

/// <summary>One side of a match as the lobbies and result screens show it: face, name, level, flag and perhaps a record.</summary>
public sealed class Seat : Component
{
    public required Image Avatar { get; init; }
    public required Text Name { get; init; }
    public required Text Level { get; init; }
    public required Image Flag { get; init; }
    public required Tally Wins { get; init; }
    public required Tally Losses { get; init; }
    public required SceneObject WinnerMark { get; init; }

    /// <summary>
    /// Despite its name, OtherProfilePlayerMultiplayer holds the player's own data here; only the
    /// level comes from ProfilePlayerMultiplayer.
    /// </summary>
    public void ShowPlayer() => Show(
        OtherProfilePlayerMultiplayer.GetNumberIcon,
        OtherProfilePlayerMultiplayer.GetNamePlayer,
        ProfilePlayerMultiplayer.GetPlayerLevel,
        FlagsCountry.GetSprite(OtherProfilePlayerMultiplayer.GetCountry),
        (OtherProfilePlayerMultiplayer.GetCountWins, OtherProfilePlayerMultiplayer.GetCountLost));

    public void ShowOpponent() => Show(
        Constance.IconOpponentNumber,
        Constance.NameOpponent ?? "",
        Constance.CurrentLevelOpponent,
        FlagsCountry.GetSpriteForName(Constance.NameCountryOpponent),
        (Constance.CountWinsOpponent, Constance.CountLostOpponent));

    /// <summary>
    /// Changes the size only. Show leaves the mark hidden, so it must be made visible separately.
    /// </summary>
    public void PulseWinnerMark() => WinnerMark.ScaleTo(1.2f, 0.25f).Then(() => WinnerMark.ScaleTo(1, 0.25f));

    private void Show(int avatar, string name, int level, Sprite? flag, (int Wins, int Losses) record)
    {
        (Avatar.Sprite, Name.Value, Flag.Sprite) = (Constance.GetIcon($"{avatar}"), name, flag);
        (Level.Value, Level.Color) = ($"{level}", Color.White);
        Level.Scaled(1).StopTweens();
        Wins.Show(record.Wins);
        Losses.Show(record.Losses);
        WinnerMark.Scaled(1).Hide();
        Object.Scaled(1).Show();
    }

    /// <summary>A count with its icon.</summary>
    public sealed record Tally(Image Icon, Text Count)
    {
        public void Show(int count) => (Count.Value, Icon.Scaled(1).Color) = ($"{count}", Color.White);

        /// <summary>
        /// The old count stands while the icon grows for 1 s, changes at the peak, and the icon is
        /// white again after 1.5 s.
        /// </summary>
        public void Celebrate(int count, Color color)
        {
            Icon.Color = color;
            Icon.ScaleTo(1.25f, 1).Then(() =>
            {
                Count.Value = $"{count}";
                Icon.ScaleTo(1, 0.5f).Then(() => Icon.Color = Color.White);
            });
        }
    }
}
