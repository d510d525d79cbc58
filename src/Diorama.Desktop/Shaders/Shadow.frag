uniform float uSteepness;

out vec4 oMoments;

void main()
{
    float depth = exp(uSteepness * gl_FragCoord.z);
    oMoments = vec4(depth, depth * depth, 0.0, 1.0);
}
