namespace Baize.Game;

/// <summary>The list of tournament cards.</summary>
public sealed class ScrollingTourneyCard : CardCarousel
{
    protected override float Crowding => 1.32f;

    // Cups past the neighbours keep the neighbours' size, as the stake tables do, so a wide screen shows an even row.
    protected override float MinScale => 0.8f;
}
