/*
 * Maps a tween's progress to eased progress. The In curves are written out, and most Out and InOut
 * forms are derived from them by calling Apply again with the matching In member.
 */
namespace Qel.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Expects t from 0 to 1 and does not clamp it. Results may leave that range: InBack gives
    /// about -0.09 at 0.5. ThereAndBack ends at 0, so a tween using it finishes on its starting
    /// value.
    /// </summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => Reversed(Ease.InQuad, t),
            Ease.InOutQuad => Mirrored(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Reversed(Ease.InCubic, t),
            Ease.InOutCubic => Mirrored(Ease.InCubic, t),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InBack => t * t * (t + (Overshoot * (t - 1))),
            Ease.OutBack => Reversed(Ease.InBack, t),
            Ease.OutBounce => 1 - (Math.Abs(float.CosPi(3.5f * t * t)) * (1 - t) * (1 - t)),
            Ease.OutElastic => 1 - (float.CosPi(6 * t) * MathF.Pow(1 - t, 4)),
            Ease.ThereAndBack => Math.Min(1, 4 * Math.Min(t, 1 - t)),
            _ => t,
        };

    private static float Reversed(Ease ease, float t) => 1 - ease.Apply(1 - t);

    /// <summary>
    /// Squeezes the curve into the first half and turns it about the middle for the second: with
    /// InQuad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float Mirrored(Ease ease, float t) =>
        t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - (ease.Apply(2 - (2 * t)) / 2);
}
