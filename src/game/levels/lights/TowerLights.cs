/*
 * Lights blocks 21 to 24 and runs the highway traffic. The tower classes only pass sign names and
 * patterns to NightLights, which looks the signs up when enabled. The highway works differently:
 * it starts one endless Convoy routine per lane, which enables cars and later parks them.
 */
using static Baize.Game.LightPattern;

namespace Baize.Game;

/// <summary>The highway, with a convoy of cars in each lane.</summary>
public sealed class LightLocationThreeUnderNull : Component
{
    /// <summary>
    /// Longer than a car's 14-second trip, so the last car arrives before Park pulls it back to its
    /// start.
    /// </summary>
    private const float RestAfterConvoy = 15;

    public required HighwayCar[] Front { get; init; }
    public required HighwayCar[] Rear { get; init; }

    protected override void OnEnable()
    {
        Object.Get<Image>().Sprite = CitySprites.Highway;
        StartRoutine(Convoy(Front, [2, 6, 10, 14, 18, 22]));
        StartRoutine(Convoy(Rear, [4, 8, 12, 16, 20, 24]));
    }

    /// <summary>
    /// Each gap is counted from the previous departure, so 2, 6, 10 send cars off at 2, 8 and 18
    /// seconds. Zip stops at the shorter list, so a car without a gap stays parked.
    /// </summary>
    private static IEnumerable<Wait> Convoy(HighwayCar[] cars, float[] gaps)
    {
        while (true)
        {
            foreach (var (car, gap) in cars.Zip(gaps))
            {
                yield return Wait.Seconds(gap);
                car.Enabled = true;
            }

            yield return Wait.Seconds(RestAfterConvoy);
            Array.ForEach(cars, car => car.Park());
        }
    }
}

/// <summary>The rock club and the sky bar.</summary>
public sealed class LightLocationThreeUnderOne() : NightLights(21, [], Blink(2, "_guitar_1"), Blink(2, "_cocktail_2"));

/// <summary>The neon spire.</summary>
public sealed class LightLocationThreeUnderTwo() : NightLights(22, [], Swap("_neon_1", 2, "_neon_4"), Blink(2, "_pizza"));

/// <summary>The hotel and the Chinese restaurant.</summary>
public sealed class LightLocationThreeUnderThree() : NightLights(23, [], Swap("_h", 3, "_h_red"), Blink(2, "_china_2"), Blink(4, "_china_3"));

/// <summary>The pool room's tower.</summary>
public sealed class LightLocationThreeUnderFour() : NightLights(24, [],
[
    Blink(2, "_8_poolRoom"),
    .. Blinks(2, Enumerable.Range(1, 9).Select(row => $"_pool_build_line_{row}")),
    .. Blinks(3, "_police", "_pool_build_2"),
]);
