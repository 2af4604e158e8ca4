layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in ivec2 bonePair;
layout(location = 5) in vec4 traits; // bone blend, palette slot, matte, glow
layout(location = 6) in vec3 outlineNormal;

uniform mat4 viewProjection;
uniform mat4 view;
uniform mat4 model;
uniform mat4 bones[MAX_BONES];
uniform vec4 palette[MAX_PALETTE];
uniform int paletteSize;
uniform vec4 tint;
uniform vec4 textureTransform;
uniform vec2 outlineReach;

#if defined(TOON) || defined(UNLIT)
out vec4 vColor;
#endif
#ifdef TOON
out vec3 vNormal;
out vec2 vFinish;
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif

// The mask must cover exactly the pixels that the body does.
invariant gl_Position;

vec3 turn(mat4 toWorld, vec3 direction)
{
    mat3 m = mat3(toWorld);
#ifndef SKINNED
    // Undoes the skew that a stretched node would give its normals.
    direction /= max(vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2])), 1e-8);
#endif
    vec3 turned = mat3(view) * (m * direction);
    return turned * inversesqrt(max(dot(turned, turned), 1e-12));
}

void main()
{
#ifdef SKINNED
    mat4 toWorld = bones[bonePair.x] * (1.0 - traits.x) + bones[bonePair.y] * traits.x;
#else
    mat4 toWorld = model;
#endif
    gl_Position = viewProjection * (toWorld * vec4(position, 1.0));

#ifdef OUTLINEFILL
    vec2 outward = turn(toWorld, outlineNormal).xy;
    gl_Position.xy += outward / max(length(outward), 0.6) * outlineReach;
#endif
#if defined(TOON) || defined(UNLIT)
    int slot = int(traits.y + 0.5);
    vColor = tint * (slot > 0 && slot <= paletteSize ? palette[max(slot - 1, 0)] : color);
#endif
#ifdef TOON
    vNormal = turn(toWorld, normal);
    vFinish = traits.zw;
#endif
#ifdef TEXTURED
    vUv = uv * textureTransform.xy + textureTransform.zw;
#endif
}
