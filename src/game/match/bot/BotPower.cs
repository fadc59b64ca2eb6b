namespace Baize.Game;

/// <summary>How hard the bot plays a shot, in the units of its pull on the slider.</summary>
public static class BotPower
{
    /// <summary>Already worth the bot's hardest blow. Without it, a ball on the pocket's lip would ask for a pull without end.</summary>
    private const float Most = 171;

    public static float GetResultPower(BotShot shot)
    {
        var (toBall, toPocket) = (shot.DistanceBallFromWhiteBall, shot.DistanceBallFromPocket);
        var total = toBall + toPocket;
        var power = shot.AngleStrikeBot switch
        {
            0 => 25,
            <= 50 => Cut(21.5f),
            <= 110 => Cut(21),
            <= 120 => total is >= 7 and <= 8 ? Cut(21.5f) : total >= 9 ? Cut(24) : total + 11.5f,
            <= 130 => toPocket >= 8 ? Cut(24.5f) : total + 12.5f,
            <= 140 => toPocket >= 5 || total is >= 5.5f and <= 6.2f ? Cut(22.5f) : total + 11.8f,
            <= 150 => total >= 12.2f ? Cut(25) : toBall >= 6 ? Cut(31) : total + 11.5f,
            <= 160 => toBall >= 9 ? Cut(25) : total < 1.7f ? Cut(20) : total + (total < 5 ? 11.5f : 10.5f),
            <= 170 => total + (shot.Pocket is eNamePocketBot.UpCenter or eNamePocketBot.DownCenter ? 10.5f : 9),
            <= 180 when total <= 2.7f => Dice.Range(25f, 29f),
            <= 180 when total >= 6 => total + 13,
            <= 180 => total >= 2.8f || shot.Pocket == eNamePocketBot.DownCenter ? total + 10.5f : 31,
            _ => Dice.Range(20, 24),
        };
        return Math.Min(power * 0.98f, Most);

        float Cut(float weight) => (toBall + weight) / toPocket;
    }
}
