namespace Qel;

/// <summary>The place of one stone type among the engrave materials, with its two highlights.</summary>
public sealed class SoulStoneSlotEngraveMaterial
{
    public EStoneType StoneType;
    public Transform SlotParent;
    public SceneObject? EffectObjEngrave;
    public SceneObject? EffectObjRegrant;
    public CUISlotBase? m_slotObject;

    /// <summary>Taken from the shared slot pool on first use.</summary>
    public CUISlotBase SlotObject => m_slotObject = ViewSlot.PooledBase(m_slotObject, SlotParent);

    public ulong HeldUid => SlotObject.ItemData?.m_item_uid ?? 0;

    public void Show(ulong uid, bool isEngraving, bool isRerolling)
    {
        SlotObject.SetItem(uid);
        EffectObjEngrave?.SetActive(isEngraving);
        EffectObjRegrant?.SetActive(isRerolling);
    }

    public void Empty()
    {
        SlotObject.ClearItem();
        EffectObjEngrave?.SetActive(false);
        EffectObjRegrant?.SetActive(false);
    }
}
