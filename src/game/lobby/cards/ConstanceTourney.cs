namespace Baize.Game;

/// <summary>Fee and reward by tournament number; 0 for a number that is no tournament.</summary>
public static class ConstanceTourney
{
    public static int GetPriceTourney(int numberCard) => Tournament.Find(numberCard)?.Fee ?? 0;

    public static int GetRewardMoneyForTourney(int numberCard) => Tournament.Find(numberCard)?.Reward ?? 0;
}
