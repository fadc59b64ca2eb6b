using System.Text.Json.Nodes;

namespace Baize.Game.Tests;

public sealed class ServerClientTests : IDisposable
{
    private readonly FaultyServer server = new();
    private readonly GameDriver game;
    private int chains;

    public ServerClientTests()
    {
        game = new GameDriver(prepare: server.Serve);
        game.WaitUntil(() => ConnectionChecker.InternetAvailable);
        RequestManager.OnShowInterfaceDelegate += () => chains++;
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void ChangesAndWinningsReachTheServerInTheWireFormAndComeBackInTheRatings()
    {
        OtherProfilePlayerMultiplayer.EditNamePlayer("Ann");
        OtherProfilePlayerMultiplayer.EditCountry(45);
        Ask(RequestManager.RequestType.UpdateBalance, new object[] { 0, 9_000_000, true, true });
        RunChain(RequestManager.RequestType.GetCurrentTournament);

        string[] chain =
        [
            "GetCurrentTournament", "GetFinishedTournament", "GetRatingGlobal", "GetFinishedGlobal",
            "GetRatingCountry", "GetFinishedCountry",
        ];
        Assert.Equal(
        [
            """{"sessionId":null,"call":"ChangeName","name":"Ann"}""",
            """{"sessionId":null,"call":"ChangeCountry","countryId":45}""",
            """{"sessionId":null,"call":"UpdateBalance","type":0,"value":9000000,"add":true,"countsForTables":true}""",
            .. chain.Select(call => $$"""{"sessionId":null,"call":"{{call}}"}"""),
        ], server.Requests.Select(text => JsonNode.Parse(text)!.ToJsonString()));
        Assert.Equal(45, RequestManager.Country);
        Assert.All([RatingFillmethods.Tournament!, RatingFillmethods.GlobalRating!, RatingFillmethods.CountryRating!], table =>
        {
            var top = table.Contents[0];
            Assert.Equal(("Ann", 45, 9_000_000, -1, 1), (top.Name, top.Country, top.Value, top.UserID, table.LocalPlayer.Position));
            Assert.Equal(7 * 86400 - 1, table.DateEnd - table.DateStart);
        });
    }

    [Fact]
    public void TheLogInFallsBackToRegisteringAndItsSessionStaysOutOfTheLog()
    {
        RunChain(RequestManager.RequestType.GetVersion);
        Assert.Equal((1, 1), (RequestManager.UserID, OtherProfilePlayerMultiplayer.GetPlayerId));
        Assert.Contains(server.Requests, text => text.Contains(RequestManager.SessionID!));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(RequestManager.SessionID!));
    }

    [Fact]
    public void AnErrorFromTheServerIsNoSuccess()
    {
        OtherProfilePlayerMultiplayer.EditCountry(-4);
        game.Wait(0.2);
        Assert.Equal(0, RequestManager.Country);
        Assert.Contains(game.LogLines, line => line.StartsWith("Response error: CountryNotChosen, raw response: "));
    }

    [Theory]
    [InlineData("drop", false)]
    [InlineData("hang", false)]
    [InlineData("500", false)]
    [InlineData("huge", false)]
    [InlineData("""{"players":[{"na""", true)]
    [InlineData("""{"players":7,"dateStart":"soon"}""", true)]
    [InlineData("""{"players":[],"dateStart":1,"dateEnd":9000000000000000000,"localPlayer":{"position":1,"value":1}}""", true)]
    [InlineData("[]", true)]
    public void AFaultyServerLeavesTheCachedTableAndTheGameRecovers(string fault, bool answers)
    {
        RunChain(RequestManager.RequestType.GetRatingGlobal);
        var (cached, patience) = (RatingFillmethods.GlobalRating, game.Web.Timeout);
        server.Fault = fault;
        game.Web.Timeout = fault == "hang" ? TimeSpan.FromMilliseconds(50) : patience;
        Ask(RequestManager.RequestType.GetRatingGlobal);
        game.Wait(4);
        Assert.Same(cached, RatingFillmethods.GlobalRating);
        Assert.Equal((answers, answers ? 2 : 1), (ConnectionChecker.InternetAvailable, chains));
        Assert.Equal(answers, game.LogLines.Any(line => line.StartsWith("GetRatingGlobalResponse could not be read")));

        (server.Fault, game.Web.Timeout) = (null, patience);
        // A request that never got through is still being retried.
        if (answers)
            Ask(RequestManager.RequestType.GetRatingGlobal);
        game.WaitUntil(() => RatingFillmethods.GlobalRating != cached && ConnectionChecker.InternetAvailable, 5);
    }

    [Fact]
    public void FramesGoOnWhileARequestHangs()
    {
        (server.Fault, game.Web.Lockstep, game.Web.Timeout) = ("hang", false, TimeSpan.FromSeconds(30));
        var completed = false;
        Ask(RequestManager.RequestType.UpdateBalance, new object[] { 0, 5, true, true, () => { completed = true; } });
        game.Wait(1);
        Assert.False(completed);
    }

    private static void Ask(RequestManager.RequestType type, object? args = null) =>
        NetworkingObserver.Dispatch(NetworkingEvent.Mock, type, args);

    private void RunChain(RequestManager.RequestType first)
    {
        var before = chains;
        Ask(first);
        game.WaitUntil(() => chains > before, 5);
    }
}
