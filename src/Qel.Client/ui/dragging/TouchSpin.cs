namespace Qel;

/// <summary>Turns a model about its parent's vertical axis while the player drags sideways.</summary>
public class TouchSpin : Component, IDragHandler
{
    private const float DegreesPerPixel = -0.5f;

    public Transform? m_Target;
    public float m_fSpeed = 1;

    /// <summary>What is turned; without one, this node.</summary>
    public Transform? Target
    {
        get => m_Target;
        set => m_Target = value;
    }

    private Transform Turned => m_Target.IfAlive ?? Transform;

    /// <summary>Turns the model to face the viewer.</summary>
    public void Reset() => Turned.LocalRotation = Yaw(-180);

    public void OnDrag(PointerEvent pointer) =>
        Turned.LocalRotation = Yaw(DegreesPerPixel * pointer.Delta.X * m_fSpeed) * Turned.LocalRotation;

    private static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);
}
