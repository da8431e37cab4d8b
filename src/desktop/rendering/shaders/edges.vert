// The rectangle to copy: left, bottom, right and top, as fractions of the window. It is read where it is drawn.
uniform vec4 area;

void main()
{
    vec2 at = mix(area.xy, area.zw, vec2(gl_VertexID % 2, gl_VertexID / 2));
    gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
}
