// Put before every shader. Colours leave premultiplied, so one blend function serves alpha and additive alike.

const vec3 ToLight = vec3(-0.46, 0.64, -0.62);
const vec3 HighlightNormal = vec3(-0.42, 0.58, -0.698);
const vec2 ToRim = vec2(0.94, 0.34);
const vec3 ShadowTint = vec3(0.60, 0.58, 0.80);
const vec3 ShadowLift = vec3(0.015, 0.01, 0.05);
const vec3 RimColor = vec3(1.0, 0.80, 0.58);

// Two tones with a cool shadow, a warm rim and one highlight, for a unit normal in the camera's space.
vec3 toon(vec3 albedo, vec3 normal, float gloss, float rim)
{
    float lit = smoothstep(0.20, 0.27, dot(normal, ToLight));
    vec3 color = mix(albedo * ShadowTint + ShadowLift, albedo, lit);
    color = mix(color, mix(albedo, RimColor, 0.55) + 0.1, rim * smoothstep(0.84, 0.89, dot(normal.xy, ToRim)));
    return mix(color, vec3(1.0), 0.8 * gloss * smoothstep(0.962, 0.975, dot(normal, HighlightNormal)));
}

float roundedBoxDistance(vec2 offset, vec2 halfSize, float radius)
{
    radius = min(radius, min(halfSize.x, halfSize.y));
    vec2 corner = abs(offset) - halfSize + radius;
    return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
}

vec4 premultiplied(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}
