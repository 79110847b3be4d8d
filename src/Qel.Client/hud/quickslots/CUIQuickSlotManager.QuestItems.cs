using static Qel.GameDefine.EItemConsumptionType;

namespace Qel;

// During automatic play, the item that a running quest asks to be used is used from the bag when it does some good.
public sealed partial class CUIQuickSlotManager
{
    /// <summary>Kinds that automatic play may use for a quest: the ones whose use is plainly wanted when it helps.</summary>
    private static bool IsSafeToUseForQuest(CGameTable.SItemDataConsumption item) =>
        item.Consumption_Type is ICT_HP or ICT_MP or ICT_BUFF;

    private static IEnumerable<uint> ItemsWantedByQuests =>
        CQuestManager
            .s_Instance.DicQuestData.Values.Where(quest =>
                quest is { m_NetQuestData.State: EQuestState.QS_ING }
                && quest.m_QuestTable.Mission_Type == EQuestMissionType.QMT_ITEM_USE
            )
            .Select(quest => quest.m_QuestTable.Mission_Clear_Id);

    /// <summary>
    /// A quest that asks for potions to be drunk has no place to walk to: automatic play drinks them as they do good,
    /// the smallest stack first, with the same checks as a click in the bag.
    /// </summary>
    private static void UseItemForQuest(CActorMyPlayer player)
    {
        if (player.ProcessAuto == CActorMyPlayer.EAutoType.AT_NONE || !CQuestManager.HasInstance)
            return;

        var data = CNetData.s_Instance;
        foreach (var index in ItemsWantedByQuests)
        {
            if (CGameTable.s_ItemData.GetValue(index) is not CGameTable.SItemDataConsumption item)
                continue;
            if (!IsSafeToUseForQuest(item) || !IsNeeded(item) || !MayUseNow(player, item))
                continue;
            if (
                data.GetItemTotleCountOutLowCountUID(index, out var uid) == 0
                || !data.m_dicInvenItem.TryGetValue(uid, out var stack)
            )
                continue;
            if (CNetHandler.s_Instance.IsAwaitingItemAnswer(uid))
                continue;

            CUIManager.s_Instance.UseWithCheck(stack, 0, blAutoUse: true);
            return;
        }
    }

    private static bool MayUseNow(CActorMyPlayer player, CGameTable.SItemDataConsumption item) =>
        Me.m_bLevel >= item.Use_Level
        && !player.StateItemUseBlockConsumptionType(item.Consumption_Type)
        && !Clocks.IsItemCoolTime(item.m_Index);
}
