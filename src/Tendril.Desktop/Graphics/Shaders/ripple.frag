uniform sampler2D picture;
uniform vec4 ring; // centre, radius, width
uniform vec2 bend; // amplitude, aspect

in vec2 vUv;

out vec4 pixel;

void main()
{
    vec2 stretch = vec2(bend.y, 1.0);
    vec2 offset = (vUv - ring.xy) * stretch;
    float reach = max(length(offset), 1e-4);
    float phase = clamp((reach - ring.z) / ring.w, -1.0, 1.0);
    float push = sin(phase * 3.14159) * (1.0 - phase * phase) * bend.x;
    pixel = texture(picture, vUv - offset / reach / stretch * push);
    pixel.rgb += 5.0 * max(push, 0.0);
}
