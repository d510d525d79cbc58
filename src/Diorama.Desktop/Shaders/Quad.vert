uniform mat4 uToClip;

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aPlace; // z: how much it hides of what is behind
layout(location = 2) in vec4 aColor;

out vec3 vPlace;
flat out vec4 vColor;

void main()
{
    gl_Position = uToClip * vec4(aPosition, 1.0);
    vPlace = aPlace;
    vColor = aColor;
}
