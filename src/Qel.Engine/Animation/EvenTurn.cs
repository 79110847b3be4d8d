namespace Qel.Engine;

/// <summary>
/// The turn from one rotation to another at an even rate, with its angle worked out once: it blends to the bit as
/// <see cref="Quaternion.Slerp"/> does, which finds the angle again at every share of the way.
/// </summary>
internal readonly record struct EvenTurn(float Angle, float InverseSine, float Sign, bool IsStraight)
{
    /// <summary>Turns less than this, by the cosine of their angle, blend in a straight line.</summary>
    private const float NearlyStraight = 1 - 1e-6f;

    /// <summary>A rotation and its negation are the same, so the sign takes the shorter way round.</summary>
    public static EvenTurn Between(Quaternion from, Quaternion to)
    {
        float cosine = Quaternion.Dot(from, to);
        float sign = 1;
        if (cosine < 0)
        {
            cosine = -cosine;
            sign = -1;
        }
        if (cosine > NearlyStraight)
            return new EvenTurn(0, 0, sign, IsStraight: true);

        float angle = MathF.Acos(cosine);
        return new EvenTurn(angle, 1 / MathF.Sin(angle), sign, IsStraight: false);
    }

    public Quaternion Blend(Quaternion from, Quaternion to, float share)
    {
        float fromShare;
        float toShare;
        if (IsStraight)
        {
            fromShare = 1 - share;
            toShare = share * Sign;
        }
        else
        {
            fromShare = MathF.Sin((1 - share) * Angle) * InverseSine;
            toShare = MathF.Sin(share * Angle) * InverseSine * Sign;
        }
        return (from * fromShare) + (to * toShare);
    }
}
