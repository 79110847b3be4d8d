/*
 * Builds the names, amounts and simple message boxes for soul imprints from the game tables and
 * localization. Its members keep no state: each call looks its text up anew, and percent or plain
 * formatting follows the SoulImprintStatus passed in.
 */
using static Qel.GameDefine.EItemConsumptionType;

namespace Qel;

/// <summary>The words and numbers that the imprint window and its popups share.</summary>
internal static class ImprintTexts
{
    public static string OkText => CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.OkButton);

    /// <summary>
    /// A missing row gives an empty name, so callers can pass a failed lookup straight in.
    /// </summary>
    public static string StatusName(CGameTable.SSoulImprintData? row) =>
        row is null ? "" : CGameTable.LocalName.GetValue(row.Status_Name_Local);

    public static string StatusName(int index) => StatusName(CGameTable.SoulImprintData.GetValue((uint)index));

    /// <summary>
    /// Takes the category code, not the tab's view id. Any code other than the first three gets the
    /// event text.
    /// </summary>
    public static string AmountKey(int category) =>
        (EItemConsumptionType)category switch
        {
            ICT_SOULIMPRINT_DESTROY => "SoulImprint_DestroyAmount",
            ICT_SOULIMPRINT_GUARD => "SoulImprint_GuardAmount",
            ICT_SOULIMPRINT_EXTREME => "SoulImprint_ExtremeAmount",
            _ => "SoulImprint_EventAmount",
        };

    /// <summary>The reached maximum, as "SoulImprint_MAX_Value" or its percent form says it.</summary>
    public static string ReachedText(SoulImprintStatus status, int reached) =>
        status.IsPercent
            ? CLocalization.Format("SoulImprint_MAX_Value_Per", (reached * 0.001f).ToString("F1", Culture))
            : CLocalization.Format("SoulImprint_MAX_Value", StringHelper.GroupSeparator(reached));

    public static string OutOfText(SoulImprintStatus status, int value, int total) =>
        $"{status.ValueText(value)} / {status.ValueText(total)}";

    public static void OneButtonBox(string key) => CMessageBox.ShowOneButton(CLocalization.GetValue(key), OkText, null);

    /// <summary>
    /// Keeps the decimal sign a point whatever the system's locale: a reached value of 12500 is
    /// scaled to 12.5 and printed as "12.5".
    /// </summary>
    private static System.Globalization.CultureInfo Culture => System.Globalization.CultureInfo.InvariantCulture;
}
