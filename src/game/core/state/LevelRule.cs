namespace Baize.Game;

/// <summary>How experience turns into levels, for every screen that pays it.</summary>
public static class LevelRule
{
    public const int TopLevel = 30;

    /// <summary>Passing the cap gives one level and starts it at 1 point. At the top level the bar just fills.</summary>
    public static ExperienceGain Work(int level, int experience, int gain)
    {
        var total = Amounts.Add(experience, gain);
        return total > Cap(level) && level < TopLevel
            ? new(level, experience, level + 1, 1)
            : new(level, experience, level, Math.Min(total, Cap(level)));
    }

    /// <summary>Gives the player experience. Level, unlocked cards and experience are saved together.</summary>
    public static ExperienceGain Add(int gain)
    {
        var result = Work(ProfilePlayerMultiplayer.GetPlayerLevel, ProfilePlayerMultiplayer.GetPlayerExperience, gain);
        SaveFiles.InTransaction(() =>
        {
            if (result.LevelledUp)
                ProfilePlayerMultiplayer.EditPlayerLevel(result.Level);
            ProfilePlayerMultiplayer.GetPlayerExperience = result.Experience;
            ProfilePlayerMultiplayer.EditExperience();
        });
        return result;
    }

    /// <summary>How full an experience bar is, to two decimals.</summary>
    public static float Fill(int level, int experience) => (float)Math.Round((double)experience / Cap(level), 2);

    private static int Cap(int level) => ConstanceExperience.GetMaxExperienceForLevel(Math.Clamp(level, 1, TopLevel));
}
