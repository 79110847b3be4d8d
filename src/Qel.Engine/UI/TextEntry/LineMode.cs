namespace Qel.Engine;

/// <summary>Whether a text field has several lines, and what Enter does in it.</summary>
public enum LineMode
{
    Single,
    EnterSubmits,
    EnterBreaks,
}
