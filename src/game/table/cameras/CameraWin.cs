namespace Baize.Game;

/// <summary>On the camera of a match's closing show: a tap anywhere goes on.</summary>
public sealed class CameraWin : Component
{
    public required Action ClickButtonContinue { get; init; }

    protected override void Update()
    {
        if (!Constance.SomeWindowWasOpen && Input.OnlyTouch is { Phase: TouchPhase.Began })
            ClickButtonContinue();
    }
}
