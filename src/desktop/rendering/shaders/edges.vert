// The rectangle to copy: left, bottom, right and top, as fractions of the window.
uniform vec4 area;

out vec2 at;

void main()
{
    at = mix(area.xy, area.zw, vec2(gl_VertexID % 2, gl_VertexID / 2));
    gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
}
