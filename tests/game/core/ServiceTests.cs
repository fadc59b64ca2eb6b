/*
 * Checks the services around the game: video and interstitial ads, remote values, reminders,
 * settings and the event file. Each test runs a driver of its own, mostly through Started, which
 * waits for the connection and half a second more. Where the remote values matter, a FaultyServer
 * answers /config with the test's text, or passes the request to the real server when that is
 * null.
 */
namespace Baize.Game.Tests;

public class ServiceTests
{
    [Fact]
    public void AVideoHoldsTheGameAndPaysOnlyWhenWatched()
    {
        using var game = Started();
        var heard = new List<string>();
        Clock.TimeScale = 2;
        AdsService.Instance!.WatchAd(() => heard.Add("paid"), () => heard.Add("failed"));
        var time = Clock.Time;
        // The video lasts about five seconds: nothing is paid at 4.8, and the payment has come by
        // 5.1. The game's clock stands still meanwhile.
        game.Wait(4.8);
        Assert.Equal((time, 0), (Clock.Time, heard.Count));
        game.Wait(0.3);
        AdsService.Instance.WatchAd(() => heard.Add("paid"), () => heard.Add("failed"));
        game.SkipVideo();
        // Longer than a whole video, so that a skipped one that still paid would be caught.
        game.Wait(6);
        Assert.Equal(["paid", "failed"], heard);
        Assert.Equal(2, Clock.TimeScale);
    }

    [Fact]
    public void BadRemoteValuesKeepTheirDefaultsAndTheRestStillApplies()
    {
        using var server = new FaultyServer
        {
            Config = """{"inter_ads_interval_sec":"soon","levels_without_ads":"[4,9]","notifications_list":"[{\"Time\":"}""",
        };
        using var game = Started(server.Serve);
        Assert.Equal([4, 9], RemoteConfigService.Instance!.LevelsWithoutAdsArray);
        Assert.Contains("Can't parse the string to array!", game.LogLines);
        // Few frames a second keep the two minutes below to about 600 frames.
        game.FramesPerSecond = 5;
        // Shown at 0, held back at 115 and shown again at 121 seconds: the default interval still
        // holds, since "soon" is no number.
        foreach (var (wait, shows) in new[] { (0, true), (115, false), (6, true) })
        {
            game.Wait(wait);
            AdsService.Instance!.ShowInterstitial();
            Assert.Equal(shows, game.Shows("Interstitial"));
            game.CloseInterstitial();
        }
    }

    /// <summary>
    /// With a failed /config the reminder has the game's own title; with null the real server's
    /// values supply the other.
    /// </summary>
    [Theory]
    [InlineData("500", "Can play?")]
    [InlineData(null, "Your gift is ready")]
    public void AReminderIsKeptInTheDataFolderAndShownWhenDue(string? config, string title)
    {
        using var server = new FaultyServer { Config = config };
        using var game = Started(server.Serve);
        game.Wait(31);
        Assert.Contains(title, File.ReadAllText(Path.Combine(game.DataFolder, LocalNotifications.FileName)));
        Assert.False(game.Shows("Notification"));
        game.SkipTime(TimeSpan.FromHours(24));
        game.Wait(1);
        Assert.Equal(title, game.TextOf("Notification/Title"));
    }

    [Fact]
    public void ABadSettingIsNamedAndTheEnvironmentOverridesTheFile()
    {
        Environment.SetEnvironmentVariable("BAIZE_VIDEO_GAME_ID", "77");
        using var game = new GameDriver(prepare: folder => File.WriteAllText(Path.Combine(folder, Settings.FileName),
            "server_address = http://example.invalid/\ndeveloper_panels = maybe\nvideo_game_id = 5\nads_app_id = 6\ncolour = red"));
        // The variable belongs to the whole process, so it is cleared as soon as the driver has
        // read it.
        Environment.SetEnvironmentVariable("BAIZE_VIDEO_GAME_ID", null);
        var settings = OutsideServices.Current.Settings;
        // The refused address gives way to a loopback one, the environment's 77 beats the file's
        // 5, and 6 comes from the file.
        Assert.Equal((true, "77", "6"), (settings.Server.IsLoopback, settings.VideoGameId, settings.AdsAppId));
        Assert.All(["server_address", "developer_panels", "colour"], name => Assert.Contains(game.LogLines, line => line.Contains(name)));
    }

    [Fact]
    public void TheEventFileStaysBoundedAndKeepsTheNewestLines()
    {
        using var game = new GameDriver();
        // These names alone come to 400,000 characters; the file must keep within LargestSize and
        // still end with the last event, number 399.
        for (var i = 0; i < 400; i++)
            Analytics.LogEvent(new string('x', 1000), "Number", i);
        var text = File.ReadAllText(Path.Combine(game.DataFolder, EventFile.FileName));
        Assert.InRange(text.Length, 1, EventFile.LargestSize);
        Assert.EndsWith("Number=399\n", text);
    }

    private static GameDriver Started(Action<string>? prepare = null)
    {
        var game = new GameDriver(prepare: prepare);
        game.WaitUntil(() => ConnectionChecker.InternetAvailable);
        game.Wait(0.5);
        return game;
    }
}
