uniform sampler2D uSheet; // r: the particle's colour, g: white, b: its shade, a: coverage

in vec3 vPlace;
flat in vec4 vColor;
out vec4 oColor;

void main()
{
    vec4 speck = texture(uSheet, vPlace.xy);
    vec3 shade = vColor.rgb * vColor.rgb * vec3(0.92, 0.87, 0.98);
    oColor = vec4(vColor.rgb * speck.r + speck.g + shade * speck.b, speck.a * vPlace.z) * vColor.a;
}
