uniform vec3 eye;
uniform vec3 keyLight;
uniform vec3 toKey;
uniform vec3 fogColor;
uniform int lightCount;
uniform vec4 lightPlaces[4]; // The fourth part is one over the squared range.
uniform vec3 lightColors[4];
uniform sampler2DShadow shadowMap;
uniform sampler2D picture;
uniform vec2 falloffAxes;
uniform float shownArc;
uniform float additive;

in vec4 shaded;
in float fog;
#ifdef LIT
in vec4 albedo;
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
    vec3 nearby = vec3(0.0);
    for (int i = 0; i < lightCount; i++)
    {
        vec3 toLight = lightPlaces[i].xyz - place;
        float squared = dot(toLight, toLight) + 0.001;
        float reach = max(1.0 - squared * lightPlaces[i].w, 0.0);
        nearby += lightColors[i] * (reach * reach * reach * max(dot(facing, toLight) * inversesqrt(squared) * 0.8 + 0.2, 0.0));
    }

    // Lamps keep their own colour even on a surface of the opposite one, as a sheen would.
    light += albedo.rgb * direct / (1.0 + 0.25 * direct) + (albedo.rgb * 0.7 + 0.06) * nearby / (1.0 + 0.3 * nearby);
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
