using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>A linked pair of the shaders in the Shaders folder.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly uint _handle = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="defines">The macros that switch parts of the source on.</param>
    public ShaderProgram(string vertexShader, string fragmentShader, IEnumerable<string> defines)
    {
        string header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, $"{vertexShader}.vert", header);
        Attach(ShaderType.FragmentShader, $"{fragmentShader}.frag", header);
        Gl.LinkProgram(_handle);
        if (Gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {fragmentShader}: {Gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => Gl.UseProgram(_handle);

    public void Set(string name, float value) => Gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => Gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void SetTexture(string name, int unit, uint texture)
    {
        BindTexture(unit, texture);
        Gl.Uniform1(Locate(name), unit);
    }

    public void Dispose() => Gl.DeleteProgram(_handle);

    private int Locate(string name) =>
        _locations.TryGetValue(name, out int location)
            ? location
            : _locations[name] = Gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, header + source.ReadToEnd());
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file}: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(_handle, shader);
        Gl.DeleteShader(shader);
    }
}
