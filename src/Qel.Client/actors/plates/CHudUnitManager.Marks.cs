/*
 * Adds and removes plate units by their EHUD_TYPE, which is also the sort key of the top row.
 * AddMark and AddButton both end in SortTopIcons, so the order on screen does not depend on the
 * order of adding. SetRandomMonsterIcon runs ShowDecoy as a routine, which clears both decoys and
 * then puts up one of them through MacroAddMark.
 */
using System.Collections;
using static Qel.CHudUnit;
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel;

// The icon row above the name, and the decoy marks beside a selected monster's.
public sealed partial class CHudUnitManager
{
    public const string LORDOFCASTLE_MARK_ICON_NAME = "UI_SiegeWar_Icon_LordofCastle";
    public const string LORDOFDOFDOMINION_MARK_ICON_NAME = "UI_SiegeWar_Icon_LordofDominion";

    private Routine? m_coRandomMonster;

    public CHudMark? AddMark(EHUD_TYPE type, string sprite)
    {
        var mark = FactoryUnitResouce<CHudMark>(type, CHudMark.c_strPath, EEdge.Top_Icon);
        mark?.SetSprite(sprite);
        SortTopIcons();
        return mark;
    }

    public CHudButton? AddButton(EHUD_TYPE type, string sprite, Action click)
    {
        var button = FactoryUnitResouce<CHudButton>(type, CHudButton.c_strPath, EEdge.Top_Icon);
        button?.SetButton(sprite, click);
        SortTopIcons();
        return button;
    }

    public void RemoveMark(EHUD_TYPE type) => Remove(type);

    public void RemoveButton(EHUD_TYPE type) => Remove(type);

    public void SortTopIcons()
    {
        // Places are counted from 0 without gaps: icons whose types have the values 3, 7 and 5 get
        // the places 0, 2 and 1.
        var icons = m_dicHudUnit.Values.Where(unit => unit.Edge == EEdge.Top_Icon).OrderBy(unit => unit.m_eHudType);
        foreach (var (place, icon) in icons.Index())
            icon.Node.SiblingIndex = place;
    }

    /// <summary>Makes a monster's plate look like a hostile player's, to mislead programs that watch the screen.</summary>
    public void SetRandomMonsterIcon()
    {
        // A routine still waiting for the end of its frame is stopped, so that two never place
        // decoys on one plate. A hidden plate starts none.
        m_coRandomMonster?.Stop();
        if (Node.IsActiveInScene)
            m_coRandomMonster = Run(ShowDecoy());
    }

    public void MacroAddMark(EHUD_TYPE type, float fHalfWidth, EEdge eEdge)
    {
        if (FactoryUnitResouce<CHudMark>(type, CHudMark.c_strPath, eEdge) is not { } mark)
            return;

        if (type == HT_MACRO_GUILD)
        {
            mark.SetSprite(CHudGuild.EnemyIcon);
            // Half of both widths is taken off: a half width of 50, an image of 20 and a mark of
            // 30 give 50 - 25 = 25.
            mark.SetWidthOffset(fHalfWidth - (mark.m_Image.Rect.Width + mark.Rect.Width) / 2);
        }
        else if (type == HT_MACRO_ALERTFRIEND)
        {
            mark.SetSprite(CHudAlertFriend.Icon);
            mark.SetWidthOffset(fHalfWidth + CHudAlertFriend.Overhang * mark.Rect.Width);
        }
    }

    public override void RestoreMacroresource()
    {
        Remove(HT_MACRO_GUILD);
        Remove(HT_MACRO_ALERTFRIEND);
    }

    private IEnumerator ShowDecoy()
    {
        // By then the name is shown, and can be measured.
        yield return Wait.EndOfFrame;
        // The last decoy may have been of the other type, so both are cleared before one is
        // chosen.
        RestoreMacroresource();
        if (Dice.Range(0, 2) == 0)
            MacroAddMark(HT_MACRO_GUILD, m_rectOffset.Left, EEdge.None);
        else
            MacroAddMark(HT_MACRO_ALERTFRIEND, GetPreferredHalfWidth(), EEdge.FadeAway);
    }
}
