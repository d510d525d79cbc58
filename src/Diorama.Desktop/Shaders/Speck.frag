uniform sampler2D uSheet; // r: the particle's colour, g: white, a: coverage

in vec3 vPlace;
flat in vec4 vColor;
out vec4 oColor;

void main()
{
    vec4 speck = texture(uSheet, vPlace.xy);
    oColor = vec4(vColor.rgb * speck.r + speck.g, speck.a * vPlace.z) * vColor.a;
}
