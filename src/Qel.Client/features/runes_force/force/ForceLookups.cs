using System.Globalization;

namespace Qel;

/// <summary>The table lookups that the force window, its lists, panels and popups share.</summary>
public static class ForceLookups
{
    public static CNetData.ForceContainer Forces => CNetData.s_Instance.Forces;

    public static long Gold => CNetData.s_Instance.m_PropertyData.Gold;

    public static long Dia => CNetData.s_Instance.m_PropertyData.Dia;

    public static ForceLevelData? LevelRow(EForceType type, int level) =>
        CGameTable.ForceLevelTable.GetData(type, level);

    public static int MaxLevel(EForceType type) => CGameTable.ForceLevelTable.GetMaxLevel((int)type);

    /// <summary>The experience that fills the kind's present level; 0 for a kind that is not open.</summary>
    public static int LevelUpExp(EForceType type) => LevelRow(type, Forces.GetForceLevel(type))?.LevelUpExp ?? 0;

    public static bool IsMaxLevel(EForceType type) => Forces.GetForceLevel(type) == MaxLevel(type);

    /// <summary>The recipe that promotes the kind from its present level.</summary>
    public static ForceUpData? RecipeOf(EForceType type) =>
        LevelRow(type, Forces.GetForceLevel(type)) is { } row
            ? CGameTable.ForceUpTable.Find((uint)row.UpGroupIndex)
            : null;

    /// <summary>
    /// Every option a slot can hold, as (effect id, grade): the value groups of the level's option group in order, and
    /// the effects of each. With <paramref name="onlyValueID"/> only that value group counts.
    /// </summary>
    public static IEnumerable<(uint EffectID, int Grade)> OptionPool(
        EForceType type,
        int level,
        uint? onlyValueID = null
    )
    {
        if (
            LevelRow(type, level) is not { } row
            || CGameTable.ForceGroupTable.GetData(row.OptionGroupID) is not { } groups
        )
            yield break;

        foreach (var group in groups.Where(group => onlyValueID is null || group.ForceValueID == onlyValueID))
        {
            foreach (var value in CGameTable.ForceValueTable.GetData(group.ForceValueID) ?? [])
                yield return ((uint)value.OptionValue, value.OptionValueColor - 1);
        }
    }

    public static string KindName(EForceType type) => CLocalization.GetValue($"Force_Slot_{(int)type}");

    public static string LevelText(int level) => string.Format(CLocalization.GetValue("Force_Lv"), level);

    public static string EffectText(uint effectID) =>
        CGameTable.s_EffectData.IsKey(effectID) ? CGameTable.s_EffectData.GetValue(effectID).GetEffectDisc(0) : "";

    /// <summary>An option's text in the colour of its grade.</summary>
    public static void ShowOption(Label label, uint effectID, int grade)
    {
        label.Text = EffectText(effectID);
        label.Color = CGameUtility.GetForceEffectGradeTextColor((EForceEffectGradeType)grade);
    }

    /// <summary>A cost in the common form: grouped digits, red when the player holds less.</summary>
    public static void ShowCost(Label label, long cost, long holding)
    {
        label.Text = cost.ToString("N0", CultureInfo.InvariantCulture);
        label.Color = holding < cost ? Palette.PureRed : Color.White;
    }

    /// <summary>Asks the common force question and acts only on OK.</summary>
    public static void Confirm(string messageKey, Action onOk) =>
        CMessageBox.ShowTwoButton(
            CLocalization.GetValue(messageKey),
            CLocalization.GetValue("Text_GameAlram"),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    onOk();
            }
        );

    /// <summary>The force window, when it exists and is active.</summary>
    public static CUIForceWindow? Window =>
        CUIManager.HasInstance
        && CUIManager.s_Instance.GetWindow<CUIForceWindow>(UI_UID.Force) is { ACTIVE: true } window
            ? window
            : null;
}
