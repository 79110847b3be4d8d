namespace Qel;

/// <summary>The place of one stone type among the engrave materials, with its two highlights.</summary>
public sealed class SoulStoneSlotEngraveMaterial
{
    public EStoneType StoneType;
    public Transform SlotParent;
    public SceneObject? EffectObjEngrave;
    public SceneObject? EffectObjRegrant;
    public CUISlotBase? m_slotObject;

    public CUISlotBase SlotObject
    {
        get
        {
            if (m_slotObject.IsAlive)
                return m_slotObject;

            m_slotObject = CUIUtile.GetPool(SlotParent, CUIUtile.BaseSlot).Initialize();
            return m_slotObject;
        }
    }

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
