namespace Baize.Game;

/// <summary>
/// Switches the signs of one block of the city, which are its object's children and known by name. Every showing starts afresh.
/// </summary>
/// <param name="night">The number of the block's night sprite, or null where the location sets it.</param>
/// <param name="steady">The signs that stay lit.</param>
public abstract class NightLights(int? night, string[] steady, params LightPattern[] patterns) : Component
{
    protected override void OnEnable()
    {
        if (night is { } number)
            Object.Get<Image>().Sprite = CitySprites.Night(number);
        foreach (var name in steady)
            Sign(name).Show();
        foreach (var pattern in patterns)
        {
            var lights = Array.ConvertAll(pattern.Lights, Sign);
            Array.ForEach(lights, light => light.Hide());
            StartRoutine(pattern.Steps(lights));
        }
    }

    private SceneObject Sign(string name) => Object.Tree().First(each => each.Name == name);
}
