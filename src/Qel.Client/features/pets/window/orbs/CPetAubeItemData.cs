namespace Qel;

/// <summary>An orb of the bag that the pet may wear, or an empty cell that fills the grid.</summary>
public sealed class CPetAubeItemData : CBaseScrollItem
{
    public CNetData.CItemData? _itemData;
    public uint _nPetIndex;
    public int _nPetLevel;
    public EPatGrade _PetGrade;
    public ToggleGroup? _ToggleGroup;
}
