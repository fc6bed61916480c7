// Put before every shader. Colours are sRGB unless named a light; squaring stands in for the sRGB curve.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 sunProjection;
    vec4 eye;         // w: seconds
    vec4 toSun;       // w: metres to a texel of the shadow map
    vec4 sunLight;    // w: a texel of the shadow map
    vec4 skyLight;
    vec4 groundLight;
    vec4 horizon;     // w: where the fog starts
    vec4 zenith;      // w: 1 / the depth of the fog
    vec4 cloud;       // w: cover
    vec4 aurora;
    vec4 focus;       // w: brightness of the stars
    vec4 rayRight;
    vec4 rayUp;
    vec4 rayAhead;
};

uniform sampler2D noise;

float saturate(float x) { return clamp(x, 0.0, 1.0); }
