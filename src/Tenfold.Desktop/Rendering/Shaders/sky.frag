in vec3 ray;
out vec4 result;

#ifdef STARS
float star(vec3 direction) {
    vec3 at = direction * 55.0;
    vec3 dice = fract(floor(at) * vec3(0.1031, 0.1030, 0.0973));
    dice += dot(dice, dice.yxz + 33.33);
    dice = fract((dice.xxy + dice.yxx) * dice.zyx);
    float twinkle = 0.6 + 0.8 * abs(fract(eye.w * 0.3 + dice.y * 9.0) - 0.5);
    return smoothstep(0.2, 0.04, length(fract(at) - 0.25 - dice * 0.5)) * step(fract(dice.x * 37.0), 0.3) * twinkle;
}
#endif

void main() {
    vec3 direction = normalize(ray);
    // Below the horizon lies a paler copy of the sky, for arenas that float.
    float height = direction.y > 0.0 ? direction.y : max(-direction.y - 0.12, 0.0) * 0.45;
    float low = 1.0 - min(height * 1.35, 1.0);
    vec3 color = mix(zenith.rgb, horizon.rgb, low * low * low);

#ifdef STARS
    color += star(direction) * zenith.w * smoothstep(0.0, 0.15, height);
#endif
#ifdef CLOUDS
    {
        vec2 at = direction.xz / (abs(direction.y) + 0.28) * 0.17 + eye.w * vec2(0.0016, 0.0007);
        float density = noise(at) - mix(0.8, 0.44, horizon.w);
        vec3 bright = mix(horizon.rgb, vec3(1.0), 0.85 * smoothstep(0.3, 0.8, horizon.g));
        vec3 cloud = mix(bright, mix(bright, zenith.rgb, 0.2), smoothstep(0.05, 0.25, density));
        color = mix(color, cloud, smoothstep(0.0, 0.05, density) * smoothstep(0.01, 0.12, height) * 0.92);
    }
#endif
    result = vec4(color, 1.0);
}
