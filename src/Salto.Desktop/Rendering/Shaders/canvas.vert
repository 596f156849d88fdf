layout(location = 0) in vec2 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 vertexOutlineColor;
layout(location = 4) in vec3 vertexShape;
layout(location = 5) in vec3 vertexEdge;

uniform mat4 projection;

out vec2 uv;
out vec4 color;
flat out vec4 outlineColor;
flat out vec3 shape;
flat out vec3 edge; // outline width, softness, shading

void main()
{
    gl_Position = projection * vec4(vertexPosition, 0.0, 1.0);
    uv = vertexUv;
    color = vertexColor;
    outlineColor = vertexOutlineColor;
    shape = vertexShape;
    edge = vertexEdge;
}
