#version 330 core

// Draws every sprite, glyph and blob. Each quad says in its vertices how it is shaded, so they all share a draw call.

layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec2 aLocal;
layout(location = 3) in vec2 aUvPerLocal;
layout(location = 4) in vec2 aShadingAndValue;
layout(location = 5) in vec4 aColor;

uniform vec2 uScreenSize;
uniform float uTime;

// By blob id: (wobble as a share of the radius, 0, horizontal factor, vertical factor), and the body colour.
uniform vec4 _BlobDataArray[41];
uniform vec4 _BlobColorArray[41];

noperspective out vec2 vUv;
noperspective out vec2 vLocal;
noperspective out vec4 vColor;
flat out int vShading;
flat out vec4 vShape;
flat out vec4 vStretch;

const int PLAIN = 0, GLOW = 1, DISTANCE_FIELD = 2, SECTOR = 3, CODED = 4, CODED_GHOST = 5;
const float TURN = 6.2831853;

// The wobble has to stay within the margin of the blob material.
const float MAX_WOBBLE = 0.12;

vec2 direction(float angle)
{
    return vec2(cos(angle), sin(angle));
}

void main()
{
    gl_Position = vec4(aPosition / uScreenSize * 2.0 - 1.0, 0.0, 1.0);
    vUv = aUv;
    vLocal = aLocal;
    vShading = int(aShadingAndValue.x + 0.5);
    vShape = vec4(0.0);
    vStretch = vec4(aUvPerLocal, 0.0, 0.0);

    float value = aShadingAndValue.y;
    vec4 color = aColor;

    if (vShading == DISTANCE_FIELD)
    {
        vShape.x = value;
    }
    else if (vShading == SECTOR)
    {
        // The normals of the sector's two edges. Up to half a turn it lies inside both, and beyond that inside either.
        float share = abs(value), sense = value < 0.0 ? -1.0 : 1.0;
        vec2 end = direction(share * TURN);
        vShape = vec4(sense, -sense * end.x, end.y, step(0.5, share));

        // Where the edges coincide their softness would show as a hairline.
        if (share >= 1.0)
            vShading = PLAIN;
        if (share <= 0.0)
            color.a = 0.0;
    }
    else if (vShading >= CODED)
    {
        // Red is the blob's id, green asks for its wobble and blue for its colour.
        int id = min(int(aColor.r * 255.0 + 0.5), 40);
        vec4 blob = _BlobColorArray[id];
        vec4 wobble = _BlobDataArray[id];

        // The code leaves alpha at 0, which stands for opaque; trail parts and cross-fading faces put their fade there.
        float fade = vShading == CODED && aColor.a == 0.0 ? 1.0 : aColor.a;
        color = vec4(mix(vec3(1.0), blob.rgb, aColor.b), blob.a * fade);

        // A wave of three lobes and one of five travel round the rim against each other.
        float phase = float(id) * 2.4;
        vShape = vec4(0.55 * direction(phase + uTime * 2.3), 0.45 * direction(phase * 1.7 - uTime * 3.4));
        vStretch.zw = min(wobble.x * wobble.zw, MAX_WOBBLE) * aColor.g;
    }

    vColor = vec4(color.rgb * color.a, vShading == GLOW ? 0.0 : color.a);
}
