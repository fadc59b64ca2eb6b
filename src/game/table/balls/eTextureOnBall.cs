namespace Baize.Game;

/// <summary>A ball's skin. Texture_0 is the face of the one ball, so a skin's value is the number it shows.</summary>
public enum eTextureOnBall
{
    None,
    Texture_0,
    Texture_1,
    Texture_2,
    Texture_3,
    Texture_4,
    Texture_5,
    Texture_6,
    Texture_7,
    Texture_8,
    Texture_9,
    Texture_10,
    Texture_11,
    Texture_12,
    Texture_13,
    Texture_14,
    White,
}
