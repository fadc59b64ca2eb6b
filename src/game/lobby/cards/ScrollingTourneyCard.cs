namespace Baize.Game;

/// <summary>The list of tournament cards.</summary>
public sealed class ScrollingTourneyCard : CardCarousel
{
    protected override float Crowding => 1.32f;

    protected override float MinScale => 0.1f;
}
