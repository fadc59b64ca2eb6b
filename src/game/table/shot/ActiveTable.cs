namespace Baize.Game;

/// <summary>The controls' way to the table in play. There is only ever one.</summary>
public static class ActiveTable
{
    public static IWhiteBallController Controller { get; set; } = null!;

    /// <summary>The same controller, if the table is a match's.</summary>
    public static IMatchShotController? Match => Controller as IMatchShotController;

    /// <summary>Neither the bot nor an empty clock stands in the player's way.</summary>
    public static bool IsPlayersTurn => Match is null or { CurrentPlayer: eTargetSessionWithBot.player, StopTimerPlayer: false };

    /// <summary>A control may take a press: it is the player's turn, and no window or spin picker is in front.</summary>
    public static bool TakesInput => IsPlayersTurn && !Constance.SomeWindowWasOpen && !Controller.OpenPointStrike();

    public static bool IsTutorial => Match is null && ProfilePlayer.GetFirstStart;

    public static void FingerDown()
    {
        Controller.IsFirstTouch = true;
        Controller.DisplayTouched = true;
        Controller.FastRotateTrue = true;
    }

    public static void FingerUp()
    {
        Controller.DisplayTouched = false;
        Controller.FastRotateTrue = false;
    }
}
