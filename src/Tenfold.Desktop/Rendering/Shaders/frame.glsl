// Shared by every stage. The layout matches FrameUniforms.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 sunProjection;
    vec4 eye;          // w: seconds
    vec4 viewRight;    // scaled to the edge of the view
    vec4 viewUp;
    vec4 viewForward;
    vec4 toSun;        // w: a shadow texel, in metres
    vec4 sunColor;     // w: a shadow texel, in map coordinates
    vec4 ambientAbove;
    vec4 ambientBelow;
    vec4 zenith;       // w: stars
    vec4 horizon;      // w: clouds
    vec4 fog;          // start, 1 / depth
    vec4 focus;
};

uniform sampler2D noiseMap;

float noise(vec2 at) { return textureLod(noiseMap, at, 0.0).r; }
