/*
 * Runs a coins strike from the moment the cue ball is struck to its award. A routine polls the
 * ball's speed, while Update refreshes the lit sector as long as that routine runs. Once the ball
 * is slow enough it is put to sleep, the sector under it is looked up a last time, its coins are
 * added and GameSceneUIController is asked to judge the strike.
 */
namespace Baize.Game;

/// <summary>The sectors of a coins level: lights the one under the rolling cue ball, and pays out the one it stops on.</summary>
public sealed class TrickCoinsObjectController : Component
{
    public const float RollingAngularDrag = 0.95f;
    private const float PollSeconds = 0.1f;

    private Routine? monitoring;
    /// <summary>
    /// The last sector that made a sound, kept so that a ball staying in it does not replay the
    /// sound on every frame.
    /// </summary>
    private CoinSector? lastSounded;

    public required Ball _whiteBall { get; init; }

    /// <summary>The lit look of each of <see cref="CoinSector.All"/>, and its golden figure.</summary>
    public required SceneObject[] Sectors { get; init; }
    public required SceneObject[] YellowMoney { get; init; }

    /// <summary>Follows the struck cue ball until it stops.</summary>
    public void StartMonitoring() => monitoring = StartRoutine(MonitoringMoveBall());

    public void ResetColorSector()
    {
        foreach (var lit in Sectors.Concat(YellowMoney))
            lit.Hide();
    }

    public void DeactiveSectors() => Object.Hide();

    protected override void OnEnable() => ResetColorSector();

    protected override void Update()
    {
        if (monitoring is { IsRunning: true })
            FollowBall();
    }

    private IEnumerable<Wait> MonitoringMoveBall()
    {
        var body = _whiteBall.Body;
        do
        {
            // The wait comes before the first speed check, so that a ball only just struck is not
            // taken for one at rest.
            yield return Wait.Seconds(PollSeconds);
            (body.Mass, body.AngularDrag) = (0.4f, RollingAngularDrag);
        }
        while (body.Velocity.LengthSquared() > Constance.MinVelocityBallsAfterHeSleep);
        body.Sleep();
        if (FollowBall() is { } sector)
            GameSceneUIController.Instance!.AddCountCoins(sector.Coins);
        GameSceneUIController.Instance!.CheckState();
    }

    private CoinSector? FollowBall()
    {
        // Sectors, YellowMoney and CoinSector.All are matched by index, so they must keep the same
        // order. Null means that the ball is on no sector; if several match, the last one wins.
        CoinSector? under = null;
        for (var i = 0; i < Sectors.Length; i++)
        {
            var lit = CoinSector.All[i].Contains(_whiteBall.Object.Position.XY());
            Sectors[i].SetActive(lit);
            YellowMoney[i].SetActive(lit);
            under = lit ? CoinSector.All[i] : under;
        }
        if (under is not null && under != lastSounded)
            MusicSector(lastSounded = under);
        return under;
    }

    private static void MusicSector(CoinSector sector) => SoundManager.Instance.PlaySound(
        sector.Coins switch
        {
            50 => SoundManager.Coins_50,
            100 => SoundManager.Coins_100,
            150 => SoundManager.Coins_150,
            250 => SoundManager.Coins_250,
            450 => SoundManager.Coins_450,
            1000 => SoundManager.Coins_1000,
            _ => SoundManager.Coins_1500,
        },
        1);
}
