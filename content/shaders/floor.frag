#version 330 core

noperspective in vec2 vCells;
noperspective in vec3 vGround;

// The cell in pixels, the length that marks are measured in, and how strongly the marks about to go still show.
flat in vec3 vGrid;

// 0 dots, 1 grid, 2 crosses, 3 diamond lattice, 4 rings, 5 sparkles.
uniform float pattern;
uniform vec4 markColor;

out vec4 fragColor;

// The pixels from the edge of a mark to a point at this offset from its middle; negative inside it.
float outsideMark(vec2 offset, float size)
{
    float near = min(offset.x, offset.y), far = max(offset.x, offset.y), radius = length(offset);
    if (pattern == 0.0)
        return radius - 0.075 * size;
    if (pattern == 2.0)
        return max(near - 0.025 * size, far - 0.12 * size);
    if (pattern == 4.0)
        return abs(radius - 0.13 * size) - 0.02 * size;
    return near * 0.96 + far * 0.28 - 0.05 * size;
}

void main()
{
    vec2 nearest = floor(vCells + 0.5);
    vec2 offset = abs(vCells - nearest) * vGrid.x;

    // The odd rows and columns are the ones that fade.
    vec2 strength = mix(vec2(1.0), vGrid.zz, 2.0 * fract(0.5 * nearest));

    vec2 lines = clamp(0.5 + 0.015 * vGrid.y - offset, 0.0, 1.0) * strength;
    float mark = clamp(0.5 - outsideMark(offset, vGrid.y), 0.0, 1.0) * min(strength.x, strength.y);
    float cover = pattern == 1.0 || pattern == 3.0 ? max(lines.x, lines.y) : mark;

    // Half a step of noise hides the bands of so gentle a gradient.
    float dither = (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
    fragColor = vec4(mix(vGround, markColor.rgb, cover * markColor.a) + dither, 1.0);
}
