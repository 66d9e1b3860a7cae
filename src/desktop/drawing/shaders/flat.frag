uniform sampler2D picture;

in vec2 onPicture;
#ifndef SKY
in vec4 tint;
#endif

out vec4 result;

void main()
{
#ifdef SKY
    result = textureLod(picture, onPicture, 0.0);
#else
    vec4 texel = textureLod(picture, onPicture, 0.0);
    result = vec4(texel.rgb, 1.0) * texel.a * tint;
#endif
}
