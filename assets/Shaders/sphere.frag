uniform vec4 sphere;
uniform mat4 model;
uniform vec2 darkening;  // the z at which the sphere starts to darken, and 1 / the depth over which it does

in vec3 point;

out vec4 result;

const float Pi = 3.14159265;

void main()
{
    vec3 view = towardsEye(point);
    float grain = pixel * length(view) / sphere.w;  // a pixel, in radii
    view = normalize(view);
    vec3 offset = (point - sphere.xyz) / sphere.w;
    offset -= view * dot(offset, view);
    float miss = length(offset);
    float cover = clamp((1.0 - miss) / grain + 0.5, 0.0, 1.0);
    if (cover <= 0.0)
        discard;

    float head = sqrt(max(1.0 - miss * miss, grain * 0.25));
    vec3 normal = normalize(offset + view * head);
    vec3 surface = sphere.xyz + normal * sphere.w;

    // The level of detail is worked out by hand, since derivatives jump at the map's seam.
    vec3 local = normalize(normal * mat3(model));
    vec2 texel = vec2(atan(local.x, -local.z) / (2.0 * Pi) + 0.25, acos(clamp(local.y, -1.0, 1.0)) / Pi);
    float detail = log2(grain * float(textureSize(picture, 0).y) / Pi / sqrt(head)) - 0.45;
    vec3 base = textureLod(picture, texel, detail).rgb * tint.rgb;

    float lit = clamp(dot(normal, normalize(lampsMiddle - sphere.xyz + view * 3.0)) * 0.62 + 0.42, 0.0, 1.0);
    float below = clamp(normal.z * 0.7 + 0.4, 0.0, 1.0);
    float rim = 1.0 - head;
    vec3 color = base * (0.16 + lit * (0.74 + 0.22 * pool(sphere.xy)) * LampWhite + ClothBounce * below * 0.6) * (1.0 - 0.42 * rim * rim);

    // Pale resin is held below white, so that the lamps still show in it.
    color *= 1.0 - 0.07 * min(base.g, base.b);

    vec3 ray = reflect(-view, normal);
    float fresnel = 0.1 + 0.75 * rim * rim * rim;
    float lampLight = lampsSeen(surface, ray, clamp(grain * 16.0, 0.5, 2.0));
    float halo = pow(max(dot(ray, normalize(lampsMiddle - surface)), 0.0), 7.0);
    vec3 room = neonSeen(ray) * 1.1 + ClothBounce * clamp(ray.z * 6.0, 0.0, 1.0) * (1.0 - 0.8 * smoothstep(0.55, 0.9, normal.z));
    color += (room * fresnel + 0.1 * halo) * finish.x;
    color = mix(color, vec3(1.0, 1.0, 0.98), min(lampLight, 1.0) * (0.25 + 0.68 * finish.x) * (1.0 - 0.5 * head * head * head * head));

    color *= 1.0 - 0.92 * clamp((surface.z - darkening.x) * darkening.y, 0.0, 1.0);
    result = vec4(color, 1.0) * cover * tint.a;
}
