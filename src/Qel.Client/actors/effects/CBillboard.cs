/*
 * Turns the object to the main camera in each update, by copying its rotation or by looking at its
 * position, and then adds the chosen half turns.
 */
namespace Qel;

/// <summary>Keeps its object turned towards the camera.</summary>
public sealed class CBillboard : Component
{
    public TYPE m_Type;
    public bool m_blReverseAxisX;
    public bool m_blReverseAxisY;
    public bool m_blReverseAxisZ;

    public enum TYPE
    {
        FixedCamera,
        LookCamera,
        FixedX,
        FixedY,
        FixedZ,
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        // Copying the rotation ignores where the object stands. With FixedY, an object at height 2
        // and a camera at height 10 give a target at height 2, so the object stays upright.
        if (m_Type == TYPE.FixedCamera)
            Transform.Rotation = camera.Transform.Rotation;
        else
            Transform.LookAt(WithinPlane(camera.Transform.Position));

        // The facing above is set afresh in each update, so these half turns do not add up.
        if (m_blReverseAxisX)
            Transform.Turn(180, 0, 0);
        if (m_blReverseAxisY)
            Transform.Turn(0, 180, 0);
        if (m_blReverseAxisZ)
            Transform.Turn(0, 0, 180);
    }

    /// <summary>Moves a point into the plane in which the object may turn.</summary>
    private Vector3 WithinPlane(Vector3 point) =>
        m_Type switch
        {
            TYPE.FixedX => point with { X = Transform.Position.X },
            TYPE.FixedY => point with { Y = Transform.Position.Y },
            TYPE.FixedZ => point with { Z = Transform.Position.Z },
            _ => point,
        };
}
