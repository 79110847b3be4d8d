/*
 * Handles the colosseum's messages, from the opening of entry to the result and the shop. The
 * opening is published through m_colosseumInfo, and the closing sets that to null. For a player
 * inside, the dungeon timer then moves to the play time, takes the wave numbers and, after a
 * result, may count down to the map's closing. Rankings are stored in m_Data before the windows
 * that show them are refreshed.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private const int ColosseumClosingSeconds = 180;
    private const float WaveNoticeSeconds = 2;

    private static bool IsInColosseum => HudContext.Map?.MapType == EMapType.MT_COLOSSEUM_DUNGEON;

    [Handles(SC_COLOSSEUM_OPEN_NOTI)]
    private void sc_colosseum_open_noti(CNetMsg rmg) =>
        m_Data.m_colosseumInfo.OnNext(rmg.GetRecord<CColosseumUseInfo>());

    /// <summary>Entry has closed, which for those inside starts the fight.</summary>
    [Handles(SC_COLOSSEUM_CLOSE_NOTI)]
    private void sc_colosseum_close_noti(CNetMsg rmg)
    {
        rmg.SkipRest();
        m_Data.m_colosseumInfo.OnNext(null);
        if (!IsInColosseum || DungeonWindows.Timer is not { } timer)
            return;

        // The play time counts from the handling of this message: 600 seconds at server time 10000
        // give an end time of 10600.
        int playTime = CGameTable.MapDataDungeon.GetValue(CMapManager.s_Instance.MapID).Dungeon_PlayTime;
        timer.SetRemainType(CUIDungeonTime.ERemainType.RT_Progress);
        timer.SetEndTime(GameTimer.GetServerTime() + playTime);
    }

    [Handles(SC_COLOSSEUM_RANK_GET_ACK)]
    private void sc_colosseum_rank_get_ack(CNetMsg rmg)
    {
        // The player's own rank stands ahead of the count and the list, so it must be read first.
        // It is stored only once the list has been accepted, so a refused list leaves both old
        // values in place.
        var mine = rmg.GetRecord<CColosseumRank>();
        if (WholeList<CColosseumRank>(rmg, rmg.GetInt(), CColosseumRank.WireSize) is not { } ranks)
            return;

        m_Data.m_MyColosseumRank = mine;
        m_Data.m_listColosseumRank.Refill(ranks);
        DungeonWindows.VisibleList?.m_UIDungeonEnterRankingPopup?.OnReceivedRankData(m_Data.m_listColosseumRank);
        ItemWindows.Visible<CUIRankingDungeonPopup>(UI_UID.DungeonRankingPopup)?.SetDungeon_ColosseumRank();
    }

    [Handles(SC_WAVE_START_NOTI)]
    private void sc_wave_start_noti(CNetMsg rmg)
    {
        uint group = rmg.GetUInt();
        int waveCount = rmg.GetInt();
        int wave = rmg.GetInt();

        // A group without a description gets no notice, but the timer still takes the wave.
        if (CGameTable.SummonGroupData.GetValue(group).Summon_Discription is { Length: > 0 } description)
            CNotice.ShowMissionInfo(description, WaveNoticeSeconds);
        DungeonWindows.Timer?.SetWave(wave, waveCount);
    }

    [Handles(SC_COLOSSEUM_RESULT_NOTI)]
    private void sc_colosseum_result_noti(CNetMsg rmg)
    {
        uint map = rmg.GetUInt();
        int score = rmg.GetInt();
        bool mapCloses = rmg.GetBool();
        if (!CUIManager.HasInstance)
            return;

        var kind = CUIDungeonResult.EDungeonResultType.e_ColosseumResult;
        CUIDungeonResult.StaticDungeonResultOpen(map, kind, 0, 0, 0, 0, score);
        m_Data.m_ColosseumResult = true;
        // Without mapCloses the timer keeps what it shows. SetRemainTime takes a duration, where
        // SetEndTime in the closing handler takes a point in server time.
        if (mapCloses && DungeonWindows.Timer is { } timer)
        {
            timer.SetRemainType(CUIDungeonTime.ERemainType.RT_MapClose);
            timer.SetRemainTime(ColosseumClosingSeconds);
        }
    }

    [Handles(SC_DUNGEON_CLEAR_SHOP_OPEN_NOTI)]
    private void sc_dungeon_clear_shop_open_noti(CNetMsg rmg)
    {
        rmg.SkipRest();
        if (!IsInColosseum)
            return;

        var keeper = CGameTable.NpcData.GetValue((uint)CGameTable.GameConfig.ClearShop_Colo_NpcIndex);
        ItemWindows.Manager?.OpenWindow<CUIRankingDungeonShopDialogue>(UI_UID.ClearShopDialogue)?.SetTalk(keeper);
        // The search includes inactive nodes, so a hidden shop is found too; one that is not yet
        // initialized is left alone.
        if (Hud.Main?.Node.FindBelow<CUIRankingDungeonShop>(includeInactive: true) is { IsInitialized: true } shop)
            shop.Initialize();
    }
}
