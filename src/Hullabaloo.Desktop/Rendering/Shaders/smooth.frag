// Copies the scene to the window, blurring along each edge to hide its steps.
in vec2 spot;
out vec4 result;

uniform sampler2D picture;

void main() {
    vec2 at = spot * 0.5 + 0.5;
#ifdef FINE
    result = vec4(textureLod(picture, at, 0.0).rgb, 1.0);
#else
    const vec3 weights = vec3(0.35, 0.5, 0.15);
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec3 a = textureLod(picture, at + texel * vec2(-0.5, -0.5), 0.0).rgb;
    vec3 b = textureLod(picture, at + texel * vec2(0.5, -0.5), 0.0).rgb;
    vec3 c = textureLod(picture, at + texel * vec2(-0.5, 0.5), 0.0).rgb;
    vec3 d = textureLod(picture, at + texel * vec2(0.5, 0.5), 0.0).rgb;
    float rising = dot(d - a, weights), falling = dot(b - c, weights);
    vec2 edge = vec2(falling - rising, falling + rising);
    float contrast = max(abs(edge.x), abs(edge.y));
    edge = clamp(edge / (min(abs(edge.x), abs(edge.y)) * 2.0 + contrast * 0.45 + 0.02), -1.4, 1.4) * texel;
    edge *= saturate(contrast * 25.0 - 0.25);
    result = vec4((textureLod(picture, at + edge * 0.75, 0.0).rgb + textureLod(picture, at - edge * 0.75, 0.0).rgb) * 0.5, 1.0);
#endif
}
