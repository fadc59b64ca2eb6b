namespace Baize.Game;

/// <summary>What a gain of experience does to the player, for a screen to animate.</summary>
public readonly record struct ExperienceGain(int OldLevel, int OldExperience, int Level, int Experience)
{
    public bool LevelledUp => Level > OldLevel;
    public float Fill => LevelRule.Fill(Level, Experience);
}
