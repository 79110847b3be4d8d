namespace Qel.Engine;

/// <summary>What a control shows of the pointer.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
