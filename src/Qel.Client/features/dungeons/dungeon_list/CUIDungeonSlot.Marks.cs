/*
 * Draws two kinds of marks on a dungeon row: the alignment icons of chaos-only maps and the
 * occupy-war state. SetData calls SetAlignmentImg with the result of IsChaosOnly, and OnDestroy
 * calls it with false to let the sprites go. SetOccupyWar runs after SetData has taken m_bLock
 * from the lock overlay, as it can only raise that flag.
 */
using static Qel.GameDefine.EOccupyWarState;
using static Qel.HudContext;

namespace Qel;

// The alignment and occupy-war marks of a dungeon row.
public partial class CUIDungeonSlot
{
    /// <summary>
    /// Matched to m_AlignmentImages by position. An empty tint leaves the image's colour untouched.
    /// </summary>
    private static readonly (string Sprite, string Tint)[] s_AlignmentMarks =
    [
        ("ICON_Dungeon_Alignment_03", "FFC300"),
        ("ICON_Dungeon_Alignment_02", "FF4A4A"),
        ("ICON_Dungeon_Rewardlist_07", ""),
    ];

    /// <summary>Shows the marks of a chaos dungeon, or hides and clears them.</summary>
    public void SetAlignmentImg(bool set)
    {
        // A row without images is accepted silently, whereas one with fewer than two live images
        // is reported and left alone.
        if (m_AlignmentImages.Length == 0)
            return;

        if (m_AlignmentImages.Length < 2 || !m_AlignmentImages[0].IsAlive || !m_AlignmentImages[1].IsAlive)
        {
            Log.Error($"{Node.Name}: the dungeon row lacks its alignment marks");
            return;
        }

        if (set)
            ShowAlignmentMarks();
        else
            HideAlignmentMarks();
    }

    /// <summary>Shows that the occupy war has captured the dungeon of this link.</summary>
    public void SetActiveOccupyMap(int link) =>
        m_imgOccpiedDungeon?.SetActive(Data.m_dicOccupyWarCaptureInfo.GetValueOrDefault(link));

    public bool IsOccupyWarTime() => Data.OccupyWar.m_eState.Value is STATE_WAR_READY or STATE_WAR_STARTED;

    private void ShowAlignmentMarks()
    {
        m_AlignmentImages[0].Node.Parent?.SetActive(true);
        // Stops at the shorter of the two arrays: two images show the first two marks, and a
        // fourth image would be ignored.
        for (int i = 0; i < Math.Min(m_AlignmentImages.Length, s_AlignmentMarks.Length); i++)
        {
            var (sprite, tint) = s_AlignmentMarks[i];
            Image image = m_AlignmentImages[i];
            image.SetActive(true);
            image.Sprite = CSpriteAtlas.GetIconSprite(sprite);
            if (tint.Length > 0)
                image.Color = CGameUtility.HexToColor(tint, 0);
        }
    }

    private void HideAlignmentMarks()
    {
        m_AlignmentImages[0].Node.Parent?.SetActive(false);
        // The first two images were checked by SetAlignmentImg, but a third may already be
        // destroyed, notably when this runs from OnDestroy.
        foreach (Image image in m_AlignmentImages.Take(s_AlignmentMarks.Length).Where(image => image.IsAlive))
        {
            image.SetActive(false);
            image.Sprite = null;
        }
    }

    /// <summary>During the occupy war the dungeons of its category cannot be entered, though the row shows no lock.</summary>
    private void SetOccupyWar(CGameTable.SMapDataDungeonUI row)
    {
        // A link without capture information counts as not captured.
        SetActiveOccupyMap(row.OccupyWar_MapLink);
        bool isWarTime = row.UI_Category_Tab == CUIDungeon.ECategoryTab.Special_5 && IsOccupyWarTime();
        m_imgOccupyWarTime?.SetActive(isWarTime);
        if (isWarTime)
        {
            // The war-time mark takes the place of the captured mark set above, so this has to
            // come after SetActiveOccupyMap.
            m_imgOccpiedDungeon?.SetActive(false);
            m_bLock = true;
        }

        m_txtOccupyState1?.Text = CLocalization.GetValue("Text_DUI_OccupyWar_Limit");
        m_txtOccupyState2?.Text = CLocalization.GetValue("Text_DUI_OccupyWar_progress");
        m_txtOccupyState3?.Text = CLocalization.GetValue("Text_DUI_OccupyWar_Limit_Desc");
    }
}
