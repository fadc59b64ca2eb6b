namespace Baize.Game;

/// <summary>Experience with its consequence: a new level makes that level's prizes owed.</summary>
public static class LevelUps
{
    /// <summary>How full the experience bar is now.</summary>
    public static float Bar => LevelRule.Fill(ProfilePlayerMultiplayer.GetPlayerLevel, ProfilePlayerMultiplayer.GetPlayerExperience);

    public static ExperienceGain Gain(int experience)
    {
        ExperienceGain gain = default;
        SaveFiles.InTransaction(() =>
        {
            gain = LevelRule.Add(experience);
            if (!gain.LevelledUp)
                return;
            Constance.LastExperienceForWindowNewLevel = gain.OldExperience;
            Owed.Record(Prize.LevelCoins, ConstanceExperience.GetCountMoneySimpleInCardIfPlayerLevelUp(gain.Level));
            Owed.Record(Prize.LevelRubies, ConstanceExperience.GetCountMoneyHardInCardIfPlayerLevelUp(gain.Level));
            Owed.Record(Prize.LevelBlock, 1);
        });
        return gain;
    }
}
