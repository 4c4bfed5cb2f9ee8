#version 330 core

// A pattern fixed to the world. As the view widens every other mark fades out and the rest keep their size on screen,
// so the floor neither shimmers nor empties at any zoom.

layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aWorld;
layout(location = 5) in vec4 aColor;

uniform vec2 uScreenSize;
uniform float uPixelsPerUnit;

uniform vec4 topColor;
uniform vec4 bottomColor;

// The least distance between marks, as a share of the window's longer side.
uniform float spacing;

uniform float pattern;

noperspective out vec2 vCells;
noperspective out vec3 vGround;
flat out vec3 vGrid;

void main()
{
    gl_Position = vec4(aPosition / uScreenSize * 2.0 - 1.0, 0.0, 1.0);

    float leastCell = spacing * max(uScreenSize.x, uScreenSize.y);
    float level = log2(leastCell / uPixelsPerUnit);
    float cell = exp2(floor(level) + 1.0) * uPixelsPerUnit;

    vec2 world = pattern == 3.0 ? vec2(aWorld.x + aWorld.y, aWorld.x - aWorld.y) * sqrt(0.5) : aWorld;
    vCells = world * uPixelsPerUnit / cell;
    vGround = mix(bottomColor.rgb, topColor.rgb, aPosition.y / uScreenSize.y) * aColor.rgb;
    vGrid = vec3(cell, leastCell, 1.0 - smoothstep(0.6, 1.0, fract(level)));
}
