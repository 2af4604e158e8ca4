uniform sampler2D picture;
uniform vec3 emission;
uniform vec2 finish; // gloss, rim
uniform float cover; // 0 for additive
uniform vec4 clipBox; // centre, half size
uniform float clipRadius;
uniform float clipSide; // 1 keeps the inside, -1 the outside

in vec2 vUv;
in vec4 vColor;
in vec4 vShape;

out vec4 pixel;

vec4 sampled(vec4 otherwise)
{
#ifdef TEXTURED
    return texture(picture, vUv, -0.5); // The finer level keeps shrunken icons crisp.
#else
    return otherwise;
#endif
}

vec4 shade()
{
#if defined(TUBE)
    const vec3 Ink = vec3(0.02, 0.02, 0.05);
    float radius = length(vShape.xy);
    vec2 across = vShape.xy / max(vShape.z, 1e-3);
    vec3 normal = vec3(across, -sqrt(max(1.0 - dot(across, across), 0.0)));
    vec4 pattern = sampled(vec4(0.0));
    vec3 color = toon(vColor.rgb * (1.0 - pattern.a) + pattern.rgb, normal, 0.0, finish.y);

    // A tube shows few normals, so its highlight is a streak along whichever side is nearer the light.
    float streak = smoothstep(0.20, 0.10, abs(length(across) - 0.42)) * step(0.0, dot(across, ToLight.xy));
    color = mix(color, vec3(1.0), 0.6 * finish.x * streak);
    float inside = clamp((vShape.z - radius) / max(fwidth(radius), 1e-4) + 0.5, 0.0, 1.0);
    return vec4(mix(Ink, color + emission, vShape.z < 1.0 ? inside : 1.0), vColor.a);
#elif defined(DISTANCEFIELD)
    vec4 field = sampled(vec4(1.0));
    float perPixel = max(length(vec2(dFdx(field.a), dFdy(field.a))), 1e-4) + vShape.z;
    float insidePixels = (field.a - 0.5 + vShape.x) / perPixel;
    return vColor * vec4(field.rgb, 1.0) * clamp(insidePixels + 0.5, 0.0, 1.0);
#else
    // A screen's shine lies where vShape.w is between 1 and 3.
    vec4 color = vColor * sampled(vec4(1.0));
    return mix(color, color.aaaa, 0.6 * (1.0 - smoothstep(0.6, 1.0, abs(vShape.w - 2.0))));
#endif
}

void main()
{
    pixel = shade();
    pixel.a *= cover;
#ifdef CLIPPED
    pixel *= clamp(0.5 - clipSide * roundedBoxDistance(gl_FragCoord.xy - clipBox.xy, clipBox.zw, clipRadius), 0.0, 1.0);
#endif
}
