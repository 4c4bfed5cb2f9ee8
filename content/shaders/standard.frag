#version 330 core

// A software renderer runs every branch for every pixel, so each line here is paid for by the whole screen.

noperspective in vec2 vUv;
noperspective in vec2 vLocal;
noperspective in vec4 vColor;
flat in int vShading;

// Distance field: (edge). Sector: its two edges, and whether it is the wide one. Coded: the two waves.
flat in vec4 vShape;

// How far the atlas point moves per local unit, and the horizontal and vertical wobble.
flat in vec4 vStretch;

uniform sampler2D uAtlas;

out vec4 fragColor;

const int DISTANCE_FIELD = 2, SECTOR = 3, CODED = 4, CODED_GHOST = 5;

// Multiplies as complex numbers, which adds the angles: a cheap way to the sine and cosine of a multiple of an angle.
vec2 turn(vec2 a, vec2 b)
{
    return vec2(a.x * b.x - a.y * b.y, a.x * b.y + a.y * b.x);
}

vec2 wobbled(vec2 local)
{
    vec2 once = local * inversesqrt(dot(local, local) + 0.02);
    vec2 twice = turn(once, once);
    vec2 thrice = turn(twice, once);
    float swell = dot(thrice, vShape.xy) + dot(turn(thrice, twice), vShape.zw);
    return local * (1.0 - swell * vStretch.zw);
}

float sectorCover(float pixel)
{
    vec2 inside = vec2(vLocal.x * vShape.x, dot(vLocal, vShape.yz));
    float depth = vShape.w > 0.5 ? max(inside.x, inside.y) : min(inside.x, inside.y);
    return clamp(depth / pixel + 0.5, 0.0, 1.0);
}

void main()
{
    vec2 uv = vUv;
    float cover = 1.0;

    if (vShading >= CODED)
    {
        // The quad reaches beyond the sprite's cell, where other pictures lie.
        vec2 place = wobbled(vLocal);
        uv += (place - vLocal) * vStretch.xy;
        cover = step(max(abs(place.x), abs(place.y)), 1.0);
    }

    vec4 texel = texture(uAtlas, uv);
    float softness = max(length(vec2(dFdx(texel.a), dFdy(texel.a))), 0.004);
    float pixel = abs(dFdx(vLocal.x)) + abs(dFdx(vLocal.y));

    if (vShading == DISTANCE_FIELD)
        texel = vec4(clamp((texel.a - vShape.x) / softness + 0.5, 0.0, 1.0));
    else if (vShading == SECTOR)
        cover = sectorCover(pixel);
    else if (vShading == CODED_GHOST)
        texel = texel.aaaa;

    fragColor = texel * vColor * cover;
}
