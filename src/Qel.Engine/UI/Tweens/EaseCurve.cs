namespace Qel.Engine;

/// <summary>A hand-made easing: a smooth line through values at equal steps of time, from start to end.</summary>
public sealed class EaseCurve
{
    public List<float> Values { get; set; } = [0, 1];

    public float Evaluate(float t)
    {
        if (Values.Count < 2)
            return t;

        (int index, float share) = Spline.Locate(t, Values.Count);
        return Spline.Blend(At(index - 1), At(index), At(index + 1), At(index + 2), share).X;
    }

    private Vector3 At(int index) => new(Values[Math.Clamp(index, 0, Values.Count - 1)]);
}
