namespace Qel;

/// <summary>The popup's settings that a layout may change.</summary>
public sealed class SConstantValue
{
    /// <summary>Seconds between the slots showing and the roulette starting by itself.</summary>
    public float fStartDelay = 1.0f;

    /// <summary>
    /// Seconds after a pick is shown during which the action button, which has just changed from Skip, takes no
    /// press: a hand that clicked Skip twice, or aimed at it as the roulette stopped, meant Skip.
    /// </summary>
    public float fActionHold = 1.0f;
}
