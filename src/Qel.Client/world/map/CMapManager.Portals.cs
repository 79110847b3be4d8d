/*
 * Takes the local player through a portal or puts him back in front of it. MovePortal chooses
 * between a warp, which has its own table row and perhaps a price, and a plain exit to another
 * map. Both check whether the map may be joined, then ask the player, and their Answered functions
 * either send the request to the server or call BackToExitPoint.
 */
using static Qel.CMessageBox;

namespace Qel;

public sealed partial class CMapManager
{
    /// <summary>
    /// The longest step back in one call: with the exit point 10 away, the player is moved 7
    /// towards it.
    /// </summary>
    private const float MaxStepBack = 7f;

    private static Vector3 PlayerPosition => CActorMyPlayer.s_Instance.Transform.Position;

    /// <summary>Uses the portal that the local player has walked into, asking first unless a quest leads there.</summary>
    public void MovePortal(CEditorPortal? portal)
    {
        if (portal is null)
            return;

        var way = portal.m_portalProperties;
        Log.Info($"ProtalDebug MoveProtal ExitMapID:{way.m_nExitMapID} MapID:{way.m_nMapID} ");
        // A warp with a known row takes precedence over a plain exit. If neither is complete,
        // nothing happens and the player stays where he is.
        if (
            way.m_nWarpIndex != 0
            && CGameTable.WarpData.IsKey(way.m_nWarpIndex)
            && CGameTable.WarpData.GetValue(way.m_nWarpIndex) is { } warp
        )
            UseWarpPortal(portal, way.m_nWarpIndex, warp);
        else if (way.m_nExitMapID != 0 && way.m_nExitPortalID != 0 && CGameTable.MapData.IsKey(way.m_nExitMapID))
            UsePlainPortal(portal, way.m_nExitMapID);
    }

    public void BackToExitPointCall(CEditorPortal portal) => BackToExitPoint(portal);

    private static void BackToExitPoint(CEditorPortal portal)
    {
        if (!CActorMyPlayer.HasInstance)
            return;

        var step = portal.m_baseProperties.m_listSubPositions.FirstOrDefault() - PlayerPosition;
        if (step.Length() > MaxStepBack)
            step = step.Normalized * MaxStepBack;
        // With no ground at the target the player is not moved at all.
        if (!CGameUtility.SamplePosition(PlayerPosition + step, out var ground, true))
            return;

        CActorMyPlayer.s_Instance.SetPosition(ground);
        CActorMyPlayer.s_Instance.OnActorStop();
    }

    private static void UseWarpPortal(CEditorPortal portal, uint index, CGameTable.SWarpData warp)
    {
        // A price needs both a type and a value; if either is 0, the warp is treated as free and
        // goes through ConfirmMove.
        if (!CGameUtility.MapJoinCheck(index, 0))
            BackToExitPoint(portal);
        else if (warp.CostType != 0 && warp.CostValue != 0)
            CostShow(
                CLocalization.GetValue("msg_move_map"),
                EButtonType.OkCancel,
                (uint)warp.CostType,
                warp.CostValue,
                0,
                Answered
            );
        else
            ConfirmMove((uint)warp.MapID, warp.Name, Answered);

        void Answered(EButtonResult answer)
        {
            // The request is sent only after an Ok, because the test stops at the first true part.
            // If it returns false, the player steps back as he does after a refusal.
            if (
                answer != EButtonResult.Ok
                || !Net.cs_zone_free_warp_cost_req(index, portal.m_portalProperties.m_nBatchIndex)
            )
                BackToExitPoint(portal);
        }
    }

    private static void UsePlainPortal(CEditorPortal portal, uint map)
    {
        // Fixed before the question is shown, so when the portal has no sub-position the place
        // used is where the player stood then, not where he is when he answers.
        var arrival = portal.m_baseProperties.m_listSubPositions.FirstOrDefault(PlayerPosition);
        if (CGameUtility.MapJoinCheck(0, map))
            ConfirmMove(map, CGameTable.MapData.GetValue(map).Name, Answered);
        else
            BackToExitPoint(portal);

        void Answered(EButtonResult answer)
        {
            // A player who died while the question was open is neither sent on nor moved back.
            if (answer != EButtonResult.Ok)
                BackToExitPoint(portal);
            else if (CActorMyPlayer.s_Instance.DeadState != CActorMyPlayer.EDeadState.DT_DEATH)
                Net.EnterZone(map, (int)portal.m_portalProperties.m_nExitPortalID, arrival);
        }
    }

    private static void ConfirmMove(uint map, string placeName, Action<EButtonResult> answered)
    {
        // When the active quest target lies on that map the answer is given at once, so Answered
        // runs before this method returns.
        var quests = CQuestManager.s_Instance;
        if (quests.QuestTargetOn && quests.m_QuestTarget.CurMapIndex == map)
            answered(EButtonResult.Ok);
        else
            Show(CLocalization.Format("msg_move_map_free_1param", placeName), EButtonType.OkCancel, answered);
    }
}
