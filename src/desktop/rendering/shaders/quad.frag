uniform sampler2D picture;

noperspective in vec2 uv;
noperspective in vec4 tint;
out vec4 result;

void main()
{
    vec4 texel = texture(picture, uv);
#ifdef GREY
    texel.rgb = vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11)));
#endif
    result = texel * vec4(tint.rgb * tint.a, tint.a);
}
