// Moulded plastic. Variants: LIT, SHADOWED, GLOWING. Light is mixed in sRGB, so a colour in the sun is the colour painted.

uniform sampler2D uShadowMap;
uniform float uSteepness;
uniform vec3 uToSun, uMaterial;
uniform vec4 uSun, uSkyFill, uBounce, uRim, uHaze, uGlow;

in vec4 vColor;
in vec4 vNormal;
in vec4 vToEye;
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
    vec3 paint = clamp(vColor.rgb, 0.0, 1.0);
    vec3 color = paint;
    vec3 normal = normalize(vNormal.xyz);
    float outline = 1.0 - clamp(dot(normal, vToEye.xyz), 0.0, 1.0);

#ifdef LIT
    float sunny = sunshine();
    float facing = clamp(dot(normal, uToSun) * 0.87 + 0.17, 0.0, 1.0);
    float key = facing * (1.75 - 0.75 * facing) * sunny;

    // Light that has bounced about inside plastic comes out deeper in colour, never greyer.
    vec3 fill = mix(uBounce.rgb, uSkyFill.rgb, normal.y * 0.5 + 0.5) * (0.8 + 0.2 * paint);
    // A little of the sky lies on top of any paint, which turns even a green shadow towards violet.
    color = mix(paint * fill + uSkyFill.rgb * vec3(0.02, 0.0, 0.08), paint * uSun.rgb, key);

    // Floors are seen at a glancing angle all over, and would turn milky with a rim.
    float rim = outline * outline * outline * (1.0 - 0.8 * normal.y * normal.y);
    color += uRim.rgb * (0.35 + 0.65 * paint) * (rim * uRim.a);

    float gloss = vNormal.w;
    float offCentre = 1.0 - dot(normal, normalize(uToSun + vToEye.xyz));
    float spot = max(1.0 - offCentre * (6.0 + 50.0 * gloss), 0.0);
    float sheen = max(1.0 - offCentre * 4.0, 0.0);
    color += (1.0 - color) * uSun.rgb * ((spot * spot + 0.2 * sheen * sheen) * gloss * 0.85 * sunny);

    color = mix(color, paint, vToEye.w);
#endif

#ifdef GLOWING
    color += uGlow.rgb * (uGlow.a * (0.22 + 0.9 * outline * outline));
#endif

    // What adds its light fades away in the haze; all else fades into it.
    color = mix(color, uHaze.rgb * uMaterial.z, vShadow.w);
    oColor = vec4(min(color, 1.0), uMaterial.z) * clamp(vColor.a, 0.0, 1.0);
}
