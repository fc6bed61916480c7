in vec4 worldAndGloss;
in vec4 normalAndGlow;
in vec4 paint;
#if defined(TEXTURE) || defined(PATTERN)
in vec4 uv;
#endif
#ifdef PATTERN
flat in vec4 ink;
#endif

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 ripples[3]; // patch colour; line colour; 1 / size, speed, softness

out vec4 result;

#ifdef PATTERN
float zigzag(float x) { return abs(fract(x) - 0.5); }

// How much of the pixel the pattern's ink covers. The kinds are those of PatternKind.
float inked(vec2 at, float kind) {
    vec2 pixel = fwidth(at);
    vec2 band = clamp((vec2(zigzag(at.x + (kind > 2.5 ? zigzag(at.y) * 1.6 : 0.0) - 0.25), zigzag(at.y - 0.25)) - 0.25)
        / vec2(pixel.x + (kind > 2.5 ? pixel.y : 0.0) + 1e-5, pixel.y + 1e-5), -0.5, 0.5);
    float cover = kind > 1.5 && kind < 2.5 ? 0.5 + 2.0 * band.x * band.y : 0.5 + band.x;
    vec2 cell = fract(vec2(at.x, at.y + floor(at.x) * 0.5)) - 0.5;
    float dots = saturate((0.24 - length(cell)) / (max(pixel.x, pixel.y) + 1e-5) + 0.5) * saturate(1.5 - pixel.x * 2.0);
    return kind < 0.5 ? 0.0 : kind > 3.5 ? dots : cover;
}
#endif

#ifdef RIPPLES
vec3 rippled(vec3 base, vec2 at) {
    vec2 p = at * ripples[2].x;
    float drift = eye.w * ripples[2].y * ripples[2].x;
    float height = textureLod(noise, p + drift * vec2(0.8, 0.5), 0.0).g
        + textureLod(noise, p.yx * 0.73 - drift * vec2(0.3, 0.7), 0.0).b - 1.0;
    vec2 pixel = fwidth(p);
    float blur = (pixel.x + pixel.y) * 5.0;
    float edge = blur + ripples[2].z * 0.5;
    float detail = saturate(1.3 - blur * 2.0);
    base = mix(base, ripples[0].rgb, ripples[0].a * mix(0.45, smoothstep(-edge, edge, height), detail));
    float line = saturate((0.03 - abs(height - 0.24)) / edge + 0.5) * saturate(0.06 / edge);
    return mix(base, ripples[1].rgb, ripples[1].a * line * detail);
}
#endif

#ifdef FADE
// Thins out what stands between the camera and its focus, but never the floor under that line.
bool inTheWay(vec3 world) {
    vec3 sight = focus.xyz - eye.xyz;
    float reach = length(sight);
    float along = dot(world - eye.xyz, sight) / reach;
    vec3 off = world - eye.xyz - sight * (along / reach);
    float hidden = saturate((1.5 - length(off)) * 6.0) * saturate((reach - 0.7 - along) * 3.0)
        * (normalAndGlow.y > 0.6 ? saturate(world.y - focus.y - 0.6 + min(off.y + 0.5, 0.0) * 2.0) : saturate((world.y - focus.y + 0.5) * 4.0));
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    return hidden * 3.0 > float(((pixel.x ^ pixel.y) & 1) * 2 + (pixel.y & 1)) + 0.5;
}
#endif

float sunShare(vec3 world, vec3 normal) {
    vec3 at = (sunProjection * vec4(world + normal * toSun.w * 1.7 + toSun.xyz * toSun.w, 1.0)).xyz;
    float beyond = saturate(max(max(abs(at.x), abs(at.y)), at.z) * 8.0 - 7.0);
    at = at * 0.5 + 0.5;
#ifdef HARD
    float lit = texture(shadowMap, at) * 2.0;
#else
    vec3 nudge = vec3(0.55, 0.35, 0.0) * sunLight.w;
    float lit = texture(shadowMap, at + nudge) + texture(shadowMap, at - nudge);
#ifdef FINE
    nudge = vec3(-0.7, 1.1, 0.0) * sunLight.w;
    lit = (lit + texture(shadowMap, at + nudge) + texture(shadowMap, at - nudge)) * 0.5;
#endif
#endif
    return max(lit * 0.5, beyond);
}

vec3 shaded(vec3 albedo, vec3 world, vec3 toEye) {
    vec3 normal = normalize(normalAndGlow.xyz);
    float facing = saturate(dot(normal, toSun.xyz) * 1.1);
    float sun = facing * (2.0 - facing);
#ifdef SHADOWS
    sun *= sunShare(world, normal);
#endif
    float front = saturate(dot(normal, toEye));
    vec3 light = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * (0.9 + 0.2 * front) + sunLight.rgb * sun;

    float gloss = worldAndGloss.w;
    float glint = saturate(1.0 - (1.0 - dot(normal, normalize(toEye + toSun.xyz))) * (10.0 + 34.0 * gloss));
    float rim = 1.0 - front;
    rim *= rim * rim * (1.0 - normal.y * normal.y * 0.85);
    vec3 base = albedo * albedo;
    vec3 lit = base * light + sunLight.rgb * (glint * glint * gloss * sun)
        + (base * 0.6 + 0.25) * skyLight.rgb * (rim * (0.55 + gloss * 0.5));
    lit = mix(lit, base * 1.25, normalAndGlow.w);

    // A soft shoulder: bright colours come ever closer to full without clipping.
    vec3 over = max(lit - 0.8, 0.0);
    return sqrt(max(lit - over + over * 0.2 / (over + 0.2), 0.0));
}

void main() {
    vec3 world = worldAndGloss.xyz;
    vec3 albedo = paint.rgb;
    float alpha = 1.0;
#ifdef PATTERN
    albedo = mix(albedo, ink.rgb, inked(uv.zw, ink.a));
#endif
#ifdef RIPPLES
    albedo = rippled(albedo, world.xz);
#endif
#ifdef BLEND
    alpha = saturate(paint.a);
#endif
#ifdef TEXTURE
    vec4 texel = texture(picture, uv.xy);
#ifdef BLEND
    albedo *= texel.rgb / max(texel.a, 0.004);
    alpha *= texel.a;
#else
    albedo *= texel.rgb + 1.0 - texel.a;
#endif
#endif
#ifdef FADE
    if (inTheWay(world)) discard;
#endif

    vec3 toEye = eye.xyz - world;
    float away = length(toEye);
#ifndef UNLIT
    albedo = shaded(albedo, world, toEye / away);
#endif
    float fog = saturate((away - horizon.w) * zenith.w);
    // What glows keeps its colour for longer.
    fog *= mix(1.0, fog, normalAndGlow.w);
    result = vec4(mix(albedo, horizon.rgb, fog * (1.5 - 0.5 * fog * fog)) * alpha, alpha);
}
