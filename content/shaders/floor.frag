#version 330 core

in vec2 vPixels;
in vec3 vGround;

// The cell in pixels, the length that marks are measured in, and how strongly the marks about to go still show.
flat in vec3 vGrid;

// 0 dots, 1 grid, 2 crosses, 3 diamond lattice, 4 rings, 5 sparkles.
uniform float pattern;
uniform vec4 markColor;

out vec4 fragColor;

// How much of the pixel the nearest mark covers, for marks one cell apart.
float mark(vec2 pixels, float cell)
{
    vec2 offset = abs(fract(pixels / cell + 0.5) - 0.5) * cell;
    float near = min(offset.x, offset.y);
    float far = max(offset.x, offset.y);
    float size = vGrid.y;

    float outside;
    if (pattern < 0.5)
        outside = length(offset) - 0.075 * size;
    else if (pattern < 1.5 || abs(pattern - 3.0) < 0.5)
        outside = near - 0.015 * size;
    else if (pattern < 2.5)
        outside = max(near - 0.025 * size, far - 0.12 * size);
    else if (pattern < 4.5)
        outside = abs(length(offset) - 0.13 * size) - 0.02 * size;
    else
        outside = min(near * 0.96 + far * 0.28 - 0.05 * size, near * 0.7 + far * 0.7 - 0.06 * size);

    return clamp(0.5 - outside, 0.0, 1.0);
}

void main()
{
    vec2 pixels = vPixels;
    if (abs(pattern - 3.0) < 0.5)
        pixels = vec2(pixels.x + pixels.y, pixels.x - pixels.y) * 0.7071068;

    float cover = max(mark(pixels, 2.0 * vGrid.x), mark(pixels, vGrid.x) * vGrid.z);

    // Half a step of noise hides the bands of so gentle a gradient.
    float dither = (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
    fragColor = vec4(mix(vGround, markColor.rgb, cover * markColor.a) + dither, 1.0);
}
