namespace Baize.Game;

/// <summary>Switches either table between the view behind the cue and the view from above, and shows which one is on.</summary>
public sealed class ButtonChangeCameraInTrickShotMode : TableButton
{
    public required Sprite _sprite2D { get; init; }
    public required Sprite _sprite3D { get; init; }

    /// <summary>The overview's button, offered only behind the cue.</summary>
    public required SceneObject _buttonChangeCameraFromRotate { get; init; }

    protected override void OnEnable() => ShowView(behindCue: true);

    protected override void Press()
    {
        var controller = ActiveTable.Controller;
        if (controller.OpenPointStrike())
            return;
        SoundManager.Instance.PlaySound(SoundManager.ClickButtonSimple, 1);
        if (Constance.ActiveCameraRotateTable)
            controller.DeactiveCameraForRatate();
        controller.ChangeCamera2DOr3D();
        ShowView(controller.ViewMode == ViewModes.BehindCue);
    }

    private void ShowView(bool behindCue)
    {
        Face.Sprite = behindCue ? _sprite3D : _sprite2D;
        _buttonChangeCameraFromRotate.SetActive(behindCue);
    }
}
