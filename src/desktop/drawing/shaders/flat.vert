// The sky, particles, beams and blob shadows: a picture times a colour.
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 viewProjection;

out vec2 onPicture;
#ifndef SKY
out vec4 tint;
#endif

void main()
{
    onPicture = uv;
#ifdef SKY
    gl_Position = (viewProjection * vec4(position, 0.0)).xyww;
#else
    gl_Position = viewProjection * vec4(position, 1.0);
    tint = color;
#endif
}
