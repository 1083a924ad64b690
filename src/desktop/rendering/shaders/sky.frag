uniform sampler2D clouds;
uniform vec3 space;
uniform vec3 nebula;
uniform vec3 secondNebula;
uniform float stars;
uniform vec2 slide;
uniform vec2 stretch;
uniform vec2 size;

noperspective in vec2 uv;
out vec4 result;

vec3 hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    p += dot(p, p.yxz + 33.33);
    return fract((p.xxy + p.yzz) * p.zyx);
}

// At most one star in each cell of a grid. The radius is in pixels of a picture 720 high.
vec3 starField(vec2 sky, float cells, float radius, float rarity)
{
    vec3 chance = hash(floor(sky * cells));
    vec2 offset = (fract(sky * cells) - 0.1 - 0.8 * chance.xy) * (720.0 / cells);
    float strength = max(chance.z - rarity, 0.0) / (1.0 - rarity);
    float spot = max(1.0 - dot(offset, offset) / (radius * radius * (0.45 + 0.55 * strength)), 0.0);
    return mix(vec3(0.7, 0.82, 1.0), vec3(1.0, 0.92, 0.82), chance.x * chance.x) * (spot * spot * strength);
}

void main()
{
    vec2 sky = (uv - 0.5) * vec2(size.x / size.y, 1.0) + stretch;
    vec2 density = texture(clouds, (sky + slide * 0.5) * 0.42).rg;
    density *= density;
    vec3 color = space + nebula * density.r + secondNebula * density.g;
    color += stars * (0.65 * starField(sky + slide * 0.7, 34.0, 1.4, 0.45) + 1.2 * starField(sky + slide + 7.3, 9.0, 2.5, 0.35));
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(color + dither / 255.0, 0.0);
}
