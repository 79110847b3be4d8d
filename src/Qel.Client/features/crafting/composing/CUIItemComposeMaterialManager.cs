/*
 * Keeps the compose window's chosen materials, using the slots themselves as the only record of
 * them. SetMaterial and RemoveMaterial change a slot, keep the bag's select mark in step, then
 * call one shared callback that refreshes the window and the glow effects. Both do nothing while
 * the start effect plays. Initialize must come first, as it supplies the slots and that callback.
 */
namespace Qel;

/// <summary>The six material slots of the compose window, filled in layout order.</summary>
public sealed class CUIItemComposeMaterialManager
{
    public CUIItemComposeMaterialSlot[] m_arrMaterialSlot = [];
    public CMaterialEffectObject? m_matEff;

    private CUIItemComposeWindow? m_window;
    private Action? m_onChangeMaterial;

    private static CUIInven? Bag => ItemWindows.Inventory;

    public void Initialize(
        CUIItemComposeWindow winCompose,
        CUIItemComposeMaterialSlot[] slots,
        CMaterialEffectObject effects,
        Action onChangeMaterial
    )
    {
        m_window = winCompose;
        m_arrMaterialSlot = slots;
        m_matEff = effects;
        // The window's handler runs first, then the effects' own, on each later change.
        m_onChangeMaterial = onChangeMaterial + effects.OnChangeMaterial;
        foreach (var slot in m_arrMaterialSlot)
            slot.Initialize(winCompose);
        // Comes after the slots are set up, because it ends by reading their materials to choose
        // the glow.
        effects.Initialize();
    }

    public int GetMaterialSlotCount() => m_arrMaterialSlot.Length;

    public bool IsMaxMaterialRegistered() => m_arrMaterialSlot.All(slot => slot.IsRegisteredMaterial());

    public bool IsCurrentMaterialRegistered(ulong itemUid) =>
        itemUid != 0 && m_arrMaterialSlot.Any(slot => slot.GetMaterialItemUid() == itemUid);

    public bool IsMaterialSlot(CUISlotBase slot) => m_arrMaterialSlot.Any(each => each.Holds(slot));

    public void SetMaterial(ulong itemUid)
    {
        // The request reads the slots only when the effect ends, so the set must not change before
        // then.
        if (IsPlayingStartEffect)
            return;

        var free = Array.Find(m_arrMaterialSlot, slot => !slot.IsRegisteredMaterial());
        if (free is null)
            return;

        Bag?.UpdateSelectItem(itemUid, true);
        free.SetMaterial(itemUid);
        m_onChangeMaterial?.Invoke();
    }

    public void RemoveMaterial(ulong itemUid)
    {
        if (IsPlayingStartEffect)
            return;

        var holder = Array.Find(m_arrMaterialSlot, slot => slot.GetMaterialItemUid() == itemUid);
        if (holder is not null)
        {
            Bag?.UpdateSelectItem(itemUid, false);
            holder.RemoveMaterial();
        }
        // Runs even when no slot held the item.
        m_onChangeMaterial?.Invoke();
    }

    public void ClearMaterial()
    {
        // The change callback runs once per slot, empty ones included.
        foreach (var slot in m_arrMaterialSlot)
            RemoveMaterial(slot.GetMaterialItemUid());
    }

    public IEnumerable<ulong> GetAllMaterialUids() =>
        m_arrMaterialSlot.Select(slot => slot.GetMaterialItemUid()).Where(uid => uid != 0);

    public IEnumerable<uint> GetAllMaterialItemIndex() =>
        m_arrMaterialSlot.Select(slot => slot.GetMaterialItemIndex()).Where(index => index != 0);

    private bool IsPlayingStartEffect => m_window?.State == CUIItemComposeWindow.EState.PLAYING_COMPOSE_START_EFFECT;
}
