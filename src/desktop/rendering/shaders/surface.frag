#include lamps.glsl

uniform vec3 eye;
uniform vec3 keyLight;
uniform vec3 toKey;
uniform vec3 fogColor;
uniform sampler2DShadow shadowMap;
uniform sampler2D picture;
uniform vec2 falloffAxes;
uniform float shownArc;
uniform float additive;

in vec4 shaded;
in float fog;
#ifdef LIT
in vec4 albedo;
#endif
#ifdef LARGE
in vec3 place;
in vec3 facing;
#endif
#ifdef SHADOWS
in vec3 shadowPlace;
#endif
#ifdef DETAILED
in vec3 uvAlpha;
#endif

out vec4 result; // Alpha holds the strength of the halo, not coverage.

#ifdef SHADOWS
float sunlight()
{
#ifdef SOFT_SHADOWS
    float lit = 0.25 * (textureOffset(shadowMap, shadowPlace, ivec2(-1, 0)) + textureOffset(shadowMap, shadowPlace, ivec2(1, 0))
        + textureOffset(shadowMap, shadowPlace, ivec2(0, -1)) + textureOffset(shadowMap, shadowPlace, ivec2(0, 1)));
#else
    float lit = texture(shadowMap, shadowPlace);
#endif
    vec2 fromMiddle = abs(shadowPlace.xy - 0.5);
    return max(lit, clamp(max(fromMiddle.x, fromMiddle.y) * 20.0 - 9.0, 0.0, 1.0));
}
#endif

void main()
{
    vec3 light = shaded.rgb;
#ifdef LIT
    vec3 direct = keyLight * albedo.a;
#ifdef SHADOWS
    direct *= sunlight();
#endif
    light += albedo.rgb * direct;
#endif
#ifdef LARGE
    light += lamplight(place, facing, albedo.rgb);
#endif

    float clear = 1.0 - clamp(fog, 0.0, 1.0);
    vec3 color = sqrt(light);
    float alpha = 1.0;
#ifdef DETAILED
    if (uvAlpha.x > shownArc)
    {
        discard;
    }

    vec2 fromMiddle = (uvAlpha.xy * 2.0 - 1.0) * falloffAxes;
    float soft = max(1.0 - dot(fromMiddle, fromMiddle), 0.0);
    alpha = uvAlpha.z * soft * soft * mix(1.0, soft, additive);
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, uvAlpha.xy);
    color *= texel.rgb / max(texel.a, 0.004);
    alpha *= texel.a;
#endif
#ifdef ATMOSPHERE
    vec3 n = normalize(facing);
    float square = dot(n, normalize(eye - place));
    float air = smoothstep(0.0, 0.44, square) * (1.0 - smoothstep(0.3, 0.95, square));
    color = sqrt(albedo.rgb);
    alpha *= air * air * (0.1 + 0.9 * smoothstep(-0.35, 0.7, dot(n, toKey)));
#endif

#ifdef SEE_THROUGH
    vec4 added = vec4(color, shaded.a) * (alpha * clear);
    vec4 covering = vec4(mix(fogColor, color, clear), 1.0) * alpha;
    result = mix(covering, added, additive);
#else
    result = vec4(mix(fogColor, color, clear), shaded.a * clear);
#endif
}
