namespace Baize.Lab.Tests;

/// <summary>Every tour of the gallery walks headless, so one that breaks is found without anyone looking at its pictures.</summary>
public sealed class TourTests
{
    public static TheoryData<string> Prefixes => [.. Tour.All.Select(tour => tour.Prefix)];

    [Theory]
    [MemberData(nameof(Prefixes))]
    public void EveryStopIsReached(string prefix)
    {
        var tour = Tour.All.Single(each => each.Prefix == prefix);
        var stops = new List<string>();
        using (var game = new GameDriver())
        {
            tour.Walk(game, name =>
            {
                game.ThrowIfFailed();
                stops.Add(name);
            });
            game.ThrowIfFailed();
        }
        Assert.NotEmpty(stops);
        Assert.All(stops, name => Assert.StartsWith(prefix, name));
        Assert.Equal(stops.Count, stops.Distinct().Count());
    }
}
