in vec4 color;
in float hazeShare;
in vec3 position;

uniform vec3 haze;
uniform vec4 mist;
uniform vec2 mistHeights;
uniform vec4 overlay;

out vec4 pixel;

#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif

#ifdef PIXEL_LIT
in vec3 normal;
in float glow;
#endif

#ifdef SHADOWED
in vec3 shadowPoint;
uniform sampler2D shadowMap;
uniform float shadowStep;

float reached(float x, float y)
{
    return step(shadowPoint.z - 0.0003, textureLod(shadowMap, shadowPoint.xy + vec2(x, y) * shadowStep, 0.0).r);
}

float unshadowed()
{
    vec2 fromMiddle = abs(shadowPoint.xy - 0.5);
    float beyond = smoothstep(0.46, 0.5, max(fromMiddle.x, fromMiddle.y));

    // Where the corners agree, so would the rest; that is nearly everywhere.
    float corners = reached(-1.0, -1.0) + reached(1.0, -1.0) + reached(-1.0, 1.0) + reached(1.0, 1.0);
    float share = corners / 4.0;
    if (corners > 0.0 && corners < 4.0)
    {
        float rest = reached(0.0, 0.0) + reached(-1.0, 0.0) + reached(1.0, 0.0)
            + reached(0.0, -1.0) + reached(0.0, 1.0);
        share = (corners + rest) / 9.0;
    }
    return max(share, beyond);
}
#endif

void main()
{
    // Multisampling asks for values just outside a triangle, where they overshoot.
    vec4 surface = max(color, 0.0);
#ifdef TEXTURED
    surface *= texture(picture, uv);
#endif
#ifdef PIXEL_LIT
    vec3 facing = normalize(normal);
    float sunlight = sunShare(facing);
#ifdef SHADOWED
    sunlight *= unshadowed();
#endif
    surface.rgb = lit(surface.rgb, position, facing, sunlight, glow);
#endif
    surface.rgb = mix(surface.rgb, haze, hazeShare);
    surface.rgb = mix(surface.rgb, mist.rgb, mist.a * (1.0 - smoothstep(mistHeights.x, mistHeights.y, position.y)));
    pixel = vec4(mix(surface.rgb, overlay.rgb, overlay.a), surface.a);
}
