namespace Qel;

// Paid and forced warps to a quest's step.
public sealed partial class CQuestManager
{
    /// <summary>Nearer than this, the player walks.</summary>
    private const float ShortestWarp = 15;

    private bool m_isTakingWarp;

    /// <returns>The warp that leads to the quest's step now, or 0.</returns>
    public uint GetQuestWarpId(uint QuestIndex, uint QuestState)
    {
        if (CGameTable.QuestData.Find(QuestIndex) is not { } row)
            return 0;

        var state = (EQuestState)QuestState;
        var step = row.StepAt(state);
        if (step.Warp == 0 || Map is not { } map || step.Map != map.MapID)
            return step.Warp;
        if (state == EQuestState.QS_ING && row.Mission_Type == EQuestMissionType.QMT_DUNGEON_CLEAR)
            return 0;

        var place = PlaceOf(step, map);
        if (place.IsNear(Vector3.Zero) || Me is not { } me)
            return step.Warp;
        return Vector3.Distance(me.Transform.Position, place) < ShortestWarp ? 0 : step.Warp;
    }

    /// <summary>True when the step's warp is taken without asking about its cost.</summary>
    public bool QuestWarpCost(uint QuestIndex, uint QuestState) =>
        CGameTable.QuestData.Find(QuestIndex)?.StepAt((EQuestState)QuestState) is { Warp: not 0, IsWarpForced: true };

    public void QuestMoveWarp(uint QuestIndex, uint QuestState)
    {
        // Taking a warp starts the run, which asks for the same warp when no portal leads to the step.
        if (m_isTakingWarp || KeepsToTheLessons(QuestIndex))
            return;

        var index = GetQuestWarpId(QuestIndex, QuestState);
        if (index == 0)
        {
            Announce("Text_QuestWarp_NotArea");
            return;
        }
        if (!CGameUtility.GetWorldWarpGroup(index) || CGameTable.WarpData.GetValue(index) is not { } warp)
        {
            EndQuest(0);
            CNotice.Show(CLocalization.GetValue("ERR_NO_WARP_GROUP"));
            return;
        }

        if (QuestWarpCost(QuestIndex, QuestState))
            TakeWarp(QuestIndex, warp);
        else if (!CMessageBox.isVisible)
            AskForWarp(QuestIndex, warp);
    }

    /// <summary>A warp or a change of map was refused: stops following, and stops waiting for that map.</summary>
    public void WarpRefused()
    {
        m_MapChange?.Stop();
        EndQuest(0);
    }

    /// <summary>Shows the followed row's warp button only if its step is still far away.</summary>
    public void RefreshWarpButton() =>
        m_QuestTarget
            .m_QuestHUDSlot
            .IfAlive
            ?.QuestWarp = GetQuestWarpId(m_QuestTarget.QuestIndex, (uint)m_QuestTarget.QuestState) != 0;

    private static bool CanPay(CGameTable.SWarpData warp)
    {
        var money = CNetData.s_Instance.m_PropertyData;
        long funds = (EPropertType)warp.CostType switch
        {
            EPropertType.DIA => money.ReDia.CurrentValue,
            EPropertType.GOLD => money.ReGold.CurrentValue,
            _ => 0,
        };
        return funds >= warp.CostValue;
    }

    private void AskForWarp(uint quest, CGameTable.SWarpData warp)
    {
        var name = warp.Name.Length > 0 ? warp.Name : CLocalization.GetValue("Text_Quest");
        var isTutorial = Map?.MapID == CMapManager.START_BASE_MAP;
        CMessageBox.QuestCostShow(
            CLocalization.Format("Text_QuestWarp", name),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            warp.CostValue,
            isTutorial ? CMessageBox.EButtonType.Yes : CMessageBox.EButtonType.YesNo,
            (EPropertType)warp.CostType,
            result => OnWarpAnswered(result, quest, warp)
        );
    }

    private void OnWarpAnswered(CMessageBox.EButtonResult result, uint quest, CGameTable.SWarpData warp)
    {
        if (result == CMessageBox.EButtonResult.Cancel)
            EndQuest(0);
        if (result != CMessageBox.EButtonResult.Ok || Me?.IsAlive() != true)
            return;

        if (!CanPay(warp))
        {
            Announce("Text_QuestWarp_NotGold");
            return;
        }
        Hud.Main?.UIRaiderHUD?.Clear();
        TakeWarp(quest, warp);
    }

    private void TakeWarp(uint quest, CGameTable.SWarpData warp)
    {
        m_isTakingWarp = true;
        if (!QuestTargetOn)
            StartQuest(quest);
        m_isTakingWarp = false;

        if (warp.MapID != Map?.MapID)
            MapChange(warp.MapID);
        if (!Net.cs_zone_warp_cost_req(warp.Index))
            WarpRefused();
    }
}
