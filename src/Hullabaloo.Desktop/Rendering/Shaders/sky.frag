in vec2 spot;
out vec4 result;

#ifdef NIGHT
float stars(vec3 ray) {
    vec3 cell = floor(ray * 46.0);
    vec3 luck = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    luck += dot(luck, luck.yxz + 33.33);
    luck = fract((luck.xxy + luck.yxx) * luck.zyx);
    float away = length(ray * 46.0 - cell - 0.25 - luck * 0.5);
    float twinkle = 0.6 + abs(fract(eye.w * 0.4 + luck.x * 9.0) - 0.5) * 1.2;
    return saturate((0.05 + luck.y * luck.y * 0.16 - away) * 10.0) * twinkle;
}

vec3 northernLights(vec3 ray) {
    vec2 around = normalize(ray.xz + 1e-5);
    float wave = textureLod(noise, around * 0.3 + eye.w * 0.003, 0.0).g;
    float folds = textureLod(noise, around * 1.7 - eye.w * 0.012, 0.0).b;
    float above = ray.y + 0.05 - wave * 0.24;
    float fading = saturate(1.0 - above * 3.2);
    float curtain = smoothstep(0.0, 0.035, above) * fading * fading * (0.55 + folds * 0.7);
    return mix(vec3(0.75, 0.3, 1.0), aurora.rgb, fading) * curtain * aurora.a;
}
#endif

void main() {
    vec3 ray = normalize(rayAhead.xyz + rayRight.xyz * spot.x + rayUp.xyz * spot.y);
    float up = saturate(ray.y);
    float low = saturate(1.0 - up * 1.5);
    vec3 sky = mix(zenith.rgb, horizon.rgb, low * low * low);

    float halo = saturate(dot(ray, toSun.xyz) * 8.0 - 7.0);
    sky = mix(sky, vec3(1.0, 0.97, 0.88), halo * halo * halo * 0.45 + smoothstep(0.984, 0.988, halo) * 0.55);

#ifdef NIGHT
    sky += stars(ray) * focus.w * saturate(ray.y * 6.0 + 0.3) + northernLights(ray);
#endif

    vec2 puffs = textureLod(noise, ray.xz / (up + 0.42) * 0.3 + eye.w * vec2(0.0016, 0.0005), 0.0).ra;
    float depth = puffs.x + cloud.w * 0.6 - 0.84;
    vec3 cloudColor = mix(cloud.rgb, mix(cloud.rgb, zenith.rgb, 0.2), smoothstep(-0.05, 0.12, puffs.y - puffs.x));
    result = vec4(mix(sky, cloudColor, smoothstep(0.0, 0.045, depth - saturate(1.0 - up * 9.0) * 0.12) * saturate(up * 14.0) * saturate(cloud.w * 9.0) * 0.92), 1.0);
}
