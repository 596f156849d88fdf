uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 ground;
uniform vec3 rim;

float sunShare(vec3 normal)
{
    return smoothstep(-0.05, 0.75, dot(normal, toSun));
}

// Colours are mixed as they are stored, without gamma conversion: the palette was chosen that way.
vec3 lit(vec3 color, vec3 position, vec3 normal, float sunlight, float glow)
{
    float edge = 1.0 - max(dot(normal, normalize(eye - position)), 0.0);
    vec3 shaded = color * (mix(ground, sky, normal.y * 0.5 + 0.5) + sun * sunlight)
        + rim * (edge * edge * edge * (1.0 - normal.y * normal.y));
    return mix(shaded, color, glow);
}
