// Moulded plastic. Variants: LIT, SHADOWED, GLOWING. Light is mixed in sRGB, so a colour in the sun is the colour painted.

uniform sampler2D uShadowMap;
uniform float uSteepness;
uniform vec3 uMaterial;
uniform vec3 uHalfway; // between the sun and the eye, which is far enough from a toy to lie the same way from all of it
uniform vec4 uSun;

in vec4 vShade;
in vec4 vLit;
in vec4 vNormal;
in vec4 vShadow;
out vec4 oColor;

// The share of the sun that gets here, bounded from the mean and variance of the depths round about.
float sunshine()
{
#ifdef SHADOWED
    vec2 moments = textureLod(uShadowMap, vShadow.xy, 0.0).rg;
    float depth = exp(uSteepness * clamp(vShadow.z, 0.0, 0.995));
    float variance = max(moments.y - moments.x * moments.x, 2e-4 * moments.y);
    float behind = max(depth - moments.x, 0.0);
    return clamp(variance / (variance + behind * behind) * 1.15 - 0.15, 0.0, 1.0);
#else
    return 1.0;
#endif
}

void main()
{
    vec3 color = vLit.rgb;

#ifdef LIT
    float sunny = sunshine();
    color = mix(vShade.rgb, vLit.rgb, vShade.a * sunny);

    float gloss = vNormal.w;
    float offCentre = 1.0 - dot(normalize(vNormal.xyz), uHalfway);
    float spot = max(1.0 - offCentre * (6.0 + 50.0 * gloss), 0.0);
    float sheen = max(1.0 - offCentre * 4.0, 0.0);
    color += (1.0 - color) * uSun.rgb * ((spot * spot + 0.2 * sheen * sheen) * gloss * 0.85 * sunny * vShadow.w);
#endif

    oColor = vec4(min(color, 1.0), uMaterial.z) * vLit.a;
}
