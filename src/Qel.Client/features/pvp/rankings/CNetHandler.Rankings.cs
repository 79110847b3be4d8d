/*
 * Requests the level, power and guild rankings and gathers their answers in m_Data, with one list
 * per filter for all but the guild ranking. The four character rankings share RequestRanking and
 * ReadRankingPart; the visible ranking window is told to draw only after the part marked as last.
 * Medals take another path: each medal message replaces the whole list of holders, and the effects
 * on the characters present are changed along with it.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// A ranking may come in several messages: the request empties its list, and each answer appends to it.
public partial class CNetHandler
{
    private const int LastRankingPart = 1;
    /// <summary>
    /// The number of classes that have a power ranking. If it is 6, the power medal message carries
    /// 6 * 3 = 18 UIDs.
    /// </summary>
    private const int RankedClasses = (int)EPlayerClass.PC_MAX - (int)EPlayerClass.PC_WARRIOR;

    public void cs_player_character_rank_list_req(uint nPlayerUID, int nType) =>
        RequestRanking(CS_PLAYER_CHARACTER_RANK_LIST_REQ, nPlayerUID, nType, m_Data.m_DicRankCharData);

    public void cs_player_power_rank_list_req(uint nPlayerUID, int nType) =>
        RequestRanking(CS_PLAYER_POWER_RANK_LIST_REQ, nPlayerUID, nType, m_Data.m_DicRankPowerData);

    public void cs_world_character_rank_list_req(uint nPlayerUID, int nType) =>
        RequestRanking(CS_WORLD_CHARACTER_RANK_LIST_REQ, nPlayerUID, nType, m_Data.m_DicWorldRankCharData);

    public void cs_world_power_rank_list_req(uint nPlayerUID, int nType) =>
        RequestRanking(CS_WORLD_POWER_RANK_LIST_REQ, nPlayerUID, nType, m_Data.m_DicWorldRankPowerData);

    public void cs_world_guild_rank_list_req()
    {
        Send(FreeSendMsg(CS_WORLD_GUILD_RANK_LIST_REQ).Add(m_Data.MyPlayerID));
        // This ranking has no filter, so its single list is emptied here instead of through
        // RequestRanking.
        m_Data.m_ListWorldRankGuildData.Clear();
    }

    [Handles(SC_PLAYER_CHARACTER_RANK_LIST_ACK)]
    private void sc_player_character_rank_list_ack(CNetMsg rmg)
    {
        // The reset time is written with every part, the window notified only after the last. The
        // pattern tests for null alone, so a filter of 0 counts as complete too.
        if (ReadRankingPart(rmg, m_Data.m_DicRankCharData, out m_Data.m_CharRankResetTime) is { } filter)
            PvpWindows.VisibleRanking?.SetRankingCharData(filter);
    }

    [Handles(SC_PLAYER_POWER_RANK_LIST_ACK)]
    private void sc_player_power_rank_list_ack(CNetMsg rmg)
    {
        if (ReadRankingPart(rmg, m_Data.m_DicRankPowerData, out m_Data.m_CharPowerResetTime) is { } filter)
            PvpWindows.VisibleRanking?.SetRankingPowerData(filter);
    }

    [Handles(SC_WORLD_CHARACTER_RANK_LIST_ACK)]
    private void sc_world_character_rank_list_ack(CNetMsg rmg)
    {
        if (ReadRankingPart(rmg, m_Data.m_DicWorldRankCharData, out m_Data.m_CharWorldRankResetTime) is { } filter)
            PvpWindows.VisibleRanking?.SetWorldRankingCharData(filter);
    }

    [Handles(SC_WORLD_POWER_RANK_LIST_ACK)]
    private void sc_world_power_rank_list_ack(CNetMsg rmg)
    {
        if (ReadRankingPart(rmg, m_Data.m_DicWorldRankPowerData, out m_Data.m_CharWorldPowerResetTime) is { } filter)
            PvpWindows.VisibleRanking?.SetWorldRankingPowerData(filter);
    }

    [Handles(SC_WORLD_GUILD_RANK_LIST_ACK)]
    private void sc_world_guild_rank_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint));
        rmg.Get(out m_Data.m_WorldRankGuildResetTime);
        bool isLast = rmg.GetInt() == LastRankingPart;
        // Guild rows are not CCharRankData and the message has no filter, so ReadRankingPart does
        // not fit and the parts are appended directly.
        m_Data.m_ListWorldRankGuildData.AddRange(rmg.GetList<CGuildWorldRankData>(rmg.GetInt()));
        if (isLast)
            PvpWindows.VisibleRanking?.SetWorldRankingGuildData();
    }

    [Handles(SC_PLAYER_CHARACTER_RANK_MEDAL_LIST_ACK)]
    private void sc_player_character_rank_rank_medal_list_ack(CNetMsg rmg)
    {
        // Has to run before ReadMedals, which empties the list. Otherwise nobody would know the
        // former holders, and those who lost their medal would keep its effect.
        foreach (uint holder in m_Data.m_ListRankPlayer)
            CharacterWindows.Actor(holder)?.RestoreRankEffect();
        ReadMedals(rmg, m_Data.m_ListRankPlayer, rankings: 1, (player, rank) => player.SetRankEffect(rank));
    }

    [Handles(SC_PLAYER_POWER_RANK_MEDAL_LIST_ACK)]
    private void sc_player_power_rank_medal_list_ack(CNetMsg rmg)
    {
        foreach (uint holder in m_Data.m_ListClassPower)
            CharacterWindows.Actor(holder)?.RestorePowerEffect();
        ReadMedals(rmg, m_Data.m_ListClassPower, RankedClasses, (player, rank) => player.SetPowerEffect(rank));
    }

    private void RequestRanking<T>(int id, uint player, int filter, Dictionary<int, List<T>> lists)
    {
        Send(FreeSendMsg(id).Add(player).Add(filter));
        // Without this, the rows of an earlier request would remain in front of the new ones. A
        // filter that was never loaded has no list yet, and there is nothing to empty.
        lists.GetValueOrDefault(filter)?.Clear();
    }

    /// <summary>
    /// Returns the class filter once its list is complete, and null until then. A hero ranks once in a list, so a row
    /// of a hero that the list holds already comes from a part that a server sent again, and is left out. Across the
    /// worlds a hero is told by his world as well, since each world numbers its own heroes.
    /// </summary>
    private static int? ReadRankingPart<T>(CNetMsg rmg, Dictionary<int, List<T>> lists, out long resetTime)
        where T : CCharRankData, new()
    {
        rmg.Skip(sizeof(uint));
        rmg.Get(out resetTime);
        int filter = rmg.GetInt();
        bool isLast = rmg.GetInt() == LastRankingPart;
        AppendPart(lists.GetOrCreateValue(filter), rmg.GetList<T>(rmg.GetInt()), Hero);
        return isLast ? filter : null;
    }

    /// <summary>
    /// The key that identifies a hero. Player 7 of world 1 and player 7 of world 2 give (1, 7) and
    /// (2, 7), so both rows stay. Rows of a ranking within one world have no world number and use
    /// 0.
    /// </summary>
    private static (int World, uint Player) Hero(CCharRankData row) =>
        ((row as CCharWorldRankData)?.nWorldID ?? 0, row.nPlayerUID);

    private static void ReadMedals(CNetMsg rmg, List<uint> holders, int rankings, Action<CActorPlayer, int> decorate)
    {
        rmg.Skip(sizeof(uint));
        holders.Clear();
        for (int i = 0; i < rankings * MedalsPerRanking; i++)
        {
            // Each UID is stored even if its character is not present, because GetRankerPlayer and
            // GetPowerPlayer work out the rank from the position in the list. Leaving one out
            // would shift all that follow.
            holders.Add(rmg.GetUInt());
            if (CharacterWindows.Actor(holders[i]) is { } player)
                decorate(player, i % MedalsPerRanking + 1);
        }
    }
}
