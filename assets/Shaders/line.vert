layout(location = 0) in vec3 position;

uniform vec4 from;  // w is half the width
uniform vec4 to;
uniform vec4 endTint;

out float across;
out vec4 paint;

void main()
{
    float share = position.x + 0.5;
    vec3 middle = mix(from.xyz, to.xyz, share);
    vec2 along = normalize(to.xy - from.xy);

    // Room for the soft edge: a pixel covers more of the ground the further off and the flatter it is seen.
    vec3 back = towardsEye(middle);
    float margin = min(1.5 * pixel * dot(back, back) / max(abs(back.z), 0.05), 0.5);
    across = position.y * 2.0 * (from.w + margin);
    paint = mix(tint, endTint, share);
    gl_Position = project(middle + vec3(-along.y, along.x, 0.0) * across);
}
