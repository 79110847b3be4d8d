using System.Collections;
using static Qel.GameDefine.EQuestIssuerType;
using static Qel.GameDefine.EQuestState;

namespace Qel;

// The way to a step in another map, the arrival, and missions that ask to enter a region.
public sealed partial class CQuestManager
{
    private const float PortalReach = 1;
    private const float MapPollSeconds = 0.5f;
    private const float SettleSeconds = 1;

    private Routine? m_MapChange;

    /// <summary>A mission to enter a region is running.</summary>
    public bool QuestMoveRegion { get; private set; }

    private IEnumerable<QuestData> RegionMissions =>
        m_dicQuestList.Values.Where(quest =>
            quest is { m_QuestTable.Mission_Type: EQuestMissionType.QMT_ENTER_ZONE, m_NetQuestData.State: QS_ING }
        );

    /// <summary>Heads for a portal to the map, or else offers the step's warp.</summary>
    public void MoveMap(uint _nMapID)
    {
        if (!CGameTable.MapData.IsKey(_nMapID) || Map is not { } map || Me is not { } me || m_QuestTarget.HasArrived)
            return;
        if (KeepsToTheLessons(m_QuestTarget.QuestIndex))
            return;

        if (!m_QuestTarget.HasPlace)
        {
            if (map.FindPortalTargetMap(_nMapID) is not { } portal)
            {
                WarpOrGiveUp();
                return;
            }
            CGameUtility.SamplePosition(portal.GetPosition(), out var ground);
            m_QuestTarget.HeadFor(ground);
        }
        else if (Vector3.Distance(me.Transform.Position, m_QuestTarget.m_vMovePos) <= PortalReach)
        {
            return;
        }
        me.MoveTargetPosition(m_QuestTarget.m_vMovePos, 0, true);
    }

    /// <summary>Has the followed quest taken up again once the map has started.</summary>
    public void MapChange(uint _nMapID)
    {
        if (!QuestTargetOn)
            return;

        m_MapChange?.Stop();
        m_MapChange = Run(MapChangeHold(QuestTargetQuestIndex, _nMapID));
    }

    /// <summary>The automatic play has reached the step's place.</summary>
    public void EndMove()
    {
        if (!QuestTargetOn || !m_QuestTarget.HasPlace)
            return;

        bool isAtPickedSpeaker = TakePickedSpeaker();
        m_QuestTarget.HeadFor(CGameUtility.s_vInvalidPos);
        if (isAtPickedSpeaker)
            AsThePlayersAsk(m_QuestTarget.QuestIndex, OpenTheStep);
        else
            OpenTheStep();
    }

    /// <summary>Opens what the step reached says: its talk, or its popup.</summary>
    private void OpenTheStep()
    {
        var (index, state) = (m_QuestTarget.QuestIndex, m_QuestTarget.QuestState);
        bool isHere = m_QuestTarget.CurMapIndex == Map?.MapID;
        bool isSilent = state == QS_ING && m_QuestTarget.MissionType != EQuestMissionType.QMT_TALK;

        // The talk turns to the speaker that was walked to, and lets it go when it ends.
        if (isHere && !isSilent && TryTalk(index, state))
            return;
        m_QuestTarget.m_Target = null;
        if (!isHere || isSilent)
            return;

        if (state == QS_COMPLETE)
            ShowQuestCompletePopup(index);
        else if (state == QS_ING)
            EndTalk(index);
        else if (state == QS_NEW)
            ShowQuestAgreePopup(index);
    }

    public void CheackQuestMoveRegion()
    {
        QuestMoveRegion = RegionMissions.Any();
        GetQuestMoveRegion();
    }

    /// <summary>Tells the server when the player stands in a region that a mission asks for.</summary>
    public void GetQuestMoveRegion()
    {
        if (!QuestMoveRegion || Map is not { } map || Me is not { } me)
            return;

        foreach (var region in RegionMissions.Select(quest => quest.m_QuestTable.Mission_Clear_Id))
        {
            if (map.FindZone(region) is not null && map.GetZoneIndex(me.Transform.Position) == region)
                Net.cs_player_region_enter_req((int)region);
        }
    }

    /// <summary>Where a step's object is placed in this map; zero if it is not.</summary>
    private static Vector3 PlaceOf(QuestStep step, CMapManager map)
    {
        var place = step.Issuer switch
        {
            QIT_ACTOR_MONSTER => map.FindMonster(step.Batch)?.GetQuestPosition(),
            QIT_ACTOR_NPC_NORMAL => map.FindNpc(step.Batch)?.GetPosition(),
            QIT_ACTOR_NPC_ACTION => map.FindNpcAction(step.Batch)?.GetPosition(),
            QIT_ZONE => map.FindZone(step.Batch)?.GetPosition(),
            QIT_PORTAL => map.FindPortal(step.Batch)?.GetPosition(),
            QIT_INTERACTION or QIT_DESTROY => map.FinObject(step.Batch)?.GetPosition(),
            _ => null,
        };
        return place ?? Vector3.Zero;
    }

    private void WarpOrGiveUp()
    {
        if (m_QuestTarget.CurWarpIndex != 0)
        {
            QuestMoveWarp(m_QuestTarget.QuestIndex, (uint)m_QuestTarget.QuestState);
            return;
        }

        // Even a guide quest lets go here: it would otherwise try again, and say so again, on every step of the
        // automatic play, while nothing moves.
        CNotice.Log(CLocalization.GetValue("msg_not_move_map"));
        StopFollowing();
    }

    private IEnumerator MapChangeHold(uint _nQuestIdx, uint _nMapID)
    {
        if (!QuestTargetOn || m_QuestTarget.CurMapIndex != _nMapID)
        {
            EndQuest(0);
            yield break;
        }

        m_QuestTarget.HeadFor(Vector3.Zero);
        while (Map?.MapID != _nMapID)
            yield return Wait.Seconds(MapPollSeconds);
        yield return Wait.Until(() => CGameManager.s_blInGameStart);
        yield return Wait.Until(() => CMapManager.IsMapStart);
        yield return Wait.Seconds(SettleSeconds);
        Tracker?.SetSelectSlot(_nQuestIdx);
        FollowOnceFree(_nQuestIdx);

        yield return Wait.Seconds(SettleSeconds);
        RefreshWarpButton();
    }
}
