/*
 * These popups offer a video in exchange for lives, strikes or time when a level has failed. The
 * watch button starts the video, and its outcome calls GoodWatch or NoWatch. Both go through
 * Dismiss, which takes one answer per opening and runs the follow-up after the fade. Subclasses
 * supply the grant.
 */
namespace Baize.Game;

/// <summary>Offers a video that carries a failed level on.</summary>
/// <param name="wanted">What ran out, as analytics spells it.</param>
public abstract class FailPopup(PopupParts parts, Button watch, string wanted, bool clicksOnGrant = true) : TrickPopup(parts)
{
    protected static GameSceneUIController Hud => GameSceneUIController.Instance!;

    public void Watch()
    {
        if (Closing)
            return;
        AdsService.Instance?.WatchAd(GoodWatch, NoWatch);
        Analytics.LogEvent($"View_Ads_For_Get_{wanted}_In_LostLevelWindow", "ProfilePlayer", "12");
    }

    /// <summary>
    /// Runs as the last step of Dismiss, after the dimmer has faded and the popup is hidden.
    /// </summary>
    protected abstract void Grant();

    /// <summary>
    /// Waits for this popup to be gone before it opens the connection window, as the windows show
    /// one at a time.
    /// </summary>
    protected virtual void NoWatch() => Dismiss(() => WindowControllerTrickShot.Instance!.ShowWindow(WindowNames.CheckConnection));

    protected override void Awake()
    {
        base.Awake();
        watch.Clicked += Watch;
    }

    protected override void OnEnable()
    {
        // The base clears Closing, without which a popup shown a second time would ignore its
        // buttons.
        base.OnEnable();
        Analytics.LogLevelEnd(ProfilePlayer.GetLastOpenLevel + 1);
        // Dismiss leaves the panel at scale 0; this sets both start values again and plays the
        // opening.
        Frame.Dimmer.Color = Color.Clear;
        Frame.Dimmer.ColorTo(Color.Bytes(0, 0, 0, 119), 0.5f);
        Frame.Panel.Scaled(0).ScaleTo(1, 0.35f);
    }

    /// <summary>
    /// If the popup was closed while the video ran, Dismiss returns at once and nothing is granted.
    /// </summary>
    private void GoodWatch() => Dismiss(Grant, clicksOnGrant);
}

/// <summary>Out of lives.</summary>
public sealed class ViewNotEnoughtLifes(PopupParts parts, Button watch) : FailPopup(parts, watch, "Lifes")
{
    protected override void Grant()
    {
        Hud.AddLife(32);
        Referee.ContinueGameIfWatchVideo();
    }
}

/// <summary>Out of strikes.</summary>
public sealed class ViewNotEnoughtStrike(PopupParts parts, Button watch) : FailPopup(parts, watch, "Strike")
{
    public const int ExtraStrikes = StarRules.StrikesForVideo;

    protected override void Grant() => Hud.AddStrikeForWatchVideo(ExtraStrikes);

    protected override void NoWatch()
    {
        Log.Info("NoWatch");
        base.NoWatch();
    }
}

/// <summary>Out of time.</summary>
public sealed class ViewNotEnoughtTime(PopupParts parts, Button watch) : FailPopup(parts, watch, "Time", clicksOnGrant: false)
{
    public const int ExtraSeconds = StarRules.SecondsForVideo;

    protected override void Grant()
    {
        Hud.AddTimeForWatchVideo(ExtraSeconds);
        Referee.ContinueGameIfWatchVideo();
    }
}
