layout(location = 0) in vec2 aPixel;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aTint;
layout(location = 3) in float aSaturation;

uniform vec2 uScreen;

out vec2 vUv;
flat out vec4 vTint;
flat out float vSaturation;

void main()
{
    vUv = aUv;
    vTint = aTint;
    vSaturation = aSaturation;
    gl_Position = vec4(aPixel / uScreen * 2.0 - 1.0, 0.0, 1.0);
}
