/*
 * Turns the model and zooms the current Framing, from swipes and pinches or from the buttons'
 * calls. ListenToGestures attaches the handlers once, from OnCreate, but the gestures work only
 * while AllowGestures or the single switches have them added to Gestures.
 */
using System.Collections;

namespace Qel;

// Turning the model and zooming, by gesture or by button.
public sealed partial class CLobbyCamera
{
    /// <summary>
    /// Negative, so the model turns against the sign of the delta: a swipe of 10 units turns it by
    /// -6 degrees.
    /// </summary>
    private const float DegreesPerUnit = -0.6f;

    [Transient]
    private readonly SwipeGesture m_SwipeGesture = new() { Threshold = 0 };

    [Transient]
    private readonly PinchGesture m_ScaleGesture = new();

    private float m_fAutoZoomSpeed = 1;
    private Routine? m_coCamera;

    public void RotateTarget(float _fDelta) => m_Target.IfAlive?.Turn(0, DegreesPerUnit * _fDelta, 0);

    public void CameraZoom(float _fDelta) => Framing.Zoom(_fDelta);

    public void ZoomToNear() => StartZoom(-1);

    public void ZoomToFar() => StartZoom(1);

    public void SetNearZoom() => Framing.GoNear();

    public void SetFarZoom() => Framing.GoFar();

    public void SetSwipeEnable() => Gestures.Add(m_SwipeGesture);

    public void SetSwipeDisable() => Gestures.Remove(m_SwipeGesture);

    public void SetScaleEnable() => Gestures.Add(m_ScaleGesture);

    public void SetScaleDisable() => Gestures.Remove(m_ScaleGesture);

    public void AllowGestures(bool isAllowed)
    {
        if (isAllowed)
        {
            SetSwipeEnable();
            SetScaleEnable();
        }
        else
        {
            SetSwipeDisable();
            SetScaleDisable();
        }
    }

    private void ListenToGestures()
    {
        m_SwipeGesture.Updated += swipe =>
        {
            if (swipe.State == GestureState.Executing)
                RotateTarget(swipe.Delta.X);
        };
        m_ScaleGesture.Updated += pinch =>
        {
            // Spreading the fingers gives a multiplier above 1 and so a negative step, towards
            // near: 1.1 gives -0.1.
            if (pinch.State == GestureState.Executing)
                CameraZoom(1 - m_ScaleGesture.ScaleMultiplier);
        };
    }

    private void StartZoom(int direction)
    {
        // Stops a zoom still running, which could otherwise pull the other way.
        m_coCamera?.Stop();
        m_coCamera = Run(ZoomToEnd(direction));
    }

    private IEnumerator ZoomToEnd(int direction)
    {
        while (true)
        {
            // The step comes before the test, as a zoom that starts at one end would otherwise
            // stop at once.
            CameraZoom(Clock.Delta * m_fAutoZoomSpeed * direction);
            if (Framing.IsNear || Framing.IsFar)
                yield break;
            yield return null;
        }
    }
}
