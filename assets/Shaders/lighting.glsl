// Shared by every shader. The world is left-handed and up is -z. Colours are mixed as they are displayed, without a gamma step.

uniform mat4 worldToClip;
uniform vec4 eye;       // w = 1: the camera's position. w = 0: the direction back towards an orthographic camera
uniform float pixel;    // the size of a pixel: in world units if orthographic, else at distance 1
uniform float nudge;    // towards the eye, in pixels
uniform vec4 lamps[3];  // x, y, intensity, 1 / range^2
uniform vec3 lampsMiddle;
uniform vec4 tint;
uniform vec2 finish;    // gloss, metal
uniform sampler2D picture;

const float Ambient = 0.36;
const vec3 LampWhite = vec3(1.0, 0.97, 0.9);
const vec3 ClothBounce = vec3(0.05, 0.46, 0.36);

vec3 towardsEye(vec3 point) { return eye.xyz - point * eye.w; }

vec4 project(vec3 point) { return worldToClip * vec4(point + towardsEye(point) * pixel * nudge, 1.0); }

float poolOf(vec4 lamp, vec2 point)
{
    vec2 away = point - lamp.xy;
    float spread = 1.0 + dot(away, away) * lamp.w;
    return lamp.z / (spread * spread);
}

// The lamp light that falls on a level surface.
float pool(vec2 point) { return poolOf(lamps[0], point) + poolOf(lamps[1], point) + poolOf(lamps[2], point); }

float shadeOf(vec4 lamp, vec2 point, float softness)
{
    vec2 away = (point - lamp.xy) * vec2(1.1, 1.0);
    return min(lamp.z * 100.0, 1.0) * clamp((1.0 - dot(away, away)) / softness + 0.5, 0.0, 1.0);
}

// How much lamp a mirrored ray sees.
float lampsSeen(vec3 point, vec3 ray, float softness)
{
    vec2 overhead = point.xy + ray.xy * (lampsMiddle.z - point.z) / min(ray.z, -0.01);
    return shadeOf(lamps[0], overhead, softness) + shadeOf(lamps[1], overhead, softness) + shadeOf(lamps[2], overhead, softness);
}

// The neon round the walls: magenta on one side of the hall, cyan on the other.
vec3 neonSeen(vec3 ray)
{
    float band = max(1.0 - abs(ray.z + 0.22) * 3.2, 0.0);
    return band * band * mix(vec3(0.18, 0.8, 1.0), vec3(1.0, 0.26, 0.62), clamp(0.5 + ray.y * 0.9 + ray.x * 0.4, 0.0, 1.0));
}
