/*
 * Lists, in three groups, how much battle power each effect option gives the character. Becoming
 * visible calls ShowStats, which writes the totals through CUICharStats and fills pooled rows with
 * the options that OptionsOf finds for each group; hiding sets the row counts to 0.
 * ConvertEffectOptionTypeToUI fixes the order of the rows, and BattlePowerData decides which
 * options appear and in which group.
 */
using static Qel.GameDefine.EEffectOptionType;

namespace Qel;

/// <summary>Breaks the battle power down into what each option adds to attack, defence and potential.</summary>
public sealed class CUIBattlePowerInfoPopup : CUIPopup
{
    /// <summary>
    /// The end of the listed range: an option numbered above this one is not shown until the
    /// constant is raised.
    /// </summary>
    private const int LastPosition = (int)EOT_PVP_Pierce_DMG;
    /// <summary>
    /// If hold resistance were 10 and silence resistance 15, position 11 would give 15, positions
    /// 12 to 15 would give 11 to 14, and 16 would give 16 again. Thus no option is lost or doubled.
    /// </summary>
    private const int SilencePosition = (int)EOT_Hold_Resist + 1;

    public Label m_txtBattlePower;
    public Label m_txtTotalAttack;
    public Label m_txtTotalDefense;
    public Label m_txtPotential;
    public Transform m_trContentAttack;
    public Transform m_trContentDefense;
    public Transform m_trContentPotential;
    public CUIBattlePowerInfoSlot m_pfSlot;

    /// <summary>
    /// ShowStats and HideStats both run over these pairs, so a further group needs only an entry
    /// here.
    /// </summary>
    private (EBattlePowerType Group, Transform Rows)[] Lists =>
        [
            (EBattlePowerType.BPT_ATTACK, m_trContentAttack),
            (EBattlePowerType.BPT_DEFENSE, m_trContentDefense),
            (EBattlePowerType.BPT_POTENTIAL, m_trContentPotential),
        ];

    public static string GetCharOptionName(EEffectOptionType type) => StatText.Name(type);

    /// <summary>The option listed at a position: their own order, with silence moved up to the other resistances.</summary>
    public static EEffectOptionType ConvertEffectOptionTypeToUI(int position) =>
        position switch
        {
            < 1 or > LastPosition => EOT_NONE,
            SilencePosition => EOT_Silence_Resist,
            > SilencePosition and <= (int)EOT_Silence_Resist => (EEffectOptionType)(position - 1),
            _ => (EEffectOptionType)position,
        };

    public override void SetVisible(bool blVisible)
    {
        base.SetVisible(blVisible);
        if (blVisible)
            ShowStats();
        else
            HideStats();
    }

    public void ShowStats()
    {
        CUICharStats.ShowBattlePower(null, m_txtBattlePower, m_txtTotalAttack, m_txtTotalDefense, m_txtPotential);
        foreach (var (group, rows) in Lists)
        {
            // The options depend only on the enum and the table, so each refresh yields the same
            // places and can overwrite the rows already there.
            foreach (var (place, option) in OptionsOf(group).Index())
            {
                var row = CUIUtile.GetPoolIndex(rows, place, m_pfSlot);
                row.SetData(GetCharOptionName(option), StatText.Number(CUICharStats.PowerOf(option, null)));
                row.SetActive(true);
            }
        }
    }

    /// <summary>Rows keep their places, so the lists stay scrolled as they are.</summary>
    public void RefreshShowStats() => ShowStats();

    public void HideStats()
    {
        foreach (var (_, rows) in Lists)
            CUIUtile.SyncSlotCount(rows, 0, m_pfSlot);
    }

    /// <summary>
    /// The key check has to come before the group filter, which reads BP_Type from the row.
    /// Position 0 converts to EOT_NONE and drops out unless the table has a row for it.
    /// </summary>
    private static IEnumerable<EEffectOptionType> OptionsOf(EBattlePowerType group) =>
        Enumerable
            .Range(0, LastPosition + 1)
            .Select(ConvertEffectOptionTypeToUI)
            .Where(option => option != EOT_Armor_Knockback_Prob && CGameTable.BattlePowerData.IsKey((int)option))
            .Where(option => CGameTable.BattlePowerData.GetValue((int)option).BP_Type == group);
}
