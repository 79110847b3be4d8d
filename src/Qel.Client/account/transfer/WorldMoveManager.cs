/*
 * Keeps what a world transfer needs between its popups: the store entry being bought and the
 * target world. CanMoveWorldFirstCheck comes first, as it stores the entry that OpenPopupBuyInfo
 * later hands to the purchase popup. The select popup's rows write the target in between, and
 * Clear forgets all of it.
 */
namespace Qel;

/// <summary>Carries a world transfer from the store's entry to the store's purchase.</summary>
public sealed class WorldMoveManager : Singleton<WorldMoveManager>
{
    /// <summary>The world picked in the select popup, or 0.</summary>
    public int m_nCurTargetWorldID;

    public enum EState
    {
        NONE,
        CAUTION,
        CHECK_CONDITION,
        SELECT_WORLD,
        PURCHASE,
    }

    public EState State { get; private set; }

    public CGameTable.SStoreBase? CurrentSlotData { get; private set; }

    /// <summary>
    /// The HasInstance tests come first so that a missing map or player gives false before either
    /// instance is used.
    /// </summary>
    private static bool IsSafeInTown =>
        CMapManager.HasInstance
        && CActorMyPlayer.HasInstance
        && CMapManager.s_Instance.MapType == EMapType.MT_TOWN
        && CMapManager.s_Instance.IsSaftyZone(CActorMyPlayer.s_Instance.Transform.Position);

    /// <summary>Checks price, place and alignment, and tells the player what stands in the way.</summary>
    public bool CanMoveWorldFirstCheck(CGameTable.SStoreBase? storeData)
    {
        if (storeData is null)
        {
            Log.Error("store data is null.");
            return false;
        }

        // Stored before the checks, so the entry is kept even if an obstacle is found.
        CurrentSlotData = storeData;
        if (Obstacle(storeData) is not { } key)
            return true;

        CMessageBox.Show(CLocalization.GetValue(key));
        return false;
    }

    public CUIStorePopupBuyInfo? OpenPopupBuyInfo()
    {
        State = EState.PURCHASE;
        var popup = CUIManager.s_Instance.GetCreateWindow<CUIStorePopupBuyInfo>(UI_UID.Store_BuyPopup);
        if (popup is null || CurrentSlotData is null)
        {
            // Logs both values, as either can be the missing one. CurrentSlotData is null until
            // CanMoveWorldFirstCheck has been given an entry, and again after Clear.
            Log.Error($"buy info popup or slotdata is null. popup: {popup}  ,  slotData: {CurrentSlotData}");
            return null;
        }

        popup.OpenPopup(CurrentSlotData);
        return popup;
    }

    /// <summary>
    /// The number of rows a full checklist has: one for each key of the item table plus the 11
    /// content checks. CConditionChecker gives no verdict on any other number, so this has to match
    /// the rows it builds.
    /// </summary>
    public int GetTotalConditionCount() =>
        CGameTable.ServerTransCheckItem.GetKeyEnumerator().Count + CNetData.StWorldMoveCheckData.ContentChecks;

    public void Clear()
    {
        CurrentSlotData = null;
        m_nCurTargetWorldID = 0;
        State = EState.NONE;
    }

    /// <summary>
    /// Returns the text key of the first obstacle, or null if there is none. Price is tested before
    /// place and place before alignment, so a player who fails several hears of the earliest only.
    /// </summary>
    private static string? Obstacle(CGameTable.SStoreBase entry)
    {
        var data = CNetData.s_Instance;
        // Any other money type counts as 0 owned, so such an entry passes only at a price of 0.
        // With 300 gold and a price of 500, the player is short; with exactly 500, the price is
        // met.
        long owned = entry.Use_Money_Type switch
        {
            EPropertType.GOLD => data.m_PropertyData.Gold,
            EPropertType.DIA => data.m_PropertyData.Dia,
            _ => 0,
        };
        if (owned < entry.Use_Money_Amount)
            return "Text_Buy_NotEnoughMaterial";
        if (!IsSafeInTown)
            return "ERR_WORLD_MOVE_MAP_TYPE";
        // Alignments below PA_CHAOS pass; PA_CHAOS itself and anything above it do not.
        return (EPlayerAlignment)data.m_MyPlayer.m_byAlignment < EPlayerAlignment.PA_CHAOS
            ? null
            : "ERR_WORLD_MOVE_ALIGNMENT_TYPE";
    }
}
