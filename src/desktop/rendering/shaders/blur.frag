uniform sampler2D source;
uniform vec2 texel;
uniform float gain;

noperspective in vec2 uv;
out vec4 result;

void main()
{
    vec4 sum = texture(source, uv + texel) + texture(source, uv - texel)
        + texture(source, uv + vec2(texel.x, -texel.y)) + texture(source, uv + vec2(-texel.x, texel.y));
    result = sum * (0.25 * gain);
}
