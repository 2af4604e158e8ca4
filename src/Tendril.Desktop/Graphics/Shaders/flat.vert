layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 shape;

uniform mat4 viewProjection;
uniform vec4 tint;
uniform vec4 textureTransform;

out vec2 vUv;
out vec4 vColor;
out vec4 vShape;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    vUv = uv * textureTransform.xy + textureTransform.zw;
    vColor = premultiplied(color * tint);
    vShape = shape;
}
