namespace Qel.Engine;

/// <summary>A bone's placement within its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    /// <summary>The pose a share of the way to another; the share is limited to 0..1.</summary>
    public static BonePose Mix(BonePose from, BonePose to, float share)
    {
        if (share <= 0)
            return from;
        if (share >= 1)
            return to;

        return new BonePose(
            Vector3.Lerp(from.Position, to.Position, share),
            Quaternion.Slerp(from.Rotation, to.Rotation, share),
            Vector3.Lerp(from.Scale, to.Scale, share)
        );
    }

    public void ApplyTo(Transform bone) => bone.SetLocal(Position, Rotation, Scale);
}
