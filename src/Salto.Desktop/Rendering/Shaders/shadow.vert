layout(location = 0) in vec3 vertexPosition;

uniform mat4 toShadowMap;

void main()
{
    gl_Position = toShadowMap * vec4(vertexPosition, 1.0);
}
