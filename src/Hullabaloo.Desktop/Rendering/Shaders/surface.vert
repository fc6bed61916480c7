layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 coordinates; // picture, pattern
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 patternColor;
layout(location = 5) in vec4 finish;      // gloss, glow, pattern, sway
layout(location = 6) in vec4 rig;         // bone, second bone, its weight, flutter
layout(location = 7) in vec4 placeX;
layout(location = 8) in vec4 placeY;
layout(location = 9) in vec4 placeZ;
layout(location = 10) in vec4 tint;

uniform vec4 bones[96];
uniform vec2 patternScroll;

#ifndef DEPTH
out vec4 worldAndGloss;
out vec4 normalAndGlow;
out vec4 paint;
#if defined(TEXTURE) || defined(PATTERN)
out vec4 uv;
#endif
#ifdef PATTERN
flat out vec4 ink;
#endif
#endif

void main() {
#ifdef SKIN
    ivec2 bone = ivec2(rig.xy * 255.0 + 0.5) * 3;
    vec4 x = mix(bones[bone.x], bones[bone.y], rig.z);
    vec4 y = mix(bones[bone.x + 1], bones[bone.y + 1], rig.z);
    vec4 z = mix(bones[bone.x + 2], bones[bone.y + 2], rig.z);
#else
    vec4 x = placeX, y = placeY, z = placeZ;
#endif
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(x, local), dot(y, local), dot(z, local));
    vec3 bend = vec3(0.0);

#ifdef WIND
    float along = world.x + world.z;
    float slow = eye.w * 1.1 + along * 0.21;
    float quick = sin(eye.w * 6.0 - along * 3.1 + world.y * 1.3);
    world += vec3(0.6, 0.8, 0.4) * finish.w * sin(slow) + vec3(-0.5, 0.5, 0.8) * rig.w * quick;
    bend.y = quick * min(rig.w * 4.0, 0.5);
#endif

#ifdef DEPTH
    gl_Position = sunProjection * vec4(world, 1.0);
#else
    gl_Position = viewProjection * vec4(world, 1.0);
    // The cofactors keep normals true under an uneven scale.
    vec3 turned = vec3(dot(cross(y.xyz, z.xyz), normal), dot(cross(z.xyz, x.xyz), normal), dot(cross(x.xyz, y.xyz), normal));
    worldAndGloss = vec4(world, finish.x);
    normalAndGlow = vec4(normalize(turned) + bend, finish.y);
    paint = color * tint;
#if defined(TEXTURE) || defined(PATTERN)
    uv = coordinates - vec4(0.0, 0.0, patternScroll * eye.w);
#endif
#ifdef PATTERN
    ink = vec4(patternColor.rgb * tint.rgb, finish.z * 255.0);
#endif
#endif
}
