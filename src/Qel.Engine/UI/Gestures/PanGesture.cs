namespace Qel.Engine;

/// <summary>One pointer dragged. It reports every frame until the release, also while the pointer rests.</summary>
public class PanGesture : Gesture
{
    /// <summary>How far the pointer travels before the gesture begins; 0 begins at the first movement.</summary>
    public float Threshold { get; set; } = 20;

    private protected virtual bool ReportsRest => true;

    private protected override void OnPointersMoved(float spread)
    {
        if (IsRunning && (ReportsRest || Delta != Vector2.Zero))
            Report(GestureState.Executing);
        else if (!IsRunning && Travel > Threshold)
            Report(GestureState.Began);
    }
}
