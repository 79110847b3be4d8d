namespace Qel.Engine;

/// <summary>Keeps its object's -z side turned to the main camera.</summary>
public sealed class Billboard : Component
{
    /// <summary>Whether it turns about the vertical only.</summary>
    public bool StaysUpright { get; set; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var rotation = camera.Transform.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Transform.Rotation = StaysUpright
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z))
            : rotation;
    }
}
