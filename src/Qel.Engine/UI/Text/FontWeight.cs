namespace Qel.Engine;

/// <summary>How heavy the strokes of a text are.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}
