in vec4 point;
in vec4 paint;
flat in vec4 window;
flat in vec4 extent;
flat in vec4 shape;
flat in vec4 field;
out vec4 result;

uniform sampler2D picture;
uniform sampler2D fieldMap;

float boxCoverage() {
    vec2 corner = abs(point.xy) - extent.xy + shape.x;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.x;
    float cover = clamp(0.5 - outside / max(shape.y, 1.0 / extent.z), 0.0, 1.0);
    if (shape.y > 0.0) cover = smoothstep(0.0, 1.0, cover);
    if (shape.z > 0.0) cover *= clamp(0.5 + (outside + shape.z) * extent.z, 0.0, 1.0);
    return cover;
}

void main() {
    vec4 color = paint;
    if (field.x > 0.0) {
        float inside = (textureLod(fieldMap, point.zw, 0.0).r - 0.5) * field.x + field.y;
        color.a *= clamp(0.5 + inside * extent.z, 0.0, 1.0);
    }
    if (field.z > 0.0) color *= texture(picture, point.zw, -0.5);
    if (extent.w > 0.0) color.a *= boxCoverage();
    if (shape.w < 1.0) {
        float turn = fract(atan(point.x, point.y) / 6.2831853 + 1.0);
        color.a *= clamp(0.5 + (shape.w - turn) * 6.2831853 * length(point.xy) * extent.z, 0.0, 1.0);
    }
    vec2 within = step(window.xy, gl_FragCoord.xy) * step(gl_FragCoord.xy, window.zw);
    result = vec4(color.rgb, color.a * within.x * within.y);
}
