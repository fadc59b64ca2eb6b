namespace Baize.Engine;

/// <summary>How a material answers to light.</summary>
public enum Shading
{
    /// <summary>Solid, and as bright as its colours say: its light is baked.</summary>
    Unlit,

    /// <summary>Solid and lit by the lights, without a shine.</summary>
    Matte,

    /// <summary>Solid and lit, with the lights and the room mirrored in it.</summary>
    Glossy,

    /// <summary>
    /// A true sphere of diameter 1, traced for each pixel whatever the mesh. Its texture is a map with the poles on local y,
    /// whose first quarter mark faces -z. A colour with alpha makes it glassy.
    /// </summary>
    Sphere,

    /// <summary>Unlit, two-sided and see-through.</summary>
    Transparent,

    /// <summary>Unlit and two-sided; adds its light to what is behind it.</summary>
    Glow,
}
