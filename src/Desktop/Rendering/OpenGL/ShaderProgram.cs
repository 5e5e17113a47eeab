using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>A linked pair of shaders. Every one that declares the <c>View</c> block reads it from binding 0.</summary>
internal sealed class ShaderProgram
{
    private readonly GL m_Gl;
    private readonly uint m_Handle;
    private readonly Dictionary<string, int> m_Locations = [];

    /// <summary>Compiles two shader texts, which leave out their version line.</summary>
    public ShaderProgram(GL gl, string vertexText, string fragmentText)
    {
        m_Gl = gl;
        m_Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexText);
        Attach(ShaderType.FragmentShader, fragmentText);
        gl.LinkProgram(m_Handle);
        if (gl.GetProgram(m_Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DesktopException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(m_Handle)}");
    }

    /// <summary>Builds a program of the 3D picture from the embedded shader files.</summary>
    /// <param name="definitions">Each a name, or a name and its value, for the preprocessor.</param>
    public static ShaderProgram Load(GL gl, string vertexFile, string fragmentFile, params string[] definitions)
    {
        string head = string.Concat(definitions.Select(definition => $"#define {definition}\n")) + Read("Common.glsl");
        var program = new ShaderProgram(gl, head + Read(vertexFile), head + Read(fragmentFile));
        program.Use();
        gl.Uniform1(program.Locate("picture"), TextureSlots.PICTURE);
        gl.Uniform1(program.Locate("shadowMap"), TextureSlots.SHADOW_MAP);
        gl.Uniform1(program.Locate("patterns"), TextureSlots.PATTERNS);
        return program;
    }

    public void Use() => m_Gl.UseProgram(m_Handle);

    /// <summary>Sets a <c>vec4</c> or an array of them. The program must be in use.</summary>
    public void Set(string uniform, params ReadOnlySpan<Vector4> values) =>
        m_Gl.Uniform4(Locate(uniform), MemoryMarshal.Cast<Vector4, float>(values));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        if (!m_Locations.TryGetValue(uniform, out int location))
            m_Locations[uniform] = location = m_Gl.GetUniformLocation(m_Handle, uniform);
        return location;
    }

    private void Attach(ShaderType type, string text)
    {
        uint shader = m_Gl.CreateShader(type);
        m_Gl.ShaderSource(shader, "#version 330 core\n" + text);
        m_Gl.CompileShader(shader);
        if (m_Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DesktopException($"The graphics driver refused a shader: {m_Gl.GetShaderInfoLog(shader)}");
        m_Gl.AttachShader(m_Handle, shader);
        m_Gl.DeleteShader(shader);
    }
}
