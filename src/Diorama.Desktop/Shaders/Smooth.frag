// Blurs each pixel of the scene along the edge that it lies on, if any. Alpha is the share of the scene that shows,
// so a canvas drawn over it stays as sharp as it was drawn, while an even veil over the scene changes nothing.

uniform sampler2D uPicture;
uniform vec2 uTexel;

in vec2 vPlace;
out vec4 oColor;

vec3 at(vec2 offset)
{
    return textureLod(uPicture, vPlace + offset * uTexel, 0.0).rgb;
}

void main()
{
    // Each look falls between four pixels, so three of them take in nearly the whole neighbourhood.
    const vec3 brightness = vec3(0.3, 0.59, 0.11);
    float corner = dot(at(vec2(-0.5, -0.5)), brightness);
    vec2 slope = vec2(dot(at(vec2(0.5, -0.5)), brightness), dot(at(vec2(-0.5, 0.5)), brightness)) - corner;
    vec2 along = vec2(-slope.y, slope.x) / (length(slope) + 0.02) * 0.8;
    vec4 here = textureLod(uPicture, vPlace, 0.0);
    float scene = clamp((here.a - 0.15) * 4.0, 0.0, 1.0);
    oColor = vec4(mix(here.rgb, 0.5 * (at(along) + at(-along)), scene), 1.0);
}
