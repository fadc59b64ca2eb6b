namespace Baize.Game;

/// <summary>The widgets of one cue's row, in the shop or in the owned list.</summary>
public sealed class CueTile
{
    public required int _numberInDataBase { get; init; }
    public required CueCase _case { get; init; }

    /// <summary>The row's one button.</summary>
    public required Button _buttomBuy { get; init; }
    public required Text _textUseOrUsed { get; init; }
    public required SceneObject _money { get; init; }

    public bool IsInUse => ProfilePlayerMultiplayer.GetCurrentCue == _numberInDataBase;

    /// <summary>With no caption, the button shows the price.</summary>
    public void Offer(string? caption, Color color, bool pressable = true)
    {
        _textUseOrUsed.Value = caption ?? "";
        _money.SetActive(caption is null);
        _buttomBuy.Image.Sprite = Skins.Button(color);
        _textUseOrUsed.Style = _textUseOrUsed.Style with { Outline = color.Darker(0.55f) };
        _buttomBuy.Interactable = pressable;
    }
}
