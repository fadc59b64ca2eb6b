using static Baize.Game.LightPattern;

namespace Baize.Game;

/// <summary>The bridge and the police station. It also dresses the next block, which has no lights of its own.</summary>
public sealed class LightLocationTwoUnderOne() : NightLights(11, ["_bridge"], Blink(3, "_police"))
{
    public required Image _under_3 { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        _under_3.Sprite = CitySprites.Night(12);
    }
}

/// <summary>The food court.</summary>
public sealed class LightLocationTwoUnderTwo() : NightLights(13, ["_burg_off"],
[
    .. Blinks(2, "_burg_On", "_cocktail_1", "_cocktail_3", "_china_lamp", "_candy_1", "_candy_2", "_pizza", "_big"),
    .. Blinks(2, Enumerable.Range(2, 7).Select(row => $"_window_{row}")),
    Blink(3, "_bunner_1"),
]);

/// <summary>The jazz club and the grill.</summary>
public sealed class LightLocationTwoUnderFour() : NightLights(14, [], Blink(2, "_guitar"), Swap("_hotDog_1", 3, "_hotDog_2"));

/// <summary>The billiard room and its neighbours.</summary>
public sealed class LightLocationTwoUnderFive()
    : NightLights(15, [], [.. Blinks(3, "_bunner_2", "_pizza", "_caffe_1", "_caffe_2", "_billiards", "_billiards_circle")]);
