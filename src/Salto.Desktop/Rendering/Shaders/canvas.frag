in vec2 uv;
in vec4 color;
flat in vec4 outlineColor;
flat in vec3 shape;
flat in vec3 edge;

uniform sampler2D picture;
uniform float pixelSize;

out vec4 pixel;

// The values of CanvasShading.
const float Flat = 0.0;
const float Picture = 1.0;
const float Glyph = 2.0;

float boxDistance()
{
    vec2 corner = abs(uv) - shape.xy + shape.z;
    return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
}

float cover(float distance, float softness)
{
    float share = clamp(0.5 - distance / (pixelSize + softness), 0.0, 1.0);
    return softness > 0.0 ? smoothstep(0.0, 1.0, share) : share;
}

void main()
{
#ifdef FLAT
    pixel = color;
#else
    vec4 texel = texture(picture, uv);
    if (edge.z <= Picture)
    {
        pixel = edge.z == Flat ? color : color * texel;
        return;
    }

    float distance = edge.z == Glyph ? (0.5 - texel.r) * shape.x : boxDistance();
    vec4 paint = vec4(color.rgb * color.a, color.a);
    if (edge.x > 0.0)
        paint = mix(vec4(outlineColor.rgb * outlineColor.a, outlineColor.a), paint, cover(distance, 0.0));
    pixel = vec4(paint.rgb / max(paint.a, 1e-4), paint.a * cover(distance - edge.x, edge.y));
#endif
}
