layout(location = 0) in vec4 axes;
layout(location = 1) in vec4 origin; // zw: the screen's size
layout(location = 2) in vec4 clip;
layout(location = 3) in vec4 box;
layout(location = 4) in vec4 drawn;
layout(location = 5) in vec4 top;
layout(location = 6) in vec4 bottom;
layout(location = 7) in vec4 source;
layout(location = 8) in vec4 shapeIn;
layout(location = 9) in vec4 fieldIn;

out vec4 point; // from the box's centre; in the texture
out vec4 paint;
flat out vec4 window;
flat out vec4 extent; // half the box; pixels for one unit; whether the box's edge is smoothed
flat out vec4 shape;  // radius, blur, rim, sweep
flat out vec4 field;  // range, growth, whether there is a picture

void main() {
    float scale = max(sqrt(abs(axes.x * axes.w - axes.y * axes.z)), 1e-4);
    // Slices of one picture must meet exactly, so a plain picture keeps its hard edge.
    float smoothed = fieldIn.x + fieldIn.z == 0.0 || shapeIn.x + shapeIn.y + shapeIn.z > 0.0 ? 1.0 : 0.0;
    vec4 padded = drawn + vec4(-1.0, -1.0, 1.0, 1.0) * vec4(equal(drawn, box)) * smoothed / scale;
    vec2 local = mix(padded.xy, padded.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
    vec2 fraction = (local - box.xy) / (box.zw - box.xy);
    vec2 pixel = local.x * axes.xy + local.y * axes.zw + origin.xy;

    point = vec4(local - (box.xy + box.zw) * 0.5, mix(source.xy, source.zw, fraction));
    paint = mix(bottom, top, fraction.y);
    window = vec4(clip.x, origin.w - clip.w, clip.z, origin.w - clip.y);
    extent = vec4((box.zw - box.xy) * 0.5, scale, smoothed);
    shape = vec4(min(shapeIn.x, min(extent.x, extent.y)), shapeIn.yzw);
    field = fieldIn;
    gl_Position = vec4((pixel / origin.zw * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
