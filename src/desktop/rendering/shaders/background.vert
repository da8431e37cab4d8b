// A strip of bands across the window, with the gradient's colour at each border.
uniform vec4 colors[BANDS + 1];

out vec4 color;

void main()
{
    int border = gl_VertexID / 2;
    color = colors[border];
    gl_Position = vec4(float(gl_VertexID % 2) * 2.0 - 1.0, float(border) * 2.0 / float(BANDS) - 1.0, 1.0, 1.0);
}
