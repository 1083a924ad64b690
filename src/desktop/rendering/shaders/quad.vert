layout(location = 0) in vec2 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 color;

uniform vec2 screen;

noperspective out vec2 uv;
noperspective out vec4 tint;

void main()
{
    uv = corner;
    tint = color;
    gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
}
