// Light is worked out on squared colours, which is near enough to linear and far cheaper than the true curve.
#include lamps.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in float glow;

uniform mat4 world;
uniform mat4 viewProjection;
uniform mat4 shadowProjection;
uniform vec3 eye;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 keyLight;
uniform vec3 toKey;
uniform vec3 rimLight;
uniform vec3 toRim;
uniform vec2 fogRange;
uniform float shadowOffset;
uniform vec4 tint;
uniform vec4 rim;
uniform vec4 flash;
uniform float extraGlow;

out vec4 shaded; // The colour without key and point lights, and the halo.
out float fog;
#ifdef LIT
out vec4 albedo; // The fourth part is how squarely the key light falls.
#endif
#ifdef LARGE
out vec3 place;
out vec3 facing;
#endif
#ifdef SHADOWS
out vec3 shadowPlace;
#endif
#ifdef DETAILED
out vec3 uvAlpha;
#endif

void main()
{
    vec4 worldPosition = world * vec4(position, 1.0);
    gl_Position = viewProjection * worldPosition;
    fog = (gl_Position.w - fogRange.x) * fogRange.y;

    vec3 n = normalize(mat3(world) * normal);
    vec4 paint = color * tint;
    vec3 base = paint.rgb * paint.rgb;
    float shine = glow + extraGlow;
    vec3 toEye = normalize(eye - worldPosition.xyz);
    float edge = 1.0 - abs(dot(n, toEye));
    float rimShare = edge * edge * rim.a;
    vec3 light;

#ifdef LIT
    float selfLit = min(shine, 1.0);
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5);
    float back = max(dot(n, toRim), 0.0);
    light = mix(base * ambient + rimLight * (base + 0.1) * back * (0.6 + edge), base, selfLit);

    // Faces that mirror the key light towards the eye catch more of it, which picks out bevels.
    float glint = pow(max(dot(n, normalize(toKey + toEye)), 0.0), 18.0);
    float key = max(dot(n, toKey), 0.0);
    albedo = vec4((base + glint * (0.05 + 0.25 * base)) * (1.0 - selfLit) * (1.0 - flash.a), key / (1.0 + 0.25 * key * keyLight.g));
#ifdef LARGE
    place = worldPosition.xyz;
    facing = n;
#else
    light += lamplight(worldPosition.xyz, n, albedo.rgb);
#endif
#else
    light = base;
#endif

#ifndef SEE_THROUGH
    // What glows strongly burns out towards white; its halo keeps the colour.
    // Blue comes last, so that red burns out through amber and not through pink.
    float burn = clamp((shine - 0.6) * 0.8, 0.0, 0.75);
    light = mix(light, vec3(max(base.r, max(base.g, base.b))), vec3(burn * 1.15, burn * (0.5 + 0.9 * burn), burn * burn * 0.7));
#endif
    light = mix(light + rim.rgb * rim.rgb * rimShare, flash.rgb * flash.rgb, flash.a);
    shaded = vec4(light, shine * 0.7 + flash.a * 0.12);

#ifdef SHADOWS
    shadowPlace = (shadowProjection * vec4(worldPosition.xyz + n * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef DETAILED
    uvAlpha = vec3(uv, min(paint.a + rimShare, 1.0));
#endif
}
