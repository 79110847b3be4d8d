/*
 * Decides what may be shown of a player, from the map, the teams and the record in EnterPlayer.
 * GetName and GetDefaultColor test the special maps before they turn to personal data. CreateHud
 * adds the personal units after the base class has run and ends with CreateTeamBattleHud, which
 * may hide units again in favour of a team's mark. The record can be missing, in which case the
 * guild counts as 0, the colour falls back to the base class and CreateHud stops early.
 */
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel;

// What a player's name plate shows, and how the player stands to the local one.
public partial class CActorPlayer
{
    private static readonly Color AttackerColor = Color.FromBytes(255, 80, 255);

    public bool IsPartyMember => PartyHud?.IsPartyMember(m_nID) ?? false;

    /// <summary>
    /// Guild number 0 means no guild, so both sides are tested for having one before the numbers
    /// are compared; equal zeros must not make two players guild mates.
    /// </summary>
    public bool IsGuildMember => IsGuild && Data.IsGuild() && GuildOfRecord == Data.GetGuildUID();

    public bool IsGuild => GuildOfRecord != 0;

    private static CNetData Data => CNetData.s_Instance;

    private static string Anonymous => CLocalization.GetValue("Text_Anonymity_Player");

    private static string WorldBossAnonymous => CLocalization.GetValue("Text_WorldBoss_Anonymous");

    private uint GuildOfRecord => EnterPlayer?.PlayerData?.m_nGuildUID ?? 0;

    public CHudGuild.EGuildRelation GetGuildRelation() => CHudGuild.RelationTo(GuildOfRecord);

    public override string GetName()
    {
        // The order decides which rule wins: the world boss map first, then a map that hides
        // player information, and only then the war names.
        if (WorldBossManager.s_Instance.m_bMapIn)
            return WorldBossAnonymous;
        if (Map is { IsNotPlayerInfo: true })
            return Anonymous;
        return OccupyWarHelper.IsOnTheOccupyWarIn() || CGameUtility.IsBattleMap()
            ? GetMercenaryName(m_strName)
            : m_strName;
    }

    /// <summary>The name in a war, where opponents and mercenaries are known only by team and number.</summary>
    public string GetMercenaryName(string strName)
    {
        var record = EnterPlayer?.PlayerData;
        // Padded to at least three digits: 7 gives 007, 1234 stays 1234, and a missing record
        // gives 000.
        string number = $"{record?.m_nNonameNum ?? 0:D3}";
        // Without a local player the comparison is with null and so false, which treats the other
        // as an opponent.
        bool isTeamMate = IsMyPlayer || Me?.m_nTeam == m_nTeam;
        // The participant list may not have arrived yet; the local player is of its own world all the same.
        bool isOfMyWorld = IsMyPlayer || OccupyWarHelper.IsSameWorldAsMe(m_nID);
        // If the local player is a mercenary this is true for everyone, so even team mates lose
        // their names in a castle battle. The local player's own status comes from the manager,
        // not from the record.
        bool involvesMercenary =
            Data.SiegeWarMercenarySoldierManager.IsMercenary || (!IsMyPlayer && record is { m_blMercenary: true });
        // The arms are tried from the top, and one whose condition fails falls through. In a
        // castle battle a team mate Ann with number 7 shows as Ann_007 if no mercenary is
        // involved, and otherwise as the siege team's label followed by 007. A team mate in a
        // field battle reaches the last arm and keeps the plain name.
        return Map?.MapType switch
        {
            EMapType.MT_FIELD_BATTLE when !isTeamMate => CGameUtility.GetDomainTeam(m_nTeam) + number,
            EMapType.MT_CASTLE_BATTLE when isTeamMate && !involvesMercenary => $"{strName}_{number}",
            EMapType.MT_CASTLE_BATTLE => CGameUtility.GetSiegeWarTeam(m_nTeam) + number,
            EMapType.MT_OCCUPY_TOWN when !isOfMyWorld => Anonymous,
            EMapType.MT_OCCUPY_FIELD when !isOfMyWorld => $"{CGameUtility.GetOccupyTeam(m_nTeam)}_{number}",
            EMapType.MT_WORLDBOSS => WorldBossAnonymous,
            _ => strName,
        };
    }

    public override Color GetDefaultColor()
    {
        if (!IsAlive())
            return base.GetDefaultColor();
        if (WorldBossManager.s_Instance.m_bMapIn)
            return Color.White;
        if (Map is { IsCrossWorldMap: true })
            return CUICrossWorldManager.s_Instance.GetCrossWorldNameColor(m_nTeam);
        if (EnterPlayer?.PlayerData is not { } record)
            return base.GetDefaultColor();

        var alignment = (EPlayerAlignment)record.m_byAlignment;
        bool hasAttackedMe = !IsMyPlayer && Me?.GetPkPlayer(m_nID) == true;
        // The attacker's colour replaces the alignment's colour only up to PA_NORMAL in the order
        // of the enum; a player with a higher value keeps the alignment's colour even after
        // attacking.
        return hasAttackedMe && alignment <= EPlayerAlignment.PA_NORMAL
            ? AttackerColor
            : CGameUtility.GetPlayerAlignmentColor(alignment);
    }

    public void SetAlignment(EPlayerAlignment alignment)
    {
        // Written before the labels are refreshed, because GetDefaultColor reads the alignment
        // from the record. Without a record nothing is stored.
        EnterPlayer?.PlayerData?.m_byAlignment = (byte)alignment;
        SetLabelColor();
        GetPet()?.SetLabelColor();
    }

    public override void CreateHud()
    {
        base.CreateHud();
        if (HudUnitManager is not { } plate || EnterPlayer?.PlayerData is not { } record)
            return;
        // This also fails when there is no map, and then no team marks are created either.
        if (Map is not { IsNotPlayerInfo: false } map)
            return;

        if (IsPartyMember)
            ShowPartyBar(plate, record);
        if (IsGuild)
            plate.SetGuild(record.m_nGuildUID);
        if (OccupyWarHelper.IsOnTheOccupyWarIn())
            plate.SetOccupyWantedIcon(record.m_blOccupyWanted);
        plate.SetWantedIcon(record.m_byWantedGrade);

        if (map.IsCrossWorldMap)
            plate.SetCrossWorldNameHud(m_nOriginWorld);
        else
            TitleHelper.SetTitleHud(record.m_nTitleIndex, plate);
        if (Data.m_FriendData.IsAlreadyAlertFriend(m_nID))
            plate.SetAlertFriend();
        // Comes last, so that what it hides or removes includes the units set above.
        CreateTeamBattleHud();
    }

    public void UpdateWorldBossRank(EWorldBossRank rank)
    {
        m_rank = rank;
        // The old mark goes before any test, so a player who dies or drops out of the marked ranks
        // loses it, and a new rank does not stack on the old.
        HudUnitManager?.RemoveMark(HT_WORLDBOSS_RANK_MARK);
        if (rank > EWorldBossRank.WBR_5 || !IsAlive() || HudUnitManager is not { } plate)
            return;

        plate.SetHide(false);
        plate.AddMark(HT_WORLDBOSS_RANK_MARK, CGameUtility.GetWorldBossRankMark(rank));
    }

    private void ShowPartyBar(CHudUnitManager plate, CNetData.CPlayerData record)
    {
        // Health comes from the player's record but mana from the party's entry, so without an
        // entry no bar is shown.
        if (PartyHud?.FindPartyMember(m_nID) is { } member)
            plate.SetHudBar(member.m_SlotIndex, record.m_nMaxHP, record.m_nCurHP, member.m_nMaxMP, member.m_nCurMP);
    }
}
