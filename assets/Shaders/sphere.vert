// A square through the sphere's centre, facing the eye. Its depth is that of the sphere's inside, which is near enough.
layout(location = 0) in vec3 position;

uniform vec4 sphere;  // centre, radius

out vec3 point;

void main()
{
    vec3 back = towardsEye(sphere.xyz);
    float far = length(back);
    back /= far;
    vec3 right = normalize(cross(back, abs(back.z) > 0.9 ? vec3(0.0, 1.0, 0.0) : vec3(0.0, 0.0, -1.0)));
    float widening = inversesqrt(max(1.0 - eye.w * sphere.w * sphere.w / (far * far), 0.05));
    point = sphere.xyz + (right * position.x + cross(right, back) * position.y) * 2.0 * (sphere.w * widening + pixel * far);
    gl_Position = project(point);
}
