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

    /// <summary>Like <see cref="At(float, BonePose)"/>, starting each search where the last one ended.</summary>
    /// <param name="pieces">One for position, rotation and scale, as <see cref="Keyframes{T}.At(float, ref int)"/> keeps it.</param>
    internal BonePose At(float time, BonePose rest, Span<int> pieces) =>
        new(
            Position?.At(time, ref pieces[0]) ?? rest.Position,
            Rotation?.At(time, ref pieces[1]) ?? rest.Rotation,
            Scale?.At(time, ref pieces[2]) ?? rest.Scale
        );

    /// <summary>Like <see cref="At(float, BonePose, Span{int})"/>, with the rotation found already.</summary>
    internal BonePose At(float time, BonePose rest, Span<int> pieces, Quaternion rotation) =>
        new(Position?.At(time, ref pieces[0]) ?? rest.Position, rotation, Scale?.At(time, ref pieces[2]) ?? rest.Scale);
}
