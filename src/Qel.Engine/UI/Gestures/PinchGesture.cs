namespace Qel.Engine;

/// <summary>Two fingers spreading or closing. A turn of the mouse wheel plays a whole pinch.</summary>
public sealed class PinchGesture : Gesture
{
    private const float ScalePerNotch = 1.1f;

    private float _spread;

    /// <summary>The change since the last report: above 1 when the fingers spread.</summary>
    public float ScaleMultiplier { get; private set; } = 1;

    private protected override int PointersNeeded => 2;

    internal void TurnWheel(float notches)
    {
        if (State != GestureState.Possible)
            return;

        Focus = StartFocus = Input.MousePosition;
        Scale(MathF.Pow(ScalePerNotch, notches));
        Report(GestureState.Ended);
        Reset();
    }

    private protected override void OnPointersDown(float spread) => _spread = spread;

    private protected override void OnPointersMoved(float spread)
    {
        if (spread != _spread && spread > 0 && _spread > 0)
            Scale(spread / _spread);
        _spread = spread;
    }

    private void Scale(float multiplier)
    {
        if (!IsRunning)
            Report(GestureState.Began);
        ScaleMultiplier = multiplier;
        Report(GestureState.Executing);
        ScaleMultiplier = 1;
    }
}
