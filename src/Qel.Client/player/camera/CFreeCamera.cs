/*
 * Turns the camera by swipes, within pitch and distance limits held in fields of its own. Open
 * adds a swipe gesture after the base camera has opened, its updates reach CameraRotate, and
 * OnDestroy takes it out again. Pitch and distance are static and so shared with CMainCamera,
 * while the yaw belongs to the instance.
 */
using System.Collections;

namespace Qel;

/// <summary>A camera for test scenes, which a swipe turns freely.</summary>
public sealed class CFreeCamera : CMainCamera
{
    public float m_fBaseCamMaxRotX = c_fBaseCamMaxRotX;
    public float m_fBaseCamMinRotX = c_fBaseCamMinRotX;
    public float m_fBaseCamMaxDist = c_fBaseCamMaxDist;
    public float m_fBaseCamMinDist = c_fBaseCamMinDist;

    private SwipeGesture? m_SwipeGesture;

    /// <summary>Adds to the pitch and to the yaw.</summary>
    public void CameraRotate(float _fDeltaX, float _fDeltaY)
    {
        s_fBaseCamRotX += _fDeltaX;
        m_fBaseCamRotY += _fDeltaY;
        CameraCheckOverflow();
    }

    /// <summary>
    /// Clamps to this camera's fields in place of the base constants; the yaw is not limited.
    /// </summary>
    public override void CameraCheckOverflow()
    {
        s_fBaseCamRotX = Maths.Clamp(s_fBaseCamRotX, m_fBaseCamMinRotX, m_fBaseCamMaxRotX);
        s_fBaseCamDist = Maths.Clamp(s_fBaseCamDist, m_fBaseCamMinDist, m_fBaseCamMaxDist);
    }

    protected override IEnumerator Open()
    {
        yield return base.Open();
        RemoveSwipeGesture();
        m_SwipeGesture = new SwipeGesture { Threshold = 0 };
        m_SwipeGesture.Updated += SwipeGestureUpdated;
        Gestures.Add(m_SwipeGesture);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_SwipeGesture is not null)
            Gestures.Remove(m_SwipeGesture);
        m_SwipeGesture = null;
    }

    private void SwipeGestureUpdated(Gesture swipe)
    {
        // A delta of (4, -3) adds 3 to the pitch and 4 to the yaw.
        if (swipe.State == GestureState.Executing)
            CameraRotate(-swipe.Delta.Y, swipe.Delta.X);
    }
}
