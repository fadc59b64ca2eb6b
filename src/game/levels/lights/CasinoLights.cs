using static Baize.Game.LightPattern;

namespace Baize.Game;

/// <summary>Little Paris.</summary>
public sealed class LightLocationFourUnderOne()
    : NightLights(null, [], Swap("_build_1", 2, "_build_2", 2), Blink(3, "_caffe"), Blink(4, "_paris"), Blink(2.5f, "_salon_caffe"));

/// <summary>The billiard palace and the cocktail bar.</summary>
public sealed class LightLocationFourUnderTwo()
    : NightLights(null, [], Swap("_billiard_1", 1.5f, "_billiard_2", 2), Swap("_coctail_1", 1, "_coctail_2", 1.5f));

/// <summary>The saloon, the club and the taco bar.</summary>
public sealed class LightLocationFourUnderThree() : NightLights(
    null,
    [],
    Swap("_billiard2_2", 1.5f, "_billiard2_3", 1.5f),
    Blink(3, "_cowboy"),
    Swap("_coctail_club_1", 1, "_coctail_club_2", 2),
    Pulse(1.5f, "_taco_0"),
    Blink(3.5f, "_cheboritto"));

/// <summary>The Red Dragon and the canteen.</summary>
public sealed class LightLocationFourUnderFour() : NightLights(
    null,
    [],
    Swap("_china_1", 2, "_china_2", 2),
    Blink(2.5f, "_dragon_1", "_dragon_2", "_dragon_3"),
    Fill(1, "_canteen_1", "_canteen_2", "_canteen_3", "_canteen_4"));

/// <summary>The pyramid.</summary>
public sealed class LightLocationFourUnderFive() : NightLights(null, [], Blink(3, "_pape"));

/// <summary>The casino.</summary>
public sealed class LightLocationFourUnderSix() : NightLights(null, [], Blink(3, "_casino_2"), Blink(1, "_casino_3"), Blink(2, "_casino_4"));
