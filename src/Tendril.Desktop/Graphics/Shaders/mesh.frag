uniform sampler2D picture;
uniform vec4 tint;
uniform vec3 emission;
uniform vec2 finish; // gloss, rim
uniform float cover; // 0 for additive

#if defined(TOON) || defined(UNLIT)
in vec4 vColor;
#endif
#ifdef TOON
in vec3 vNormal;
in vec2 vFinish; // matte, glow
#endif
#ifdef TEXTURED
in vec2 vUv;
#endif

out vec4 pixel;

void main()
{
#if defined(TOON) || defined(UNLIT)
    pixel = premultiplied(vColor);
#ifdef TEXTURED
    pixel *= texture(picture, vUv);
#endif
#ifdef TOON
    pixel.rgb = mix(toon(pixel.rgb, normalize(vNormal), finish.x * (1.0 - vFinish.x), finish.y), pixel.rgb, vFinish.y);
#endif
    pixel = vec4(pixel.rgb + emission * pixel.a, pixel.a * cover);
#else
    pixel = premultiplied(tint);
#endif
}
