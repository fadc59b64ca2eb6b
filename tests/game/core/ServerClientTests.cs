/*
 * Tests the game's server client against a real local server reached through FaultyServer, which
 * records the requests and can spoil the answers. The driver gets Serve as its preparation, so the
 * settings already point at that server when the game starts. The constructor waits for the
 * connection and then counts each OnShowInterfaceDelegate call in chains. Tests send a single
 * request with Ask, or use RunChain to wait until the requests that follow from it have ended too.
 */
using System.Text.Json.Nodes;

namespace Baize.Game.Tests;

public sealed class ServerClientTests : IDisposable
{
    private readonly FaultyServer server = new();
    private readonly GameDriver game;
    /// <summary>
    /// Stands at 0 when a test begins; it grows when a chain of requests has run to its end.
    /// </summary>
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
        // A name that the form's encoding must carry: spaces, its own marks and a letter beyond ASCII.
        OtherProfilePlayerMultiplayer.EditNamePlayer("Ån %41+B&");
        OtherProfilePlayerMultiplayer.EditCountry(45);
        Ask(RequestManager.RequestType.UpdateBalance, new object[] { 0, 9_000_000, true, true });
        RunChain(RequestManager.RequestType.GetCurrentTournament);

        // The test asks only for the first of these; the client sends the other five by itself, in
        // this order.
        string[] chain =
        [
            "GetCurrentTournament", "GetFinishedTournament", "GetRatingGlobal", "GetFinishedGlobal",
            "GetRatingCountry", "GetFinishedCountry",
        ];
        // Both edits send a request of their own, ahead of the balance. Each text is parsed and
        // written anew, so that its spacing does not matter.
        Assert.Equal(
        [
            """{"sessionId":null,"call":"ChangeName","name":"\u00C5n %41\u002BB\u0026"}""",
            """{"sessionId":null,"call":"ChangeCountry","countryId":45}""",
            """{"sessionId":null,"call":"UpdateBalance","type":0,"value":9000000,"add":true,"countsForTables":true}""",
            .. chain.Select(call => $$"""{"sessionId":null,"call":"{{call}}"}"""),
        ], server.Requests.Select(text => JsonNode.Parse(text)!.ToJsonString()));
        Assert.Equal(45, RequestManager.Country);
        Assert.All([RatingFillmethods.Tournament!, RatingFillmethods.GlobalRating!, RatingFillmethods.CountryRating!], table =>
        {
            var top = table.Contents[0];
            Assert.Equal(("Ån %41+B&", 45, 9_000_000, -1, 1), (top.Name, top.Country, top.Value, top.UserID, table.LocalPlayer.Position));
            // A table's period is seven days less one second, 604,799 seconds.
            Assert.Equal(7 * 86400 - 1, table.DateEnd - table.DateStart);
        });
    }

    [Fact]
    public void TheLogInFallsBackToRegisteringAndItsSessionStaysOutOfTheLog()
    {
        RunChain(RequestManager.RequestType.GetVersion);
        Assert.Equal((1, 1), (RequestManager.UserID, OtherProfilePlayerMultiplayer.GetPlayerId));
        // Shows that the session was really sent, without which its absence from the log would
        // prove little.
        Assert.Contains(server.Requests, text => text.Contains(RequestManager.SessionID!));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(RequestManager.SessionID!));
    }

    [Fact]
    public void AnErrorFromTheServerIsNoSuccess()
    {
        OtherProfilePlayerMultiplayer.EditCountry(-4);
        game.Wait(0.2);
        // The server refuses -4, so the country stays at 0 and the refusal goes to the log with
        // the raw answer.
        Assert.Equal(0, RequestManager.Country);
        Assert.Contains(game.LogLines, line => line.StartsWith("Response error: CountryNotChosen, raw response: "));
    }

    /// <summary>
    /// The flag tells whether an answer counts as one. Unreadable contents still do: the connection
    /// stays up, the chain goes on and the log names the response. A dropped, hanging, failed or
    /// oversized answer counts as a lost connection and ends no chain.
    /// </summary>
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
        // A hanging request must give up within the four seconds waited below, so its timeout is
        // cut to 50 milliseconds.
        game.Web.Timeout = fault == "hang" ? TimeSpan.FromMilliseconds(50) : patience;
        // Not RunChain, which would wait for a chain that half of these faults never let finish.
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
        // Frames must run for this wait and the next to end. The request has reached the server
        // but gets no answer, so its callback must not have been called.
        game.WaitUntil(() => server.Requests.Any(text => text.Contains("\"UpdateBalance\"")));
        game.Wait(1);
        Assert.False(completed);
    }

    /// <summary>Ten taps on a ratings tab while the server has gone away leave one retry loop, and one chain when it is back.</summary>
    [Fact]
    public void TapsAgainstAServerThatHasGoneAwayKeepOneRetryLoop()
    {
        game.ToStartScreen();
        game.Click("Ratings");
        game.Wait(2);
        server.Fault = "drop";
        for (var tap = 0; tap < 10; tap++)
            game.Click("ViewRatingVindow/Tournament");
        // Counted only after the taps, so that the requests they sent themselves are left out.
        var before = (Sent: server.Requests.Count, Chains: chains);
        game.Wait(12);
        // The server records a request before dropping it, which is why the retries can be
        // counted. Ten loops would send ten in a single round, above the limit of 6.
        var retries = server.Requests.Skip(before.Sent).Count(text => text.Contains("\"GetCurrentTournament\""));
        Assert.InRange(retries, 1, 6);

        server.Fault = null;
        game.WaitUntil(() => chains > before.Chains, 10);
        // Time for a second chain to show itself, if more than one loop had survived.
        game.Wait(10);
        Assert.Equal(before.Chains + 1, chains);
    }

    /// <summary>Only places 1 to 20 of a finished rating win, whatever the server says.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-3, false)]
    [InlineData(21, false)]
    [InlineData(20, true)]
    public void AFinishedRatingPaysOnlyPlaces1To20(int place, bool wins)
    {
        // A text that is no fault word is the answer to every request but the one for /config, so
        // the rating and the finished rating asked for after it both read this one.
        server.Fault = $$"""
            {"error":0,"countryId":45,"dateStart":1,"dateEnd":2000000000,"playerCount":50,"playerPosition":{{place}},
            "reward":[{"currency":0,"superCurrency":0}]}
            """;
        RunChain(RequestManager.RequestType.GetRatingCountry);
        Assert.Equal(wins ? (RatingWindow.RatingType.Country, place) : null, RatingPrizes.Next);
        // The end date is kept whether or not the place wins.
        Assert.Equal(2000000000, OtherProfilePlayerMultiplayer.GetLastDataRatingCountry);
        game.ToStartScreen();
        game.Click("Ratings");
        Assert.Equal(wins, game.Shows("PrizeRatingWindow"));
        if (wins)
            Assert.Equal("You took 20 place in the last Rating Country!", game.TextOf("PrizeRatingWindow/Headline"));
    }

    /// <summary>
    /// The arguments are an array in the order that the request type expects, or null; the fifth of
    /// UpdateBalance is a callback for its completion.
    /// </summary>
    private static void Ask(RequestManager.RequestType type, object? args = null) =>
        NetworkingObserver.Dispatch(NetworkingEvent.Mock, type, args);

    private void RunChain(RequestManager.RequestType first)
    {
        // Read before asking, so that the chain's end is seen however soon it comes. The request
        // must be one that leads to OnShowInterfaceDelegate, or the wait runs out.
        var before = chains;
        Ask(first);
        game.WaitUntil(() => chains > before, 5);
    }
}
