// One direction of a bell-shaped blur, eleven texels wide, in six look-ups that each fall between two texels.

uniform sampler2D uPicture;
uniform vec2 uStep;

in vec2 vPlace;
out vec4 oColor;

vec4 pair(float texels)
{
    return texture(uPicture, vPlace - uStep * texels) + texture(uPicture, vPlace + uStep * texels);
}

void main()
{
    oColor = 0.22 * pair(0.66) + 0.19 * pair(2.45) + 0.09 * pair(4.4);
}
