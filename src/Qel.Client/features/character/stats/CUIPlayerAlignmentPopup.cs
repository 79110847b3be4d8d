/*
 * Fills a pooled list with one row per alignment band: icon, short name, point range and death
 * penalties. Open shows the panel and rebuilds the rows from the table, and closing it by any way
 * returns them through OnDisable. The penalties depend on the own character's level, so they are
 * worked out anew on each opening.
 */
namespace Qel;

/// <summary>Lists the alignments with their points and what a death costs in each.</summary>
public sealed class CUIPlayerAlignmentPopup : CUIBase
{
    public Transform m_trParent;
    public Transform m_trSlot;

    public void Open()
    {
        ACTIVE = true;
        foreach (var (place, band) in CGameTable.PlayerAlignmentData.ListContainer.Index())
        {
            SceneObject row = CUIUtile.GetPoolIndex(m_trParent, place, m_trSlot).Node;
            // The template is switched off in OnCreate, so a row has to be switched on explicitly.
            row.SetActive(true);
            Part<Image>(row, "Img_Icon").Sprite = CGameUtility.GetPlayerAlignmentImage(band.Player_Alignment);
            Part<Label>(row, "Text_info_01").Text = CUICharStats.GetAlignmentStringShrot(band.Player_Alignment);
            Part<Label>(row, "Text_info_02").Text = PointRange(band);
            Part<Label>(row, "Text_info_03").Text = Penalties(band);
        }
    }

    /// <summary>Offers the back key; true when the panel was open and took it.</summary>
    public bool IsEscape()
    {
        bool wasOpen = ACTIVE;
        ACTIVE = false;
        return wasOpen;
    }

    protected override void OnCreate() => m_trSlot.SetActive(false);

    protected override void OnDisable() => CUIUtile.SyncSlotCount(m_trParent, 0, m_trSlot);

    /// <summary>
    /// The row template must contain every part asked for by name; a missing one fails here.
    /// </summary>
    private static T Part<T>(SceneObject row, string name)
        where T : Component => row.Descendant(name)!.Require<T>();

    /// <summary>A range reads away from zero.</summary>
    private static string PointRange(CGameTable.SPlayerAlignmentData band)
    {
        string least = StatText.Number(band.Min_Point);
        string most = StatText.Number(band.Max_Point);
        // Alignments after PA_NORMAL put the maximum first: -500 to -100 reads "-100 ~ -500".
        return band.Player_Alignment > EPlayerAlignment.PA_NORMAL ? $"{most} ~ {least}" : $"{least} ~ {most}";
    }

    private static string Penalties(CGameTable.SPlayerAlignmentData band)
    {
        // The limit level itself is still spared: with a limit of 30, level 30 shows 0 drops and
        // level 31 shows Item_Drop_Max.
        bool dropsItems = OwnCharacter.Record.m_bLevel > CGameTable.GameConfig.Dead_Item_Drop_Limit_Level;
        string lostExp = StringHelper.DecimalPlace(CGameUtility.GetDeathPanelty(band), 1);
        string drops = CLocalization.Format("Text_CharInfo_Align_PvPDrop_Count", dropsItems ? band.Item_Drop_Max : 0);
        return $"{CLocalization.GetValue("Text_CharInfo_Align_LostExp")} {lostExp}% / {drops}";
    }
}
