uniform mat4 uToShadowMap;

layout(location = 0) in vec3 aPosition;

void main()
{
    gl_Position = vec4((uToShadowMap * vec4(aPosition, 1.0)).xyz * 2.0 - 1.0, 1.0);
}
