in vec2 vUv;
flat in vec4 vTint;
flat in float vSaturation;

uniform sampler2D uPicture;

out vec4 oColor;

void main()
{
    vec4 color = texture(uPicture, vUv) * vTint;
    float grey = dot(color.rgb, vec3(0.3, 0.59, 0.11));
    oColor = vec4(mix(vec3(grey), color.rgb, vSaturation), color.a);
}
