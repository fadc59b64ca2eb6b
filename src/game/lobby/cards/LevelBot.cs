/*
 * Fills a stake table's card from the player's profile when it is enabled, and opens that table's
 * search lobby when it is played. LobbyCard does the shared part: its Refresh and Play call back
 * into ShowPrice and Enter here.
 */
namespace Baize.Game;

/// <summary>A stake table's card.</summary>
public sealed class LevelBot : LobbyCard
{
    public required StakeTable Table { get; init; }

    /// <summary>The bar of wins towards the emblem.</summary>
    public required Image _imageExpirience { get; init; }

    public required Text _textCurrentStage { get; init; }

    /// <summary>Holds the bar and its text.</summary>
    public required SceneObject _progreeWinPanel { get; init; }

    /// <summary>Takes the bar's place once the emblem is won.</summary>
    public required SceneObject Earned { get; init; }

    protected override void OnEnable()
    {
        // Must run first: it picks the table whose figures the two properties then give.
        ProfilePlayerMultiplayer.GetInFormationAboutCardBot(Table.Number);
        var (open, wins) = (ProfilePlayerMultiplayer.GetOpenBotCard, ProfilePlayerMultiplayer.GetCurrentStageBotCard);
        Refresh(open, ConstanceExperience.GetLevelForOpeningCardMultiplayer(Table.Number), Table.Crowd);
        _progreeWinPanel.SetActive(open && wins < Table.WinsForEmblem);
        Earned.SetActive(open && wins >= Table.WinsForEmblem);
        _textCurrentStage.Value = $"{wins}/{Table.WinsForEmblem} Wins";
        _imageExpirience.FillAmount = (float)Math.Round((double)wins / Table.WinsForEmblem, 2);
    }

    protected override void ShowPrice() => ShowAffordable(CanPay(Table.Stake));

    protected override void Enter()
    {
        // Only a card grown past 0.95 answers, so a press on a smaller one does nothing.
        if (Object.LocalScale.X <= 0.95f || !CanPay(Table.Stake))
            return;
        Constance.GetGameMode = GameModes.Bot;
        OpenLobby(MenuScreens.SearchPanel, Table.Stake, Table.Number);
    }
}
