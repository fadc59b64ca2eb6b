/*
 * A press first asks the controller's OpenPointStrike, and a true answer ends it there, with
 * neither the click sound nor the change of camera.
 */
namespace Baize.Game;

/// <summary>Opens and closes the overview.</summary>
public sealed class ButtonChangeCameraForRotate : TableButton
{
    protected override void OnEnable() => Face.Color = Color.Bytes(255, 255, 255, 218);

    protected override void Press()
    {
        if (ActiveTable.Controller.OpenPointStrike())
            return;
        SoundManager.Instance.PlaySound(SoundManager.ClickButtonSimple, 1);
        ActiveTable.Controller.ChangeCameraForRatate();
    }
}
