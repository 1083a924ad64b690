uniform sampler2D source;
uniform vec2 texel;
uniform float gain;
uniform float isLast;

noperspective in vec2 uv;
out vec4 result;

void main()
{
    vec4 sum = texture(source, uv + texel) + texture(source, uv - texel)
        + texture(source, uv + vec2(texel.x, -texel.y)) + texture(source, uv + vec2(-texel.x, texel.y));
    sum *= 0.25 * gain;

    // Lifts faint halos and holds back strong ones, so that a visor glows and an explosion does not drown the picture.
    result = sum * mix(1.0, 0.72 / (0.15 + max(sum.r, max(sum.g, sum.b))), isLast);
}
