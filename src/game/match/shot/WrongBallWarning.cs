namespace Baize.Game;

/// <summary>Crosses the ghost ball out while the aim is on a ball that may not be hit first.</summary>
public sealed class WrongBallWarning : Component
{
    public required GameControllerBot _gameController { get; init; }
    public required AimGuides Guides { get; init; }
    public required SceneObject WarningImage { get; init; }

    protected override void LateUpdate() => WarningImage.SetActive(Guides.AimedBall is { } ball && !_gameController.IsTarget(ball));
}
