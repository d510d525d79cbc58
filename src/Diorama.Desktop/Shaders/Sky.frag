uniform vec4 uTop, uMiddle, uBottom;

in vec2 vPlace;
out vec4 oColor;

void main()
{
    // A parabola through the three colours, which shows no crease at the middle one.
    float y = vPlace.y * 2.0 - 1.0;
    vec3 slope = (uTop.rgb - uBottom.rgb) * 0.5;
    vec3 bend = (uTop.rgb + uBottom.rgb) * 0.5 - uMiddle.rgb;
    vec3 sky = uMiddle.rgb + y * (slope + y * bend);

    // Less than one step of grain hides the bands of so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    oColor = vec4(sky + grain / 255.0, 1.0);
}
