namespace Qel;

/// <summary>The names of the ways to hand out a domain's tax, by their wire value 1 to 4.</summary>
internal static class DomainTaxTexts
{
    private static readonly string[] Keys =
    [
        "Text_DomainBattleLordAcquire",
        "Text_DomainBattleEqualDistribution",
        "Text_DomainBattleDifferentialDistibution",
        "Text_DomainBattleAttendance",
    ];

    /// <summary>The method's text, or null for a value outside 1 to 4.</summary>
    public static string? OfWire(int wireType) =>
        wireType is >= 1 and <= 4 ? CLocalization.GetValue(Keys[wireType - 1]) : null;
}
