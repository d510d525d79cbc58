uniform sampler2D uPicture; // premultiplied

in vec3 vPlace;
flat in vec4 vColor;
out vec4 oColor;

void main()
{
    oColor = texture(uPicture, vPlace.xy) * vec4(vColor.rgb, vPlace.z) * vColor.a;
}
