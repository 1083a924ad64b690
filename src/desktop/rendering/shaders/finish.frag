// Puts the scene on the screen: smoothed edges, halos and darkened corners.
uniform sampler2D source;
uniform sampler2D halo;
uniform vec2 texel;
uniform float bloom;
uniform float vignette;

noperspective in vec2 uv;
out vec4 result;

#ifdef SMOOTH_EDGES
// Finds the direction of the edge through this pixel and blends along it. Each pixel of a block of four looks at its own outer corner,
// so that the differences within the block span its whole neighbourhood for the price of one sample.
vec3 scene()
{
    vec2 outwards = mod(floor(gl_FragCoord.xy), 2.0) - 0.5;
    float brightness = dot(texture(source, uv + outwards * texel).rgb, vec3(0.6, 1.1, 0.3));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.035), -3.0, 3.0) * (0.3 * texel);
    return 0.5 * (texture(source, uv + reach).rgb + texture(source, uv - reach).rgb);
}
#else
vec3 scene()
{
    return texelFetch(source, ivec2(gl_FragCoord.xy), 0).rgb;
}
#endif

void main()
{
    vec3 glow = min(texture(halo, uv).rgb * bloom, 1.0);
    vec3 color = 1.0 - (1.0 - scene()) * (1.0 - glow);
    vec2 fromMiddle = uv - 0.5;
    float corner = 2.0 * dot(fromMiddle, fromMiddle);
    result = vec4(color * (1.0 - vignette * corner * (0.4 + 0.6 * corner)), 1.0);
}
