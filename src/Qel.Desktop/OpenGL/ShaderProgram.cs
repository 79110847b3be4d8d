using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>A linked pair of the shaders in the Shaders folder.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly uint _handle = Gl.CreateProgram();
    private readonly Dictionary<string, Uniform> _uniforms = [];

    // A program that is current already is not made current again. The driver would check that too, but only after
    // the call has gone through every layer down to it.
    private static uint _current;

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

    /// <summary>No program is current in a context that has just been made.</summary>
    public static void ForgetCurrent() => _current = 0;

    public void Use()
    {
        if (_current == _handle)
            return;
        Gl.UseProgram(_handle);
        _current = _handle;
    }

    public void Set(string name, float value) => Hand(name, value, static (at, v) => Gl.Uniform1(at, v));

    public void Set(string name, Vector2 value) => Hand(name, value, static (at, v) => Gl.Uniform2(at, v));

    public void Set(string name, Vector3 value) => Hand(name, value, static (at, v) => Gl.Uniform3(at, v));

    public void Set(string name, Vector4 value) => Hand(name, value, static (at, v) => Gl.Uniform4(at, v));

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, Matrix4x4 value) => Hand(name, value, static (at, v) => SetMatrix(at, v));

    /// <summary>An array is handed over every time: comparing it would cost about as much.</summary>
    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4(Find(name).Location, (uint)values.Length, (float*)first);
    }

    public void SetTexture(string name, int unit, uint texture)
    {
        BindTexture(unit, texture);
        Hand(name, unit, static (at, v) => Gl.Uniform1(at, v));
    }

    public void Dispose()
    {
        if (_current == _handle)
            _current = 0;
        Gl.DeleteProgram(_handle);
    }

    /// <param name="give">Hands the value to the uniform at a location; made once, as it captures nothing.</param>
    private void Hand<T>(string name, T value, Action<int, T> give)
        where T : unmanaged
    {
        if (Find(name).Takes(value) is { } location)
            give(location, value);
    }

    private static unsafe void SetMatrix(int location, Matrix4x4 value) =>
        Gl.UniformMatrix4(location, 1, false, &value.M11);

    private Uniform Find(string name)
    {
        if (!_uniforms.TryGetValue(name, out var uniform))
            _uniforms[name] = uniform = new Uniform(Gl.GetUniformLocation(_handle, name));
        return uniform;
    }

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
