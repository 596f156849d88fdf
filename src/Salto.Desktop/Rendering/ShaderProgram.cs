/*
 * Compiles a vertex and a fragment shader of one name into a program and sets its uniforms by
 * name. Uniforms go to whichever program is in use, so call use before set. Locations are looked
 * up once and then kept for the life of the object.
 */
using Raylib_cs;
using Salto.Desktop.Shell;

namespace Salto.Desktop.Rendering;

/// <summary>A pair of shaders from the embedded sources, and the way to set their uniforms.</summary>
sealed unsafe class ShaderProgram
{
    readonly uint id;
    readonly Dictionary<string, int> locations = [];

    /// <param name="prelude">Definitions and shared functions that go before both sources.</param>
    public ShaderProgram(string name, string prelude = "")
    {
        // GLSL wants the version line before any other code, so the prelude comes after it and the
        // embedded sources must not bring their own.
        string head = $"#version 330\n{prelude}\n";
        using var vertex = (head + source($"{name}.vert")).ToUtf8Buffer();
        using var fragment = (head + source($"{name}.frag")).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // On failure the library may answer with its default shader instead of 0, so both count as
        // failure.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver could not compile the {name} shader.");
    }

    public static string source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public void use() => Rlgl.EnableShader(id);

    public void set(string name, int value) => set(name, &value, ShaderUniformDataType.Int);

    public void set(string name, float value) => set(name, &value, ShaderUniformDataType.Float);

    public void set(string name, Vector2 value) => set(name, &value, ShaderUniformDataType.Vec2);

    public void set(string name, Vector3 value) => set(name, &value, ShaderUniformDataType.Vec3);

    public void set(string name, Vector4 value) => set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps a translation in the fourth row; transposing moves it to the fourth
    /// column, where multiplying by a column vector needs it.
    /// </summary>
    public void set(string name, in Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(locationOf(name), Matrix4x4.Transpose(value));

    void set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(locationOf(name), value, (int)type, 1);

    /// <summary>
    /// A name that the program lacks gives -1, which is kept too; OpenGL ignores values set there.
    /// </summary>
    int locationOf(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            using var text = name.ToUtf8Buffer();
            locations[name] = location = Rlgl.GetLocationUniform(id, text.AsPointer());
        }
        return location;
    }
}
