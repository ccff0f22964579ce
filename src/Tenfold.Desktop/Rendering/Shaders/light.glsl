// Shared by both mesh stages: a software renderer lights at the corners, and shades only the sun's reach per pixel.
#if defined(SOFTWARE) && !defined(UNLIT) && !defined(LAVA) && !defined(WATER) && !defined(DEPTH_ONLY)
#define LIT_BY_VERTEX
#endif

// reach: how much of the sun gets past the shadows, from 0 to 1.
vec3 lit(vec3 base, vec3 n, vec3 toEye, float gloss, float reach) {
    float sun = clamp(dot(n, toSun.xyz) * 0.95 + 0.12, 0.0, 1.0) * reach;
    float front = max(dot(n, toEye), 0.0);
    float side = 1.0 - max(n.y, 0.0);
    vec3 ambient = mix(ambientBelow.rgb, ambientAbove.rgb, n.y * 0.5 + 0.5);
    vec3 light = ambient * (0.74 + 0.26 * front * side) + vec3(0.07, 0.03, -0.03) + sunColor.rgb * (sun * (0.42 - 0.1 * front * side));
    // Shade deepens a colour instead of greying it.
    vec3 deep = base * base / max(max(base.r, max(base.g, base.b)), 0.05);
    vec3 color = mix(base, deep, 0.22 * (1.0 - sun)) * light;

    float rim = 1.0 - front;
    color += (ambientAbove.rgb * 0.5 + base * 0.5) * (rim * rim * rim * 0.32 * min(side * 3.0, 1.0) * (n.y * 0.5 + 0.5));

    float glint = max(dot(n, normalize(toEye + toSun.xyz)) * 7.0 - 6.0, 0.0);
    glint *= glint;
    glint *= glint;
    return color + sunColor.rgb * (glint * glint * gloss * 0.6 * min(sun * 2.0, 1.0));
}
