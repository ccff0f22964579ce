#ifdef DEPTH_ONLY
void main() {}
#else
in vec3 world;
in vec3 facing;
in vec4 paint;
in vec3 patternPoint;
flat in vec4 finish;
#ifdef LIT_BY_VERTEX
in vec3 inShade;
in vec3 inSun;
#endif
flat in vec4 overpaint;
out vec4 result;

uniform sampler2DArray patternMap;

#ifdef SHADOWED
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;

float shadowTap(float x, float y) {
    return textureLod(shadowMap, shadowPoint + vec3(x, y, 0.0) * sunColor.w, 0.0);
}

float sunReach() {
#ifdef SOFTWARE
    float lit = shadowTap(0.0, 0.0);
#else
    float lit = (shadowTap(0.0, 0.0) + shadowTap(-1.3, 0.5) + shadowTap(0.5, 1.3) + shadowTap(1.3, -0.5)
        + shadowTap(-0.5, -1.3)) * 0.2;
#endif
    vec2 off = abs(shadowPoint.xy - 0.5);
    return mix(lit, 1.0, smoothstep(0.42, 0.5, max(off.x, off.y)));
}
#else
float sunReach() { return 1.0; }
#endif

#ifdef YIELDS
// Opens a window round the focus. Nothing that shows below its feet is cut, so floors and ramps stay whole.
void yieldToFocus() {
    vec3 sight = focus.xyz + vec3(0.0, 0.9, 0.0) - eye.xyz;
    float reach = length(sight);
    vec3 offset = world - eye.xyz;
    float along = dot(offset, sight) / reach;
    float aside = length(offset - sight * (along / reach));
    float radius = mix(0.7, 2.3, along / reach);
    vec3 toFeet = focus.xyz - eye.xyz;
    float overFeet = dot(offset, normalize(cross(toFeet, viewRight.xyz)));
    float before = dot((focus.xyz - world).xz, normalize(toFeet.xz + 1e-4));
    float overhead = world.y - focus.y - 2.0;
    float cut = smoothstep(1.0, 0.75, aside / radius) * smoothstep(-0.35, -0.1, overFeet)
        * smoothstep(0.2, 0.5, max(before, min(overhead, reach - along)))
        * step(focus.y + 0.2 + (facing.y > 0.6 && overFeet < 0.0 ? 1e3 : 0.0), world.y);
    vec2 cell = floor(gl_FragCoord.xy);
    vec2 fine = mod(cell, 2.0), coarse = mod(floor(cell * 0.5), 2.0);
    float threshold = (mod(fine.x * 2.0 + fine.y * 3.0, 4.0) * 4.0 + mod(coarse.x * 2.0 + coarse.y * 3.0, 4.0) + 0.5) / 16.0;
    if (cut > threshold) discard;
}
#endif

// What a surface's pattern multiplies its colour by.
vec3 patternGain(vec3 base) {
    // The branch is the same for a whole triangle, so derivatives hold inside it.
    if (finish.z < 0.5) return vec3(1.0);
    vec2 at = finish.w == 1.0 ? patternPoint.xz : finish.w == 0.0 ? patternPoint.zy : patternPoint.xy;
    float relief = texture(patternMap, vec3(at, finish.z - 1.0)).r - 0.5;
    return 1.0 + relief * (0.75 - 0.35 * base);
}

vec3 lava() {
    vec2 at = (world.xz + world.y * vec2(0.6, 0.8)) * 0.035;
    float swirl = noise(at * 0.7 + eye.w * vec2(0.006, -0.004));
    float heat = noise(at * 1.6 + swirl * 0.16 + eye.w * vec2(-0.005, 0.009));
    float vein = smoothstep(0.13, 0.0, abs(heat - 0.5));
    vec3 color = mix(vec3(1.0, 0.42, 0.05), vec3(0.82, 0.13, 0.06), smoothstep(0.1, 0.32, abs(heat - 0.5)));
    return mix(color, vec3(1.0, 0.86, 0.25), vein * (0.35 + 0.8 * swirl));
}

vec3 water(vec3 toEye) {
    vec2 at = (world.xz + world.y) * 0.05;
    float swell = noise(at * 0.6 + eye.w * vec2(0.008, 0.005));
    float ripple = noise(at * 1.5 + swell * 0.08 - eye.w * vec2(0.006, 0.012));
    float graze = 1.0 - abs(toEye.y);
    vec3 color = paint.rgb * (0.88 + 0.2 * swell) * (0.78 + 0.22 * sunReach());
    color = mix(color, horizon.rgb, graze * graze * graze * 0.35);
    return mix(color, vec3(1.0), smoothstep(0.045, 0.01, abs(ripple - 0.5)) * swell * 0.5 * (1.0 - graze * graze * graze));
}

void main() {
    vec3 toEye = eye.xyz - world;
    float range = length(toEye);
    toEye /= range;
    float haze = clamp((range - fog.x) * fog.y, 0.0, 1.0);
    float alpha = paint.a;

#if defined(UNLIT)
    vec3 color = paint.rgb;
    alpha *= 1.0 - haze;
    haze = 0.0;
#elif defined(LAVA)
    vec3 color = lava();
#elif defined(WATER)
    vec3 color = water(toEye);
#elif defined(LIT_BY_VERTEX)
    vec3 color = mix(inShade, inSun, sunReach()) * patternGain(paint.rgb);
#else
    vec3 base = paint.rgb * patternGain(paint.rgb);
    vec3 color = mix(lit(base, normalize(facing), toEye, finish.y, sunReach()), base, finish.x);
#endif

#ifdef YIELDS
    yieldToFocus();
#endif
#ifndef BLENDED
    alpha = 1.0;
#endif
    result = vec4(mix(mix(color, overpaint.rgb, overpaint.a), horizon.rgb, haze), alpha);
}
#endif
