/*
 * Fills the manager's table of sounds: each slot pairs a clip with an optional fixed volume, and
 * the play methods take the slots from here. A slot's initialiser goes through Effect or Loop,
 * which name the clip after the field, and Listed enters it in Catalogue. Clips shows that same
 * list in order of declaration. A recipe is handed over as a delegate and is not run by the code
 * here.
 */
using System.Runtime.CompilerServices;

namespace Baize.Game;

public sealed partial class SoundManager
{
    /// <summary>A named sound, and the volume it insists on, if any.</summary>
    public sealed record Sound(AudioClip clip, float? FixedVolume = null);

    /// <summary>
    /// Has to stay above the slots: static initialisers run from top to bottom, and each slot adds
    /// its clip here as it is made. Further down, the list would still be null when the first slot
    /// reached Listed.
    /// </summary>
    private static readonly List<AudioClip> Catalogue = [];

    // Each effect is a recipe and its loudness in decibels. They are made in this order, so what the menu needs comes first.

    // Windows and buttons.
    /// <summary>The click of every ordinary button.</summary>
    public static readonly Sound ClickOnTheButtonLevel = Effect(InterfaceSounds.Click, -21, fixedVolume: 0.5f);
    /// <summary>
    /// With no fixed volume the caller's counts: asked for 0.3, PlaySound passes on 0.3 here, but
    /// 0.5 for ClickOnTheButtonLevel.
    /// </summary>
    public static readonly Sound ClickButtonSimple = Effect(InterfaceSounds.Tab, -31);
    public static readonly Sound ClickButtonHappy = Effect(InterfaceSounds.Pick, -24);
    public static readonly Sound ClickPlayLevelButton = Effect(InterfaceSounds.Play, -21);
    public static readonly Sound ShowWindow = Effect(InterfaceSounds.Open, -26);
    public static readonly Sound CloseWindow = Effect(InterfaceSounds.Close, -27);

    /// <summary>A cue is taken in hand.</summary>
    public static readonly Sound Chose_button = Effect(InterfaceSounds.Equip, -23);
    public static readonly Sound PlayerSend = Effect(InterfaceSounds.SendMessage, -24);
    public static readonly Sound BotSend = Effect(InterfaceSounds.ReceiveMessage, -24);

    // Loops.
    public static readonly Sound Background = Loop(LoungeMusic.Make);
    /// <summary>
    /// Repeat puts this on the same source as TolpaFon, so starting one replaces the other's clip
    /// and volume.
    /// </summary>
    public static readonly Sound PlaySearchOpponentLoop = Loop(InterfaceSounds.Search);

    /// <summary>The crowd in the hall.</summary>
    public static readonly Sound TolpaFon = Loop(CrowdMurmur.Make);

    // The table.
    public static readonly Sound StrikeCue = Effect(TableSounds.Strike, -23, pitchSpread: 0.03f);
    /// <summary>
    /// The volume follows the impact in two ranges, with a jump between them: a speed of 1.9 plays
    /// at 1.9 * 0.05 = 0.095, a speed of 2 at 2 * 0.1 = 0.2.
    /// </summary>
    public static readonly Sound CollisionBallWidthBall = Effect(TableSounds.BallOnBall, -27, pitchSpread: 0.06f);
    /// <summary>
    /// Steeper than ball on ball: a speed of 1.9 plays at 0.19 and a speed of 2 at 0.6.
    /// </summary>
    public static readonly Sound CollisionBallWidthBumpper = Effect(TableSounds.BallOnCushion, -26, pitchSpread: 0.06f);
    public static readonly Sound BallInPocket_2 = Effect(TableSounds.Pocket, -21, pitchSpread: 0.04f);
    public static readonly Sound SlowAim = Effect(TableSounds.WheelNotch, -36, pitchSpread: 0.03f);
    public static readonly Sound ClickOnTheBall = Effect(TableSounds.AimSnap, -28);
    public static readonly Sound ShowPointStrike = Effect(TableSounds.Chalk, -30);

    /// <summary>The turn clock of a match, with <see cref="Tack"/>.</summary>
    public static readonly Sound Tick = Effect(tape => TableSounds.Clock(tape, 1900), -21);
    /// <summary>
    /// TickTack alternates this with Tick, one second apart, so the pair comes round every two
    /// seconds.
    /// </summary>
    public static readonly Sound Tack = Effect(tape => TableSounds.Clock(tape, 1400), -21);

    /// <summary>The trick table's clock, with <see cref="Tac"/>.</summary>
    public static readonly Sound Tic = Effect(tape => TableSounds.Clock(tape, 1150), -25);
    public static readonly Sound Tac = Effect(tape => TableSounds.Clock(tape, 860), -25);

    // Praise, stars, winning and losing.
    public static readonly Sound ShowCombo = Effect(Jingles.Combo, -20);
    public static readonly Sound ShowAmazing = Effect(Jingles.Amazing, -19);
    public static readonly Sound ShowTrickShot = Effect(Jingles.TrickShot, -19);
    public static readonly Sound NegativeStrike = Effect(Jingles.Foul, -22);
    public static readonly Sound CrashHeart = Effect(Jingles.Shatter, -23);
    /// <summary>
    /// PlaySound compares its argument with this slot and sets the effects source to full volume
    /// before playing it.
    /// </summary>
    public static readonly Sound OpenWindowWinLevel = Effect(Jingles.LevelCleared, -18);
    public static readonly Sound SoundStarOne = Effect(tape => Jingles.Star(tape, 0), -20);
    /// <summary>
    /// The three stars climb together in index, 0 to 2, and in loudness, -20 to -18 dB.
    /// </summary>
    public static readonly Sound SoundStarTwo = Effect(tape => Jingles.Star(tape, 1), -19);
    public static readonly Sound SoundStarThree = Effect(tape => Jingles.Star(tape, 2), -18);

    /// <summary>The stars already won pop up in the level window.</summary>
    public static readonly Sound DriblingStar_1 = Effect(tape => Jingles.StarsPopUp(tape, 1), -24);
    public static readonly Sound DriblingStar_2 = Effect(tape => Jingles.StarsPopUp(tape, 2), -24);
    public static readonly Sound DriblingStar_3 = Effect(tape => Jingles.StarsPopUp(tape, 3), -24);
    public static readonly Sound Win = Effect(Jingles.MatchWon, -17);

    /// <summary>The sad trombone of a lost match.</summary>
    public static readonly Sound LoseWAW = Effect(Jingles.MatchLost, -20);
    public static readonly Sound WinScale_1 = Effect(Jingles.WinnerNamed, -21);
    public static readonly Sound WinScale_2 = Effect(Jingles.WinnerGrows, -21);
    public static readonly Sound MoveNewStageTourney = Effect(Jingles.NextStage, -21);

    /// <summary>An opponent is found.</summary>
    public static readonly Sound Spin_loop = Effect(Jingles.OpponentFound, -17);

    // Money.
    public static readonly Sound Coins_50 = Effect(tape => MoneySounds.Sector(tape, 0), -22);
    /// <summary>
    /// The second argument of Sector is the place in the row, from 0 for Coins_50 to 6 for
    /// Coins_1500, and not the sum in the name.
    /// </summary>
    public static readonly Sound Coins_100 = Effect(tape => MoneySounds.Sector(tape, 1), -22);
    public static readonly Sound Coins_150 = Effect(tape => MoneySounds.Sector(tape, 2), -22);
    public static readonly Sound Coins_250 = Effect(tape => MoneySounds.Sector(tape, 3), -22);
    public static readonly Sound Coins_450 = Effect(tape => MoneySounds.Sector(tape, 4), -22);
    public static readonly Sound Coins_1000 = Effect(tape => MoneySounds.Sector(tape, 5), -22);
    public static readonly Sound Coins_1500 = Effect(tape => MoneySounds.Sector(tape, 6), -22);
    public static readonly Sound Buy_the_cue = Effect(MoneySounds.Till, -20);

    /// <summary>A stake lands beside the pot.</summary>
    public static readonly Sound Merge_bets = Effect(MoneySounds.Stack, -22);
    public static readonly Sound CoinsStartFlyInSearchPanel = Effect(tape => MoneySounds.Pour(tape, 1.6), -22, fixedVolume: 0.8f);
    public static readonly Sound FlyCoins = Effect(tape => MoneySounds.Pour(tape, 2.2), -23);
    public static readonly Sound CoinsFly = Effect(tape => MoneySounds.Pour(tape, 1), -23);

    /// <summary>The ticks of a sum counting up.</summary>
    public static readonly Sound FlyOneMonet = Effect(MoneySounds.CountUp, -29);
    /// <summary>
    /// Rubies plays this five times, 0.2 s apart, and each goes through PlaySound, so switching
    /// sound off midway silences the rest.
    /// </summary>
    public static readonly Sound RubinsFlySound = Effect(MoneySounds.Ruby, -26, pitchSpread: 0.03f);
    public static readonly Sound XPFly = Effect(MoneySounds.Experience, -26, pitchSpread: 0.03f);

    // Boxes and what comes out of them. "Create" is the crate.
    public static readonly Sound PrizeInWinsPlayerPanel = Effect(BoxSounds.Awarded, -20);
    public static readonly Sound CreateDrop = Effect(BoxSounds.Drop, -19);
    public static readonly Sound CreateUnlock = Effect(BoxSounds.Unlock, -23);
    public static readonly Sound CreateOpen = Effect(BoxSounds.Lid, -22);
    public static readonly Sound YellowLight = Effect(BoxSounds.Light, -21);
    public static readonly Sound CreateMove = Effect(BoxSounds.Slide, -27);
    public static readonly Sound CardStartToFly = Effect(BoxSounds.CardFlies, -27, pitchSpread: 0.05f);
    public static readonly Sound CardTurnOver = Effect(BoxSounds.CardTurns, -24);
    public static readonly Sound CueCardTurnOver = Effect(BoxSounds.RareCardTurns, -20);
    public static readonly Sound WatchCardTurnOver = Effect(BoxSounds.BonusCardTurns, -23);
    public static readonly Sound CueCaseFlyIn = Effect(BoxSounds.CaseArrives, -22);
    public static readonly Sound CueCaseOpen = Effect(BoxSounds.CaseBreaks, -20);
    public static readonly Sound CueCaseFlyOut = Effect(BoxSounds.CaseLeaves, -26);

    /// <summary>Every slot's clip, for a host with an audio device to load.</summary>
    public static IReadOnlyList<AudioClip> Clips => Catalogue;

    /// <summary>
    /// The compiler fills in the name with that of the field being initialised, so renaming a slot
    /// renames its clip; pass no name by hand. The fixed volume goes to the Sound and is read only
    /// by PlaySound: SwitchRun and Repeat use the volume they are given.
    /// </summary>
    private static Sound Effect(
        Action<Tape> recipe, double decibels, float pitchSpread = 0, float? fixedVolume = null, [CallerMemberName] string name = "") =>
        new(Listed(new AudioClip(name, () => Mastering.Effect(recipe, decibels)) { PitchSpread = pitchSpread }), fixedVolume);

    /// <summary>
    /// Takes no decibels, since the maker returns finished samples and sees to its own loudness, as
    /// CrowdMurmur.Make does. The repeating itself is switched on by Repeat, not here.
    /// </summary>
    private static Sound Loop(Func<short[]> make, [CallerMemberName] string name = "") => new(Listed(new AudioClip(name, make)));

    /// <summary>
    /// Returns the very clip it lists, so what a host loads through Clips is what the slots play.
    /// </summary>
    private static AudioClip Listed(AudioClip clip)
    {
        Catalogue.Add(clip);
        return clip;
    }
}
