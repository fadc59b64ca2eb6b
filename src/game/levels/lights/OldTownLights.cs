using static Baize.Game.LightPattern;

namespace Baize.Game;

/// <summary>The arrows into town.</summary>
public sealed class LightLocationOneUnderNull() : NightLights(1, [], Chain(0.6f, "_arrow_1", "_arrow_2", "_arrow_3"));

/// <summary>The doughnut shop and its neighbours.</summary>
public sealed class LightLocationOneUnderOne()
    : NightLights(2, [], Swap("_donatePink", 3, "_donateBlue"), Blink(4, "_open"), Blink(5, "buildBlue"));

/// <summary>The shopping street; the apteka is the chemist's.</summary>
public sealed class LightLocationOneUnderTwo()
    : NightLights(3, ["_bar_1"], Blink(3, "_fashionStore"), Blink(3, "_modernCenter"), Blink(4, "_bar_2"), Blink(5, "_apteka"));

/// <summary>The clock tower's square.</summary>
public sealed class LightLocationOneUnderThree()
    : NightLights(4, ["_bakery"], Blink(3, "_cafe"), Blink(4.5f, "_cafeMid"), Blink(5.1f, "_bottomMid"));

/// <summary>The pool hall and the cinema.</summary>
public sealed class LightLocationOneUnderFour()
    : NightLights(5, ["_iconPoolStatic", "_store", "_cinema"], Blink(3, "_star"), Blink(3.5f, "_pool"));

/// <summary>The gas station.</summary>
public sealed class LightLocationOneUnderFive() : NightLights(6, [], Blink(3.5f, "_gas"));

/// <summary>The sign to the river. It also dresses the next block, which has no lights of its own.</summary>
public sealed class LightLocationOneUnderSix() : NightLights(7, ["_arrow"])
{
    public required Image _under_7 { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        _under_7.Sprite = CitySprites.Night(8);
    }
}
