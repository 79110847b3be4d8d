/*
 * Shows how many teleport scrolls the player has, decides whether the slot can be used, and uses
 * one on a completed press. Bus messages drive the display: one leads to UpdateItem, which weighs
 * count, place and war state, the other starts or ends the cooldown. OnPress and OnRelease share
 * pointerEnter, and a release that passes its checks calls Use, which checks player and item again
 * because it can also be called without a tap.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The local map's slot for the teleport scroll. The release of a press on it uses it; a press taken back as another
/// window takes the focus uses nothing.
/// </summary>
public sealed class CUIQuickSlotInLocalMap : CUIBase, IPressHandler
{
    public Image slotIcon;
    public Label amount;
    public SceneObject disabledObject;
    public UICoolTime coolTimeObject;
    public SceneObject touchingFx;

    private bool pointerEnter;

    /// <summary>
    /// The state lives in the overlay object itself, so showing that object is what blocks the
    /// slot.
    /// </summary>
    public bool Disabled
    {
        get => disabledObject.IsActive;
        set => disabledObject.SetActive(value);
    }

    private static CGameTable.SItemData? Item => CGameTable.ItemData.Find(GetLocalMapQuickSlotIndex());

    /// <summary>
    /// With no current map the comparison is false and the ordinary item is chosen.
    /// </summary>
    public static uint GetLocalMapQuickSlotIndex() =>
        Map?.IsCrossWorldMap == true
            ? CGameTable.GameConfig.LocalMapQuickSlotCrossWorldIndex
            : CGameTable.GameConfig.LocalMapQuickSlotItemIndex;

    /// <summary>
    /// Index 0 counts as the player's own map. Another index must name a known warp that does not
    /// lead to a town and whose map is the current one; with no current map it is false.
    /// </summary>
    public static bool HasPlayerInLocalMap(uint warpIndex) =>
        warpIndex == 0
        || (CGameTable.WarpData.Find(warpIndex) is { LeadsToTown: false } warp && warp.MapID == Map?.MapID);

    public static void Use(bool isUserTap)
    {
        if (!CGameManager.s_blInGameStart || Me is not { } me || !me.IsAlive() || !CMapManager.IsMapStart)
            return;

        uint index = GetLocalMapQuickSlotIndex();
        var item = Data.m_dicInvenItem.GetValueOrDefault(Data.GetItemIndexToUID(index, 1));
        if (Data.GetItemTotleCount(index, true) == 0 || item is not { m_blLock: false, Row: { } row })
            return;

        // A blocked item brings a notice only for a tap; an automatic use ends silently.
        if (!me.StateItemUseBlockConsumptionType(row.Consumption_Type))
            Windows.UseWithCheck(item, 0, blAutoUse: !isUserTap);
        else if (isUserTap)
            NoticeLog("msg_state_item_use_block");
    }

    /// <summary>
    /// Judges by count alone; UpdateItem applies the rules of place.
    /// </summary>
    public void SetItem()
    {
        if (Item is not { } item)
            return;

        slotIcon.Sprite = CSpriteAtlas.GetItemSprite(item.Icon_Img);
        Disabled = ShowCount() == 0;
    }

    public void UpdateItem(uint warpIndex)
    {
        if (!ACTIVE || CUIMap.Current?.LocalMap is not { } view)
            return;

        // An unknown warp has no kind, so it is not locked.
        bool isWarLocked =
            CGameTable.WarpData.Find(warpIndex)?.WorldMapKind == EWorldMapKind.Rift && !RiftRules.IsPeace;
        bool placeAllows =
            Map is { IsNotTeleport: false, IsCrossWorldLobby: false }
            && HasPlayerInLocalMap(warpIndex)
            && !view.IsInTownMapView
            && !isWarLocked;
        // ShowCount stands first so that the label is renewed whatever the place. An item exempt
        // from use limits passes the place rules, but a count of 0 still disables the slot.
        Disabled = ShowCount() == 0 || !(placeAllows || CGameUtility.IsUseLimitIgnore(Item));
    }

    public void RunCoolTime(float timeLeft, float totalTime)
    {
        touchingFx.SetActive(false);
        if (timeLeft <= 0)
            return;

        coolTimeObject.SetActive(true);
        coolTimeObject.UseText = false;
        coolTimeObject.UseRadial = true;
        coolTimeObject.RadialActive = true;
        // Init takes the total before the time left, the reverse of this method's own order.
        coolTimeObject.Init(totalTime, timeLeft, nameof(EndCoolTime), Transform);
    }

    public void EndCoolTime()
    {
        touchingFx.SetActive(false);
        coolTimeObject.End();
    }

    public void OnPress(PointerEvent pointer) => pointerEnter = true;

    public void OnRelease(PointerEvent pointer)
    {
        bool wasPressed = pointerEnter;
        // Cleared before the checks, so a cancelled or refused press cannot carry over to the next
        // release.
        pointerEnter = false;
        if (!wasPressed || pointer.Cancelled || Me is null || Disabled)
            return;

        if (coolTimeObject.RunningTimer)
        {
            NoticeLog("msg_cooltiem_not_use");
            return;
        }

        // Switching it off first restarts the effect if it is still showing.
        touchingFx.SetActive(false);
        touchingFx.SetActive(true);
        Use(isUserTap: true);
    }

    protected override void OnStart()
    {
        // With no local map open the index falls back to 0, though UpdateItem then returns before
        // using it.
        MessageBus
            .Receive<BusMessage.UpdateLocalMapTeleportSlot>()
            .Subscribe(_ => UpdateItem(CUIMap.Current?.LocalMap?.WarpIndex ?? 0))
            .EndWith(this);
        MessageBus.Receive<BusMessage.SetLocalMapTeleportCoolTime>().Subscribe(OnCoolTime).EndWith(this);
    }

    private void OnCoolTime(BusMessage.SetLocalMapTeleportCoolTime message)
    {
        if (message.isEnabled)
            RunCoolTime(message.coolTime, message.totalTime);
        else
            EndCoolTime();
    }

    /// <summary>
    /// Besides returning the count it rewrites the label, and hides it at 0.
    /// </summary>
    private int ShowCount()
    {
        int count = Data.GetItemTotleCountOutLowCountUID(GetLocalMapQuickSlotIndex(), out _);
        amount.Text = StringHelper.Diminution(count);
        amount.SetActive(count > 0);
        return count;
    }
}
