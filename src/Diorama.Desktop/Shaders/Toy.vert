// Variants: LIT, SHADOWED, GLOWING.

uniform mat4 uToWorld, uToClip, uToShadowMap;
uniform vec4 uEye;       // homogeneous
uniform vec4 uTint, uHaze;
uniform vec3 uMaterial;  // plainness, saturation, how much it hides of what is behind
uniform vec2 uBreeze;    // seconds, strength
uniform vec2 uHazeRange; // start, 1 / length
uniform float uShadowTexel;

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aFinish; // gloss, emission, sway

out vec4 vColor;
out vec4 vNormal; // w: gloss
out vec4 vToEye;  // w: emission
out vec4 vShadow; // xyz: place in the shadow map, w: haze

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
    place += (axes[0] * gust.x + axes[2] * (0.6 * gust.y)) * (aFinish.z * uBreeze.y);
    gl_Position = uToClip * vec4(place, 1.0);

    // Dividing by each axis's squared length keeps normals upright on a squashed model.
    vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = normalize(axes * (aNormal / max(stretch, 1e-12)));
    vNormal = vec4(normal, aFinish.x);

    vec3 toEye = uEye.xyz - place * uEye.w;
    float range = length(toEye);
    vToEye = vec4(toEye / range, aFinish.y * (1.0 - uMaterial.x));

    vec4 color = mix(aColor, vec4(1.0), uMaterial.x) * uTint;
    vColor = vec4(mix(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), color.rgb, uMaterial.y), color.a);

    vShadow = vec4(0.0, 0.0, 0.0, uHaze.a * clamp((range - uHazeRange.x) * uHazeRange.y, 0.0, 1.0));
#ifdef SHADOWED
    // Looking from just above the surface keeps it out of its own blurred shadow.
    vShadow.xyz = (uToShadowMap * vec4(place + normal * (3.0 * uShadowTexel), 1.0)).xyz;
#endif
}
