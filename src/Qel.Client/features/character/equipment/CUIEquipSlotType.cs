namespace Qel;

/// <summary>Marks the place of one kind of slot in the equipment window.</summary>
public sealed class CUIEquipSlotType : Component
{
    public EItemEquipSlot m_eSlotType;

    [SetByCode]
    public CUIEquipSlot m_equipSlot;
}
