namespace Qel.Engine;

/// <summary>A press and release in one place. It goes from possible straight to ended.</summary>
public sealed class TapGesture : Gesture
{
    /// <summary>How far the pointer may stray.</summary>
    public float Tolerance { get; set; } = 20;

    private protected override void OnPointersMoved(float spread)
    {
        if (Travel > Tolerance)
            Report(GestureState.Failed);
    }

    private protected override void OnPointerLifted() => Report(GestureState.Ended);
}
