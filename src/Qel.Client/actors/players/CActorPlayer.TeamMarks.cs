/*
 * Chooses the war marks on a name plate by the kind of map the player is on. CreateTeamBattleHud
 * picks the first war that applies, hides the plate's other units and lets ShowTeamMark add a
 * button whose icon follows from m_nTeam. Outside these wars and cross-world maps,
 * ShowPeacetimeMarks removes the war units and shows the others again. An icon property gives null
 * for a team outside its range, and then no mark is added.
 */
using static Qel.CHudUnitManager;
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel;

// In a war a team's mark takes the place of all that is personal on the name plate.
public partial class CActorPlayer
{
    private const int FirstDomainTeam = 5;
    private const int LastDomainTeam = 10;
    private const int FirstOccupyTeam = 11;
    private const int LastOccupyTeam = 14;
    /// <summary>
    /// The value in m_dicGuildMaster that earns the castle mark; any other value there earns the
    /// dominion mark.
    /// </summary>
    private const int CastleLord = 1;

    /// <summary>
    /// What ShowPeacetimeMarks takes off the plate. A new kind of war mark has to be listed here
    /// too, or it stays on after the war.
    /// </summary>
    private static readonly EHUD_TYPE[] WarUnits =
    [
        HT_LORDOFCASTLE_MARK,
        HT_LORDOFDOMINION_MARK,
        HT_WORLDBOSS_RANK_MARK,
        HT_TEAM_MARK,
        HT_DOMAIN_TEAM_MARK,
        HT_FILED_LOADCASTLE_MARK,
        HT_OCCUPY_TEAM_MARK,
        HT_MONARCH_TEAM_MARK,
    ];

    private string? SiegeTeamIcon =>
        m_nTeam switch
        {
            1 => "UI_SiegeWar_Icon_Defense_ON",
            >= 2 and <= 4 => $"UI_SiegeWar_Icon_AttackTeam{m_nTeam - 1}_ON",
            _ => null,
        };

    private string? MonarchTeamIcon =>
        m_nTeam switch
        {
            21 => "UI_Fx_OverLord_Mark_Blue",
            22 => "UI_Fx_OverLord_Mark_Red",
            _ => null,
        };

    public void CreateTeamBattleHud()
    {
        if (HudUnitManager is not { } plate || Map is not { } map)
            return;

        // The branches exclude one another and the order counts: a map that fits two of them is
        // treated as the earlier one.
        if (Data.DomainManager.m_bMapIn)
        {
            plate.TeamBattleHudUnitVisible(false);
            ShowTeamMark(plate, HT_DOMAIN_TEAM_MARK, NumberedTeamIcon(FirstDomainTeam, LastDomainTeam));
        }
        else if (Data.SiegeWarManager.m_bMapIn)
        {
            plate.TeamBattleHudUnitVisible(false);
            // The lord's mark depends on the team's mark, so a dead player or one with a team
            // outside 1 to 4 gets neither.
            if (ShowTeamMark(plate, HT_TEAM_MARK, SiegeTeamIcon))
                ShowLordMark(plate);
        }
        else if (OccupyWarHelper.IsOnTheOccupyWarIn())
        {
            plate.TeamBattleHudUnitVisible(false);
            ShowTeamMark(plate, HT_OCCUPY_TEAM_MARK, NumberedTeamIcon(FirstOccupyTeam, LastOccupyTeam));
        }
        else if (MonarchWarManager.s_Instance.m_bMapIn)
        {
            plate.MonarchWarHudUnitVisible(false);
            ShowTeamMark(plate, HT_MONARCH_TEAM_MARK, MonarchTeamIcon);
        }
        else if (WorldBossManager.s_Instance.m_bMapIn)
        {
            // Everyone in the pit is a nameless challenger, and a title would tell who is behind the name.
            plate.WorldBossHudUnitVisible(false);
        }
        else if (map.IsCrossWorldMap)
        {
            plate.SetLabelColor(CUICrossWorldManager.s_Instance.GetCrossWorldNameColor(m_nTeam));
        }
        else
        {
            ShowPeacetimeMarks(plate, map);
        }
    }

    public void OnPickingTeamIcon()
    {
        // Picking another player's icon selects that player, while the local player's own icon
        // does nothing.
        if (!IsMyPlayer)
            Me?.SelectedObject(this);
    }

    /// <summary>
    /// Counts from the start of the range: team 7 in 5 to 10 gives Team03, and team 12 in 11 to 14
    /// gives Team02. Both ranges share one set of icons.
    /// </summary>
    private string? NumberedTeamIcon(int first, int last) =>
        m_nTeam >= first && m_nTeam <= last ? $"UI_DomainWar_Icon_Team{m_nTeam - first + 1:D2}" : null;

    private bool ShowTeamMark(CHudUnitManager plate, EHUD_TYPE type, string? icon)
    {
        if (icon is null || !IsAlive())
            return false;

        plate.AddButton(type, icon, OnPickingTeamIcon);
        return true;
    }

    public void ShowLordMark(CHudUnitManager plate)
    {
        // Both marks go first, so a player who has lost the title or changed it keeps no old mark.
        plate.RemoveMark(HT_LORDOFCASTLE_MARK);
        plate.RemoveMark(HT_LORDOFDOMINION_MARK);
        if (!Data.SiegeWarManager.m_dicGuildMaster.TryGetValue(m_nID, out var lord))
            return;

        if (lord == CastleLord)
            plate.AddMark(HT_LORDOFCASTLE_MARK, LORDOFCASTLE_MARK_ICON_NAME);
        else
            plate.AddMark(HT_LORDOFDOMINION_MARK, LORDOFDOFDOMINION_MARK_ICON_NAME);
    }

    private void ShowPeacetimeMarks(CHudUnitManager plate, CMapManager map)
    {
        // Cleared before the record is tested, so that war marks disappear even for a player
        // without a record or on a map that hides player information.
        Array.ForEach(WarUnits, plate.Remove);
        plate.TeamBattleHudUnitVisible(true);
        if (EnterPlayer?.PlayerData is not { } record || map.IsNotPlayerInfo)
            return;

        // The local player's state is worked out from the guild data and takes both a castle and
        // the rank of guild master, giving 1 or 0. For others the byte in the record is used as it
        // is.
        bool amCastleLord = Data.m_GuildMyData.m_byHaveCastle != 0 && Data.IsGuildMaster();
        plate.SetCastleLoadIcon(IsMyPlayer ? Convert.ToByte(amCastleLord) : record.m_byHaveCastleMaster);
    }
}
