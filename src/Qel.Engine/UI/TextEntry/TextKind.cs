namespace Qel.Engine;

/// <summary>What a text field lets the player type, and whether it shows it.</summary>
public enum TextKind
{
    Any,
    Digits,
    Password,
}
