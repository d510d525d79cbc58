// One direction of a bell-shaped blur, seven texels wide, in four look-ups that each fall between two texels.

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
    oColor = 0.32 * pair(0.63) + 0.18 * pair(2.33);
}
