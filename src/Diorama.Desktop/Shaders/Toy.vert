// Variants: LIT, SHADOWED, GLOWING. All but the spot of gloss and the shadow is worked out at the corners, which lie
// only pixels apart, and as few values as will do are handed on, since each costs as much to spread over the pixels.

uniform mat4 uToWorld, uToClip, uToShadowMap;
uniform vec4 uEye;       // homogeneous
uniform vec4 uTint, uHaze;
uniform vec3 uMaterial;  // plainness, saturation, how much it hides of what is behind
uniform vec2 uBreeze;    // seconds, strength
uniform vec2 uHazeRange; // start, 1 / length
uniform float uShadowTexel;
uniform vec3 uToSun;
uniform vec4 uSun, uSkyFill, uBounce, uRim, uGlow;

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aFinish; // gloss, emission
layout(location = 4) in float aSway;

out vec4 vShade;  // rgb: the colour out of the sun, a: how much of the sun it takes with nothing in the way
out vec4 vLit;    // rgb: the colour in the sun, a: opacity
out vec4 vNormal; // w: gloss
out vec4 vShadow; // xyz: place in the shadow map, w: how much of the gloss shows through glow and haze

// A sine's likeness with a period of 1, at a fraction of its cost.
vec2 wave(vec2 phase)
{
    vec2 x = fract(phase) * 2.0 - 1.0;
    return 4.0 * x * (1.0 - abs(x));
}

void main()
{
    mat3 axes = mat3(uToWorld);
    vec3 place = axes * aPosition + uToWorld[3].xyz;
    vec2 gust = wave(uBreeze.x * vec2(0.31, 0.23) + place.x * vec2(0.17, 0.09) + place.z * vec2(0.11, 0.19));
    place += (axes[0] * gust.x + axes[2] * (0.6 * gust.y)) * (aSway * uBreeze.y);
    gl_Position = uToClip * vec4(place, 1.0);

    // Dividing by each axis's squared length keeps normals upright on a squashed model.
    vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = normalize(axes * (aNormal / max(stretch, 1e-12)));
    vNormal = vec4(normal, aFinish.x);

    vec3 toEye = uEye.xyz - place * uEye.w;
    float range = length(toEye);
    float outline = 1.0 - clamp(dot(normal, toEye / range), 0.0, 1.0);

    vec4 color = mix(aColor, vec4(1.0), uMaterial.x) * uTint;
    vec3 paint = clamp(mix(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), color.rgb, uMaterial.y), 0.0, 1.0);
    vec3 shade = paint;
    vec3 lit = paint;
    float key = 0.0;
    float glossShows = 0.0;

#ifdef LIT
    float facing = clamp(dot(normal, uToSun) * 0.87 + 0.17, 0.0, 1.0);
    key = facing * (1.75 - 0.75 * facing);

    // Light that has bounced about inside plastic comes out deeper in colour, never greyer.
    vec3 fill = mix(uBounce.rgb, uSkyFill.rgb, normal.y * 0.5 + 0.5) * (0.8 + 0.2 * paint);
    // Floors are seen at a glancing angle all over, and would turn milky with a rim.
    float rim = outline * outline * outline * (1.0 - 0.8 * normal.y * normal.y);
    vec3 rimLight = uRim.rgb * (0.35 + 0.65 * paint) * (rim * uRim.a);

    // A little of the sky lies on top of any paint, which turns even a green shadow towards violet.
    float emission = aFinish.y * (1.0 - uMaterial.x);
    shade = mix(paint * fill + uSkyFill.rgb * vec3(0.02, 0.0, 0.08) + rimLight, paint, emission);
    lit = mix(paint * uSun.rgb + rimLight, paint, emission);
    glossShows = 1.0 - emission;
#endif

#ifdef GLOWING
    vec3 glow = uGlow.rgb * (uGlow.a * (0.22 + 0.9 * outline * outline));
    shade += glow;
    lit += glow;
#endif

    // What adds its light fades away in the haze; all else fades into it.
    float haze = uHaze.a * clamp((range - uHazeRange.x) * uHazeRange.y, 0.0, 1.0);
    vec3 hazed = uHaze.rgb * (uMaterial.z * haze);
    vShade = vec4(shade * (1.0 - haze) + hazed, key);
    vLit = vec4(lit * (1.0 - haze) + hazed, clamp(color.a, 0.0, 1.0));

    vShadow = vec4(0.0, 0.0, 0.0, glossShows * (1.0 - haze));
#ifdef SHADOWED
    // Looking from just above the surface keeps it out of its own blurred shadow.
    vShadow.xyz = (uToShadowMap * vec4(place + normal * (3.0 * uShadowTexel), 1.0)).xyz;
#endif
}
