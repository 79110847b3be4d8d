namespace Qel.Engine;

/// <summary>What a clip does to the object of one name. An empty name stands for the animated object itself.</summary>
public sealed record BoneTrack(
    string Bone,
    Keyframes<Vector3>? Position = null,
    Keyframes<Quaternion>? Rotation = null,
    Keyframes<Vector3>? Scale = null
)
{
    /// <summary>The pose at a time; whatever has no keyframes is taken from the given pose.</summary>
    public BonePose At(float time, BonePose rest) =>
        new(Position?.At(time) ?? rest.Position, Rotation?.At(time) ?? rest.Rotation, Scale?.At(time) ?? rest.Scale);
}
