/*
 * Decides which details of a player the plate may show on the current map, and creates, updates or
 * removes the units for them. The setters for guild, title, bounty, crown and alert test the map
 * through HidesPlayerInfo, IsInTeamBattle or IsHideNameTag before they build a unit with
 * FactoryUnitResouce. Health and mana updates go to the bar that SetHudBar made. Positions beside
 * the name come from m_rectOffset or from measured text widths.
 */
using static Qel.CHudUnit;
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel;

// What a plate tells about a player: health, guild, title, bounty, crown and the alert list.
public sealed partial class CHudUnitManager
{
    /// <summary>
    /// This and AlertWritesChat are bits of the UseFriendAlart setting: 1 shows the icon, 4 writes
    /// the line, and 5 does both.
    /// </summary>
    private const int AlertShowsIcon = 1;
    private const int AlertWritesChat = 4;

    public float m_fNameOffset = 10;

    public CHudBar? HudBar => FindUnit<CHudBar>(HT_BAR);

    /// <summary>
    /// HasInstance is asked first, so callers get null instead of touching the singleton while
    /// there is no map manager.
    /// </summary>
    private static CMapManager? Map => CMapManager.HasInstance ? CMapManager.s_Instance : null;

    /// <summary>
    /// False without a map manager, whereas IsHideNameTag is true in that case.
    /// </summary>
    private static bool HidesPlayerInfo => Map is { IsNotPlayerInfo: true };

    private static bool IsInTeamBattle =>
        CNetData.s_Instance.DomainManager.m_bMapIn || CNetData.s_Instance.SiegeWarManager.m_bMapIn;

    public CHudBar? SetHudBar(int nNum, int nHPMax, int nHPCur, int nMPMax, int nMPCur)
    {
        // An existing bar is reused, so repeated calls only refresh its numbers.
        var bar = HudBar ?? FactoryUnitResouce<CHudBar>(HT_BAR, CHudBar.c_strPath, EEdge.None);
        bar?.SetBar(nNum, nHPMax, nHPCur, nMPMax, nMPCur);
        return bar;
    }

    public void HudBarPlayerNunm(int nNum) => HudBar?.SetPlayerNum(nNum);

    /// <summary>
    /// Like the other bar updates, this does nothing while the plate has no bar.
    /// </summary>
    public void HudBarUpdateHP(int max, int cur) => HudBar?.UpdateHP(max, cur);

    public void HudBarUpdateHP(int cur) => HudBar?.UpdateHP(cur);

    public void HudBarUpdateMP(int max, int cur) => HudBar?.UpdateMP(max, cur);

    public void HudBarUpdateMP(int cur) => HudBar?.UpdateMP(cur);

    public void ChangeHudNameColor(Color color) => HudBar?.ChangeNameColor(color);

    public void RemoveHudBar() => Remove(HT_BAR);

    /// <summary>Only the own guild, its allies and its enemies get a mark.</summary>
    public CHudGuild? SetGuild(uint nGuildUID)
    {
        // The relation is worked out anew on each call, so a player who is no longer ally or enemy
        // loses the mark the next time this runs.
        var relation = CHudGuild.RelationTo(nGuildUID);
        if (relation == CHudGuild.EGuildRelation.None || HidesPlayerInfo)
        {
            RemoveHudGuild();
            return null;
        }
        if (IsInTeamBattle)
            return null;

        var mark = FactoryUnitResouce<CHudGuild>(HT_GUILD, CHudGuild.c_strPath, EEdge.None);
        mark?.SetGuild(relation);
        mark?.SetPosition(m_rectOffset.Left);
        return mark;
    }

    public void RemoveHudGuild() => Remove(HT_GUILD);

    public CHudLabel? SetTopLabel(string text, EHUD_TYPE type, Color color)
    {
        if (HidesPlayerInfo)
        {
            Remove(HT_TITLE);
            return null;
        }

        var line = FactoryUnitResouce<CHudLabel>(type, CHudLabel.c_strPath, EEdge.Top_Label);
        line?.SetLabelText(text);
        line?.SetLabelColor(color);
        return line;
    }

    public void SetCrossWorldNameHud(int originWorld)
    {
        if (!CActorMyPlayer.HasInstance || Map is not { IsCrossWorldMap: true })
            return;

        uint map = CNetHandler.s_Instance.MapID;
        // Maps listed in the domain or battle table get no world name, even when they are
        // cross-world maps.
        if (!CGameTable.MapDataDomain.IsKey(map) && !CGameTable.MapDataBattle.IsKey(map))
            SetTopLabel(CGameTable.LocalWorldName.GetValue(originWorld), HT_TITLE, Color.White);
    }

    /// <summary>
    /// The null pattern also covers a missing map manager, so tags count as hidden until there is
    /// one.
    /// </summary>
    public bool IsHideNameTag() => Map?.MapType is null or EMapType.MT_NANTUJANG_DUNGEON or EMapType.MT_CASTLE_BATTLE;

    public void SetWantedIcon(byte eWantedGrade)
    {
        if (IsHideNameTag())
            return;
        // Grade 0 stands for no bounty and takes the icon away.
        if (eWantedGrade == 0 || HidesPlayerInfo || IsInTeamBattle)
        {
            RemoveWanted();
            return;
        }

        var icon = FactoryUnitResouce<CHudWanted>(HT_WANTED, CHudWanted.c_strPath, EEdge.Top_Icon);
        icon?.SetPosition(m_rectOffset.Right, (CHudWanted.E_GradeWanted)eWantedGrade);
    }

    public void SetWantedIconMyPlayer(int nWantedCash)
    {
        var limits = CGameTable.WantedData;
        // Each limit is the highest amount of its grade, and the first that fits wins, so the
        // limits must ascend. With limits of 100, 200 and 300, an amount of 200 gives grade 2 and
        // 201 gives grade 3.
        if (nWantedCash <= limits.Grade1)
            SetWantedIcon(1);
        else if (nWantedCash <= limits.Grade2)
            SetWantedIcon(2);
        else if (nWantedCash <= limits.Grade3)
            SetWantedIcon(3);
    }

    public void SetOccupyWantedIcon(bool blShow)
    {
        if (IsHideNameTag())
            return;
        if (!blShow)
        {
            Remove(HT_WANTED_OCCUPY);
            return;
        }

        var icon = FactoryUnitResouce<CHudWantedOccupy>(HT_WANTED_OCCUPY, CHudWantedOccupy.c_strPath, EEdge.Top_Icon);
        icon?.SetWantedOccupyIcon();
    }

    public void RemoveWanted() => Remove(HT_WANTED);

    public void SetCastleLoadIcon(byte byMaster)
    {
        if (byMaster == 0 || HidesPlayerInfo || IsInTeamBattle)
            Remove(HT_FILED_LOADCASTLE_MARK);
        else
            FactoryUnitResouce<CHudCrown>(HT_FILED_LOADCASTLE_MARK, CHudCrown.c_strPath, EEdge.Top_Icon);
        // Runs after a removal too, so that the remaining icons close up in order.
        SortTopIcons();
    }

    public void SetAlertFriend()
    {
        if (HidesPlayerInfo || IsInTeamBattle)
            return;

        int uses = CGameTable.GameConfig.UseFriendAlart;
        if ((uses & AlertShowsIcon) != 0)
            ShowAlertIcon();
        // The chat line also needs the local player to exist and to be outside a safe zone; the
        // icon depends on neither.
        if ((uses & AlertWritesChat) != 0 && CActorMyPlayer.HasInstance && !CActorMyPlayer.s_Instance.InSafeZone)
        {
            string line = CLocalization.Format("Text_ConnectAlretUser", m_Target?.GetName() ?? "");
            ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, line, true, true);
        }
    }

    public void RemoveAlertFriend() => Remove(HT_ALERTFRIEND);

    private void ShowAlertIcon()
    {
        // With no title above the name this is 0, and the name's width decides alone.
        float titleWidth = m_trTopLabelAttach.Node.FindBelow<Label>()?.PreferredWidth ?? 0;
        var icon = FactoryUnitResouce<CHudAlertFriend>(HT_ALERTFRIEND, CHudAlertFriend.c_strPath, EEdge.FadeAway);
        // Half of the wider text plus the gap keeps the icon clear of both lines: a title of 120,
        // a name of 80 and an offset of 10 give 60 + 10 = 70.
        icon?.SetPosition(MathF.Max(titleWidth, m_Text.PreferredWidth) / 2 + m_fNameOffset);
    }
}
