// Turns a scene into a picture with premultiplied alpha, top row first. A square of scene pixels makes one of the picture.
uniform sampler2D source;
uniform sampler2D halo;
uniform sampler2D depth;
uniform int scale;
uniform float bloom;
uniform float backdrop;

noperspective in vec2 uv;
out vec4 result;

void main()
{
    vec2 flipped = vec2(uv.x, 1.0 - uv.y);
    ivec2 corner = ivec2(flipped * vec2(textureSize(source, 0) / scale)) * scale;
    vec4 sum = vec4(0.0);
    for (int i = 0; i < scale * scale; i++)
    {
        ivec2 pixel = corner + ivec2(i % scale, i / scale);
        sum += vec4(texelFetch(source, pixel, 0).rgb, max(backdrop, float(texelFetch(depth, pixel, 0).r < 1.0)));
    }

    sum /= float(scale * scale);

    // The halo fades out before the border, where it would show the picture's rectangle.
    vec2 inside = smoothstep(0.0, 0.1, min(uv, 1.0 - uv));
    vec3 glow = min(texture(halo, flipped).rgb * bloom, 1.0) * max(inside.x * inside.y, sum.a);
    result = vec4(1.0 - (1.0 - sum.rgb) * (1.0 - glow), sum.a);
}
