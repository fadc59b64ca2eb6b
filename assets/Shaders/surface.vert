layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 model;

out vec2 texel;
centroid out vec4 paint;
#ifdef LIT
out vec3 point;
centroid out float facing;
#endif
#ifdef GLOSSY
centroid out vec3 outward;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = project(world.xyz);
    texel = uv;
    paint = color * tint;
#ifdef LIT
    vec3 turned = normalize(mat3(model) * normal);
    point = world.xyz;
    // Leaning the light towards straight down keeps a level surface even, however large its triangles.
    vec3 toLamps = normalize(vec3((lampsMiddle.xy - world.xy) * vec2(0.06, 0.14), -1.0));
    facing = clamp(dot(turned, toLamps) * 0.62 + 0.46, 0.2, 1.0);
#endif
#ifdef GLOSSY
    outward = turned;
#endif
}
