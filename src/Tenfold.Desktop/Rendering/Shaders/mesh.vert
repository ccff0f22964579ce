layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 surface; // joint, glow, gloss, pattern
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 flash;

#ifdef SKINNED
uniform vec4 joints[MAX_JOINTS * 3];
#endif

#ifndef DEPTH_ONLY
out vec3 world;
out vec3 facing;
out vec4 paint;
out vec3 patternPoint;
flat out vec4 finish; // glow, gloss, pattern, the axis that the pattern is projected along
flat out vec4 overpaint;
#ifdef SHADOWED
out vec3 shadowPoint;
#endif
#ifdef LIT_BY_VERTEX
out vec3 inShade;
out vec3 inSun;
#endif
#endif

void main() {
#ifdef SKINNED
    int joint = int(surface.x) * 3;
    mat3x4 model = mat3x4(joints[joint], joints[joint + 1], joints[joint + 2]);
#else
    mat3x4 model = mat3x4(rowX, rowY, rowZ);
#endif
    vec3 placed = vec4(position, 1.0) * model;

#ifdef DEPTH_ONLY
    gl_Position = sunProjection * vec4(placed, 1.0);
#else
    mat3 turn = mat3(model);
    vec3 scaleSquared = max(turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2], 1e-10);
    vec3 lean = abs(normal);
    world = placed;
    facing = normalize((normal / scaleSquared) * turn);
    paint = color * tint;
    overpaint = flash;
    patternPoint = position * sqrt(scaleSquared) * 0.5;
    finish = vec4(surface.yz / 255.0, surface.w, lean.y > 0.6 ? 1.0 : lean.x > lean.z ? 0.0 : 2.0);
#ifdef SHADOWED
    // Sampling a little off the surface keeps it from shadowing itself.
    shadowPoint = (sunProjection * vec4(placed + (facing * 2.2 + toSun.xyz) * toSun.w, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef LIT_BY_VERTEX
    vec3 toEye = normalize(eye.xyz - placed);
    inSun = mix(lit(paint.rgb, facing, toEye, finish.y, 1.0), paint.rgb, finish.x);
#ifdef SHADOWED
    inShade = mix(lit(paint.rgb, facing, toEye, finish.y, 0.0), paint.rgb, finish.x);
#else
    inShade = inSun;
#endif
#endif
    gl_Position = viewProjection * vec4(placed, 1.0);
#endif
}
