namespace Qel;

/// <summary>The place of one stone type in the equip tab, and the marks around it.</summary>
public sealed class SoulStoneSlot
{
    public EStoneType StoneType;
    public Transform SlotParent;
    public CUISlotBase? m_slotObject;
    public SceneObject EquipEffect;
    public SceneObject EffectEvolution;
    public SceneObject EffectRegrant;

    /// <summary>Taken from the shared slot pool on first use.</summary>
    public CUISlotBase SlotObject => m_slotObject = ViewSlot.PooledBase(m_slotObject, SlotParent);
}
