in vec4 shade;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePlace;
#endif

void main()
{
#ifdef TEXTURED
    pixel = shade * texture(picture, texturePlace);
#else
    pixel = shade;
#endif
}
