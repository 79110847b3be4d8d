namespace Qel.Desktop;

/// <summary>
/// One shader source, compiled on demand for each set of features, so that no draw pays for what it lacks.
/// </summary>
internal sealed class ShaderFamily<TFeatures>(string vertexShader, string fragmentShader)
    where TFeatures : struct, Enum
{
    private readonly Dictionary<TFeatures, ShaderProgram> _programs = [];

    /// <summary>Makes current the program in which each feature's name, in capitals, is defined.</summary>
    public ShaderProgram Use(TFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
        {
            var defines = features.ToString().ToUpperInvariant().Split(", ");
            _programs[features] = program = new ShaderProgram(vertexShader, fragmentShader, defines);
        }
        program.Use();
        return program;
    }
}
