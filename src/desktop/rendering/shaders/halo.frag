// Shrinks the scene to a quarter and keeps only what glows.
uniform sampler2D source;
uniform vec2 texel;

noperspective in vec2 uv;
out vec4 result;

vec3 glowAt(vec2 offset)
{
    vec4 scene = texture(source, uv + offset * texel);

    // A thin lamp comes out of the filter dimmed in both colour and strength; the root keeps that from counting twice.
    return scene.rgb * sqrt(scene.a) * min(scene.a * 5.0, 1.0);
}

void main()
{
    vec3 glow = 0.25 * (glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1)));

    // Burnt-out cores are nearly white; taking most of the white away gives the halo their hue back.
    float brightest = max(glow.r, max(glow.g, glow.b));
    float white = 0.94 * min(glow.r, min(glow.g, glow.b));
    result = vec4((glow - white) * (brightest / max(brightest - white, 0.0001)), 1.0);
}
