// Softens the stairs along edges by blending across them, where the scene was drawn without multisampling.
in vec2 at;
out vec4 result;

uniform sampler2D picture;

const vec3 Weights = vec3(0.299, 0.587, 0.114);
const float MinimumContrast = 0.0312;
const float RelativeContrast = 0.125;
const float Reach = 8.0;

vec3 tap(vec2 offset) { return textureLod(picture, at + offset, 0.0).rgb; }

void main() {
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec3 middle = tap(vec2(0.0));
    float m = dot(middle, Weights);
    float nw = dot(tap(vec2(-1.0, -1.0) * texel), Weights);
    float ne = dot(tap(vec2(1.0, -1.0) * texel), Weights);
    float sw = dot(tap(vec2(-1.0, 1.0) * texel), Weights);
    float se = dot(tap(vec2(1.0, 1.0) * texel), Weights);
    float low = min(m, min(min(nw, ne), min(sw, se)));
    float high = max(m, max(max(nw, ne), max(sw, se)));
    if (high - low < max(MinimumContrast, high * RelativeContrast)) {
        result = vec4(middle, 1.0);
        return;
    }
    // Across the edge, then stretched along it.
    vec2 along = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
    float damping = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -Reach, Reach) * texel;
    vec3 near = 0.5 * (tap(along * (1.0 / 3.0 - 0.5)) + tap(along * (2.0 / 3.0 - 0.5)));
    vec3 far = near * 0.5 + 0.25 * (tap(along * -0.5) + tap(along * 0.5));
    float lumaFar = dot(far, Weights);
    result = vec4(lumaFar < low || lumaFar > high ? near : far, 1.0);
}
