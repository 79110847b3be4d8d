namespace Qel.Engine;

/// <summary>How a control's target graphic shows its state.</summary>
public enum Transition
{
    None,
    Tint,
    Sprites,
}
