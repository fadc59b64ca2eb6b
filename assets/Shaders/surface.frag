in vec2 texel;
centroid in vec4 paint;
#ifdef LIT
in vec3 point;
centroid in float facing;
#endif
#ifdef GLOSSY
centroid in vec3 outward;
#endif

out vec4 result;

void main()
{
    // The bias makes up for the lack of anisotropic filtering, which a software renderer cannot afford.
    result = texture(picture, texel, -0.6) * vec4(paint.rgb * paint.a, paint.a);
#ifdef LIT
    vec3 base = result.rgb;
    result.rgb *= (Ambient + pool(point.xy)) * facing;
#endif
#ifdef GLOSSY
    vec3 normal = normalize(outward);
    vec3 view = normalize(towardsEye(point));
    vec3 ray = reflect(-view, normal);
    float grazing = 1.0 - clamp(dot(view, normal), 0.0, 1.0);
    float sheen = max(dot(ray, normalize(lampsMiddle - point)), 0.0);
    sheen *= sheen;
    sheen *= sheen;
    vec3 mirrored = LampWhite * (0.55 * lampsSeen(point, ray, 2.0) + 0.4 * sheen) + (0.16 + 0.5 * finish.y) * neonSeen(ray);
    vec3 varnished = result.rgb + mirrored * finish.x * (0.45 + 0.55 * grazing * grazing);
    result.rgb = mix(varnished, result.rgb * 0.62 + base * (mirrored / (1.0 + mirrored) * 0.95 + 0.14 * ray.z * ray.z), finish.y);
#endif
}
