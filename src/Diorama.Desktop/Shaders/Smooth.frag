// Blurs each pixel of the scene along the edge that it lies on, if any. Alpha is the share of the scene that shows,
// so a canvas drawn over it stays as sharp as it was drawn, while an even veil over the scene changes nothing.
//
// A software renderer reads a pixel as it is for a fraction of what it pays to blend four, so the pixel and its eight
// neighbours are read as they are, and every look between them is blended here.

uniform sampler2D uPicture;

in vec2 vPlace;
out vec4 oColor;

ivec2 origin;
ivec2 last;

vec4 pixel(int x, int y)
{
    return texelFetch(uPicture, clamp(origin + ivec2(x, y), ivec2(0), last), 0);
}

void main()
{
    last = textureSize(uPicture, 0) - 1;
    origin = ivec2(vPlace * vec2(last + 1));
    vec4 here = pixel(0, 0);
    vec3 west = pixel(-1, 0).rgb, east = pixel(1, 0).rgb, south = pixel(0, -1).rgb, north = pixel(0, 1).rgb;
    vec3 southWest = pixel(-1, -1).rgb, southEast = pixel(1, -1).rgb;
    vec3 northWest = pixel(-1, 1).rgb, northEast = pixel(1, 1).rgb;

    // The slope of the brightness round the pixel, from the neighbours on either side of it in each direction.
    const vec3 brightness = vec3(0.3, 0.59, 0.11);
    vec2 slope = 0.25 * vec2(
        dot(southEast + east - southWest - west, brightness),
        dot(northWest + north - southWest - south, brightness));
    vec2 along = vec2(-slope.y, slope.x) / (length(slope) + 0.02) * 0.8;

    // Two looks, one each way along the edge, each blended from the pixel and the three neighbours in the quarter that it
    // falls in. Together they take the pixel and its four sides alike, and the pair of corners that the edge runs through.
    vec2 share = abs(along);
    vec3 corners = along.x * along.y >= 0.0 ? northEast + southWest : northWest + southEast;
    vec3 both = (1.0 - share.y) * ((1.0 - share.x) * 2.0 * here.rgb + share.x * (east + west))
        + share.y * ((1.0 - share.x) * (north + south) + share.x * corners);
    float scene = clamp((here.a - 0.15) * 4.0, 0.0, 1.0);
    oColor = vec4(mix(here.rgb, 0.5 * both, scene), 1.0);
}
