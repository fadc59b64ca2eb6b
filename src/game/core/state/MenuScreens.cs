namespace Baize.Game;

/// <summary>The values of <see cref="Constance.WhereWeNow"/>: the menu screen on show.</summary>
public static class MenuScreens
{
    public const string StartMenu = "StartMenu";
    public const string CardPanel = "CardPanel";
    public const string TourneyPanel = "TourneyPanel";
    public const string SearchPanel = "SeachPanel";
    public const string SearchPanelTourney = "SeachPanelTourney";
}
