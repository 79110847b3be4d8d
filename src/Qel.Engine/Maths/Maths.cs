namespace Qel.Engine;

/// <summary>Scalar helpers. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    /// <summary>Blends from one value to another; the amount is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float amount)
    {
        float t = Clamp01(amount);
        return from + (to - from) * t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>Wraps a value into the range from 0 up to the length.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length ? 0f : MathF.Max(wrapped, 0f);
    }

    /// <summary>Runs from 0 to the length and back as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float AngleDifference(float from, float to)
    {
        float turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float amount) =>
        from + AngleDifference(from, to) * Clamp01(amount);

    public static bool IsNear(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-12f);

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilingToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Follows a target like a critically damped spring that takes about the given time.</summary>
    public static float Damp(float current, float target, ref float velocity, float seconds, float delta)
    {
        float stiffness = 2f / MathF.Max(seconds, 1e-4f);
        float decay = MathF.Exp(-stiffness * delta);
        float offset = current - target;
        float pull = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * pull) * decay;
        return target + (offset + pull) * decay;
    }
}
