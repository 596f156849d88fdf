layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in vec2 glowAndSway;

uniform mat4 model;
uniform mat4 normalModel;
uniform mat4 viewProjection;
uniform mat4 shadowProjection;
uniform vec4 tint;
uniform float time;
uniform vec4 depthPlane;
uniform vec3 hazeCurve; // most, length, share on what glows
uniform vec3 horizon;   // bend, lift, depth of the lift

out vec4 color;
out vec2 uv;
out float hazeShare;
out vec3 position;
out vec3 normal;
out float glow;
out vec3 shadowPoint;

const float ShadowOffset = 0.035;

void main()
{
    float phase = time * 1.7 + vertexPosition.x * 0.9 + vertexPosition.z * 0.7;
    vec3 swayed = vertexPosition + glowAndSway.y * vec3(0.6 * cos(phase), sin(phase), 0.0);
    position = (model * vec4(swayed, 1.0)).xyz;

    float depth = max(dot(depthPlane, vec4(position, 1.0)), 0.0);
    float rise = horizon.y * smoothstep(0.0, horizon.z, depth) - horizon.x * depth * depth;
    gl_Position = viewProjection * vec4(position + vec3(0.0, rise, 0.0), 1.0);

    color = vertexColor * tint;
    uv = vertexUv;
    glow = glowAndSway.x;
    normal = normalize(mat3(normalModel) * vertexNormal + 1e-12);
    hazeShare = hazeCurve.x * (1.0 - exp(-depth / hazeCurve.y)) * mix(1.0, hazeCurve.z, glow);
    shadowPoint = (shadowProjection * vec4(position + normal * ShadowOffset, 1.0)).xyz * 0.5 + 0.5;
#ifndef PIXEL_LIT
    color.rgb = lit(color.rgb, position, normal, sunShare(normal), glow);
#endif
}
