/*
 * Builds both shader stages from one embedded source and sets uniforms by name. Use must come
 * before Set, because uniforms go to whichever program is enabled. Locations are looked up once
 * per name and then kept.
 */
using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>A shader from the Shaders folder. Values are set on it between <see cref="Use"/> and the draw.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly Shader m_Shader;
    private readonly Dictionary<string, int> m_Locations = [];

    /// <param name="variant">What to <c>#define</c> ahead of the source.</param>
    public GpuProgram(string name, string variant = "PLAIN")
    {
        string source = $"#define {variant}\n{Read("common")}{Read(name)}";
        // The version line has to come first in GLSL. Both stages get the same text, and only the
        // vertex stage defines VERTEX, by which the source can tell them apart.
        m_Shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}");
        // Raylib falls back to its default shader when compiling or linking fails, so that id
        // counts as failure too.
        if (m_Shader.Id == 0 || m_Shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new HostException($"The graphics driver refused the shader \"{name}\". OpenGL 3.3 is needed.");
        }

        // Uniform values stay with their program, so the sampler's slot is set just once.
        Use().Set("shadowMap", ShadowMap.TEXTURE_SLOT);
    }

    public GpuProgram Use()
    {
        Rlgl.EnableShader(m_Shader.Id);
        return this;
    }

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Spaces.ToRaylib(value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    private static string Read(string name)
    {
        // A name without an embedded resource gives null, on which StreamReader throws.
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, count);

    /// <summary>
    /// A name that the shader does not use gives -1. That is cached as well, and OpenGL ignores
    /// values set there, so callers may set uniforms that a variant lacks.
    /// </summary>
    private int Locate(string name) =>
        m_Locations.TryGetValue(name, out int location)
            ? location
            : m_Locations[name] = Raylib.GetShaderLocation(m_Shader, name);
}
