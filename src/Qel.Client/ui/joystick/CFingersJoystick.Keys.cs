/*
 * Turns held movement keys into the same gesture states that a finger produces, and feeds them to
 * Follow on each update. While m_keyState is anything but Possible, the keys own the stick.
 */
namespace Qel;

// WASD and the arrows play a drag that pushes the stick as far as it goes.
public partial class CFingersJoystick
{
    private GestureState m_keyState = GestureState.Possible;

    private bool IsSteeredByKeys => m_keyState != GestureState.Possible;

    private bool AreKeysHeard =>
        m_PanGesture is { State: GestureState.Possible }
        && CUIManager.HasInstance
        && !CUIManager.s_Instance.IsAnyWindowOpen();

    protected override void OnUpdate()
    {
        Vector2 axes = AreKeysHeard ? Input.MoveAxes : Vector2.Zero;
        if (axes != Vector2.Zero)
        {
            if (!IsSteeredByKeys)
                ReportKeys(GestureState.Began);
            ReportKeys(GestureState.Executing, Vector2.Normalize(axes) * Reach);
        }
        else if (IsSteeredByKeys)
        {
            // While a window is open Follow drops Ended but accepts Possible, so the second report
            // is what brings the stick to rest.
            ReportKeys(GestureState.Ended);
            ReportKeys(GestureState.Possible);
        }
    }

    private void ReportKeys(GestureState state, Vector2 drag = default)
    {
        // Set before Follow, because Begin reads IsSteeredByKeys.
        m_keyState = state;
        Follow(state, m_posJoystickCenterByScreen, m_posJoystickCenterByScreen + drag);
    }
}
