namespace Qel.Sandbox;

/// <summary>
/// The word that a landed blow shows over its target: a crit's, else a grade of how well the roll of its spread fell,
/// so that the words say which blows were the strong ones. The lower half of the spread is a good hit, the upper half a
/// nice one, and its top fifth an excellent one.
/// </summary>
public static class HitWord
{
    private const double NiceFrom = 0.5;
    private const double ExcellentFrom = 0.8;

    /// <param name="roll">The roll, from <paramref name="lowest"/> to <paramref name="highest"/> both included.</param>
    public static EDamageType Of(bool isCritical, int roll, int lowest, int highest)
    {
        if (isCritical)
            return EDamageType.DT_CRITICAL;
        if (highest <= lowest)
            return EDamageType.DT_GOOD;

        double place = (roll - lowest) / (double)(highest - lowest);
        if (place >= ExcellentFrom)
            return EDamageType.DT_EXCELLENT;
        return place >= NiceFrom ? EDamageType.DT_NICE : EDamageType.DT_GOOD;
    }
}
