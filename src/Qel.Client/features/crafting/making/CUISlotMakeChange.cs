/*
 * Draws one material of a recipe row and carries the recipe, level and slot position that the
 * option panel needs when it is clicked. MakeCount has to be set before SetIcon, which writes it
 * into the count text.
 */
namespace Qel;

/// <summary>A material of a recipe row: the chosen item, with the owned and the needed counts under it.</summary>
public sealed class CUISlotMakeChange : CUISlotBase
{
    public const string TemplateName = "UI/MakeChangeSlot";

    public SceneObject? SoulEnchantedFx;
    public SceneObject? SpiritEnchantedFx;

    public uint MakeItemIndex { get; set; }
    public int MakeItemPower { get; set; }
    public int MakeCount { get; set; }
    public int SlotIndex { get; set; }
    public int MaterialPower { get; set; }
    public bool isSoulEnchanted { get; private set; }
    /// <summary>
    /// The row that takes the alternative picked in the change popup.
    /// </summary>
    public CUIItemMakeSlot? m_parentSlot { get; set; }

    public override void SetIcon(
        uint _nIndex,
        EEquipType _eEquiped = EEquipType.ET_None,
        int _nCount = 0,
        int _nLevel = 0,
        bool _blSoulEnchant = false,
        bool _blScrollCheck = false
    )
    {
        base.SetIcon(_nIndex, _eEquiped, _nCount, _nLevel, _blSoulEnchant, _blScrollCheck);
        // Written after the base call so that this text stands: 3 owned of 5 needed reads 3/5.
        m_txtCount?.Text = $"{_nCount}/{MakeCount}";
        m_txtCount?.SetActive(true);
        SetSoulEnchantedFx(_blSoulEnchant, MakeDisplay.IsSpiritItem(_nIndex));
    }

    public void SetSoulEnchantedFx(bool _isSoulEnchanted, bool _isSpiritEnchanted)
    {
        // Kept because the change popup reads it to learn which kind the slot holds.
        isSoulEnchanted = _isSoulEnchanted;
        MakeDisplay.ShowEffect(SoulEnchantedFx, SpiritEnchantedFx, _isSoulEnchanted, _isSpiritEnchanted);
    }
}
