namespace Baize.Game;

/// <summary>The small cue ball that shows the chosen spin and opens the picker.</summary>
public sealed class ShowPointStrikeWhiteBall : TableButton
{
    public required StrikePower_3D _strikePower_3D { get; init; }
    public required SpinController _spinController { get; init; }

    protected override void Press()
    {
        if (_strikePower_3D.CanStrike && !Constance.SomeWindowWasOpen && ActiveTable.Match?.CheckWhyStrike() != false)
            _spinController.Open();
    }
}
