namespace Baize.Game;

/// <summary>What the match's panels, windows and shows ask of the referee, which is on the table's root object.</summary>
public interface IMatchReferee
{
    /// <summary>Whether the spin picker is open.</summary>
    bool OpenPointStrike();

    void ClickButtonChat();

    void CloseChat();

    void OpenAllSettings();

    /// <summary>The player's clock is empty.</summary>
    void PlayerTimeRanOut();

    /// <summary>A turn was held up for too long by the wall clock.</summary>
    void Lose_Because_BlockScreen();

    /// <summary>The bot's clock has run down.</summary>
    void Win_Because_ErrorBot();

    /// <summary>The bot thinks a raise over, then calls <see cref="PlayerPanels.BotAnswerGoodAnteUp"/>.</summary>
    void PlayerOffersToUnteUp();

    /// <summary>The player forfeits.</summary>
    void ReturnLobby();

    /// <summary>The tap after a show.</summary>
    void ClickButtonContinue();
}
