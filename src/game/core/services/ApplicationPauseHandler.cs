namespace Baize.Game;

/// <summary>Reports each return to the game's window.</summary>
public sealed class ApplicationPauseHandler : Component
{
    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            Social.ReportActivation();
    }
}
