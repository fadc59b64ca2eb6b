namespace Baize.Game;

/// <summary>The row of balls that one side has still to pot; empty until the groups are assigned.</summary>
public sealed class PocketBalls : Component
{
    private int firstNumber;

    public required Image[] ContainerImage { get; init; }

    /// <summary>Fills the row with the solids (1) or the stripes (2), less the ball that has just decided the groups.</summary>
    public void AddAllBallInPanelPlayer(int a, BallNumber ballNumber)
    {
        firstNumber = a == 1 ? 1 : 9;
        foreach (var (i, image) in ContainerImage.Index())
        {
            image.Sprite = Resources.Sprite($"PottedBalls/potedball_{firstNumber + i}");
            image.Scaled(0).Object.Show();
            image.ScaleTo(1.1f, 1).Then(() => image.ScaleTo(1, 1));
        }
        DeleteBallInPlayerPanel(ballNumber);
    }

    public void DeleteBallInPlayerPanel(BallNumber ballNumber)
    {
        if (firstNumber == 0 || ContainerImage.ElementAtOrDefault((int)ballNumber - firstNumber) is not { } image)
            return;
        image.StopTweens();
        image.ScaleTo(1.1f, 1.5f).Then(() => image.ScaleTo(0, 1).Then(image.Object.Hide));
    }
}
