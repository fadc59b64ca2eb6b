namespace Baize.Game;

/// <summary>The player's money, level and choices. Setting a property changes memory only; the Edit operations save.</summary>
public static class ProfilePlayerMultiplayer
{
    private static ProfileModel_2? row;

    /// <summary>Coins or rubies changed.</summary>
    public static event EditCountcoinsDelegate? OnEditCountCoins;
    public static event EditCountcoinsDelegate? OnEditExperience;

    // Simple money is coins, hard money is rubies.
    public static int GetCountMoneySimple { get => Row.count_money_simple; set => Row.count_money_simple = value; }
    public static int GetCountMoneyHard { get => Row.count_money_hard; set => Row.count_money_hard = value; }
    public static int GetPlayerLevel { get => Row.current_level; set => Row.current_level = value; }
    public static int GetPlayerExperience { get => Row.experience; set => Row.experience = value; }
    public static int GetCurrentCue { get => Row.current_cue; set => Row.current_cue = value; }
    public static int GetCurrentTourney { get => Row.current_tourney; set => Row.current_tourney = value; }
    public static int GetCurrentBotCard { get => Row.current_bot_card; set => Row.current_bot_card = value; }
    public static int GetQuality { get => Row.quality; set => Row.quality = value; }

    // The stake card loaded last.
    public static bool GetOpenBotCard { get; set; }
    public static int GetCurrentStageBotCard { get; set; }

    // The tournament loaded last.
    public static bool GetOpenCard { get; set; }
    public static int GetCurrentStageTournetCard { get; set; }
    public static int GetPrizeForThisTourney { get; set; }

    private static ProfileModel_2 Row => row ??= Read() ?? new();
    private static DataService Data => new(Constance.NameDataBase_2);

    /// <summary>Reloads this store and the public profile, dropping unsaved changes.</summary>
    public static void GetInformation()
    {
        OtherProfilePlayerMultiplayer.GetInformation();
        row = Read() ?? row;
    }

    public static void EditCountMoneySimple(int count)
    {
        Save(() => GetCountMoneySimple = Amounts.Add(GetCountMoneySimple, count));
        OnEditCountCoins?.Invoke();
    }

    public static void EditCountMoneyHard(int count)
    {
        Save(() => GetCountMoneyHard = Amounts.Add(GetCountMoneyHard, count));
        OnEditCountCoins?.Invoke();
    }

    /// <summary>Saves the experience the caller has set. Gains go through <see cref="LevelRule"/>.</summary>
    public static void EditExperience()
    {
        Save();
        OnEditExperience?.Invoke();
    }

    public static void EditPlayerLevel(int value) => SaveFiles.InTransaction(() =>
    {
        GetPlayerLevel = Math.Min(value, LevelRule.TopLevel);
        CheckOpenTourneyAndMultiplayerCardIfNewLevel(GetPlayerLevel);
        Save();
    });

    public static void EditQuality(int Count) => Save(() => GetQuality = Count);

    public static void EditCurrentCue(int newCue) => Save(() => GetCurrentCue = newCue);

    public static void EditCurrentTourney(int card) => Save(() => GetCurrentTourney = card);

    public static void EditCurrentBotCard(int value) => Save(() => GetCurrentBotCard = value);

    public static void GetInFormationAboutCardBot(int NumberCard)
    {
        if (Data.GetBotCard(NumberCard) is [var card])
            (GetOpenBotCard, GetCurrentStageBotCard) = (card.open, card.current_stage);
    }

    public static void GetInFormationAboutTourneyCard(int NumberCard)
    {
        if (Data.GetTourneyCard(NumberCard) is [var card])
            (GetOpenCard, GetCurrentStageTournetCard, GetPrizeForThisTourney) = (card.open, card.current_stage, card.get_prize);
    }

    /// <summary>Writes the running tournament's row from the card values in memory, so load that row first.</summary>
    public static void EditStageTourney(int value)
    {
        GetCurrentStageTournetCard = value;
        SaveTourney();
    }

    /// <inheritdoc cref="EditStageTourney"/>
    public static void EditGetPrizeTourney(int value)
    {
        GetPrizeForThisTourney = value;
        SaveTourney();
    }

    public static bool BotCardOpenNow(int NumberCard) => Data.GetBotCard(NumberCard) is [{ open: true }];

    public static bool TourneyCardOpenNow(int NumberCard) => Data.GetTourneyCard(NumberCard) is [{ open: true }];

    /// <summary>Opens the highest stake card and the highest tournament that this level allows.</summary>
    public static void CheckOpenTourneyAndMultiplayerCardIfNewLevel(int level)
    {
        // The first card belongs to level 1 alone: level 2 brings a tournament instead.
        var card = level == 2 ? 0 : ConstanceExperience.StakeCardLevels.Count(needed => needed <= level);
        if (card > 0 && !BotCardOpenNow(card))
        {
            Data.UpdateBotCardModel(card, true, 0);
            EditCurrentBotCard(card);
        }

        var tourney = ConstanceExperience.TourneyLevels.Count(needed => needed <= level);
        if (tourney > 0 && !TourneyCardOpenNow(tourney))
            Data.UpdateTourneyCardModel(tourney, true, 0, 0);
    }

    /// <summary>Starts the wait for the next daily gift.</summary>
    public static void AddTimerInDataBase() => Data.InsertNewTime(DateText.Write(Clock.Now), DateText.Write(Clock.Now.AddHours(24)), false);

    public static string GetNameCueForNumberInDataBase(int number) => CueNames.ById.GetValueOrDefault(number, "");

    private static ProfileModel_2? Read() => Data.GetCount(1).LastOrDefault();

    private static void Save(Action? change = null)
    {
        change?.Invoke();
        Data.UpdateProfileModel_2(1, GetCountMoneySimple, GetCountMoneyHard, GetPlayerLevel, GetPlayerExperience, GetCurrentCue,
            GetCurrentTourney, GetCurrentBotCard, GetQuality);
    }

    private static void SaveTourney() =>
        Data.UpdateTourneyCardModel(GetCurrentTourney, true, GetCurrentStageTournetCard, GetPrizeForThisTourney);
}
