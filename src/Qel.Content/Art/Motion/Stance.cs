namespace Qel.Content;

/// <summary>
/// What an animator sets at one moment. Each bone has a turn in degrees, a shift from its rest position and a
/// scale. The end of a limb (a hand, a foot) is instead put at a place and turned in the root's space.
/// </summary>
public sealed class Stance
{
    private const int Channels = 3;
    private const int Place = 1;
    private const int Size = 2;

    private readonly Armature _armature;
    private readonly Vector3[] _values;

    public Stance(Armature armature)
    {
        _armature = armature;
        _values = new Vector3[armature.Bones.Count * Channels];
        foreach ((int i, Bone bone) in armature.Bones.Index())
        {
            _values[i * Channels + Place] = bone.Bend is null ? Vector3.Zero : bone.Position;
            _values[i * Channels + Size] = Vector3.One;
        }
    }

    public Vector3 Turn(int bone) => _values[bone * Channels];

    public Vector3 At(int bone) => _values[bone * Channels + Place];

    public Vector3 Scale(int bone) => _values[bone * Channels + Size];

    /// <summary>Sets <c>Bone</c>, <c>Bone.at</c> or <c>Bone.scale</c>; <c>Bone*</c> sets the right and the left one.</summary>
    public void Set(string key, Vector3 value, Statement line)
    {
        string[] parts = key.Split('.');
        int channel = parts[1..] switch
        {
            [] => 0,
            ["at"] => Place,
            ["scale"] => Size,
            _ => throw line.Fault($"'{key}' is not Bone, Bone.at or Bone.scale"),
        };
        int bone = _armature.IndexOf(parts[0].Replace('*', 'R'), line);
        _values[bone * Channels + channel] = value;
        if (!parts[0].EndsWith('*'))
            return;

        Vector3[] mirrors = [new(1, -1, -1), new(-1, 1, 1), Vector3.One];
        _values[_armature.Opposite(bone) * Channels + channel] = value * mirrors[channel];
    }

    /// <summary>The stance between b and c on a smooth curve through four keys that never overshoots a key.</summary>
    public static Stance Between(Stance a, Stance b, Stance c, Stance d, float t)
    {
        var result = new Stance(b._armature);
        for (int i = 0; i < result._values.Length; i++)
        {
            Vector3 step = c._values[i] - b._values[i];
            Vector3 leaving = Slope(b._values[i] - a._values[i], step);
            Vector3 arriving = Slope(step, d._values[i] - c._values[i]);
            result._values[i] =
                b._values[i]
                + step * t * t * (3 - 2 * t)
                + leaving * t * (1 - t) * (1 - t)
                - arriving * t * t * (1 - t);
        }
        return result;
    }

    private static Vector3 Slope(Vector3 before, Vector3 after)
    {
        static float Axis(float p, float q) => p * q <= 0 ? 0 : 2 * p * q / (p + q);
        return new Vector3(Axis(before.X, after.X), Axis(before.Y, after.Y), Axis(before.Z, after.Z));
    }
}
