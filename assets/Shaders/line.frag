uniform vec4 from;

in float across;
in vec4 paint;

out vec4 result;

void main()
{
    float grain = length(vec2(dFdx(across), dFdy(across)));
    float cover = clamp((max(from.w, 0.5 * grain) - abs(across)) / grain + 0.5, 0.0, 1.0);
    result = vec4(paint.rgb, 1.0) * paint.a * cover;
}
