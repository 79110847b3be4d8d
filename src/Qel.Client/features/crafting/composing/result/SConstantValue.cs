namespace Qel;

/// <summary>The popup's settings that a layout may change.</summary>
public sealed class SConstantValue
{
    /// <summary>Seconds between the slots showing and the roulette starting by itself.</summary>
    public float fStartDelay = 1.0f;
}
