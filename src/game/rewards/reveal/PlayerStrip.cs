namespace Baize.Game;

/// <summary>The player's avatar, name, level and experience bar in a prize window.</summary>
public sealed class PlayerStrip
{
    public required Image _imageUserIcon { get; init; }
    public required Text _textNamePlayer { get; init; }
    public required Text _textCurrentLevel { get; init; }
    public required Image _imageLevel { get; init; }

    public void Show(int level, float share)
    {
        _imageUserIcon.Sprite = Constance.GetIcon($"{OtherProfilePlayerMultiplayer.GetNumberIcon}");
        _textNamePlayer.Value = OtherProfilePlayerMultiplayer.GetNamePlayer;
        _textCurrentLevel.Value = $"{level}";
        _imageLevel.StopTweens();
        _imageLevel.FillAmount = share;
    }

    /// <summary>Runs the bar to its end, and then on into the stored level.</summary>
    public void RollOver(float seconds) => _imageLevel.FillTo(1, seconds).Then(() =>
    {
        _textCurrentLevel.Value = $"{ProfilePlayerMultiplayer.GetPlayerLevel}";
        _imageLevel.FillAmount = 0;
        _imageLevel.FillTo(LevelUps.Bar, 2);
    });
}
