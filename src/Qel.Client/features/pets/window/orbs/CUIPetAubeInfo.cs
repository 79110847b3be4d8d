/*
 * Gathers the orbs that fit one pet, pads them with empty cells and hands the result to the scroll
 * grid. SetInit rebuilds the dictionary from nothing on each call, and the grid's key callback,
 * set in OnCreate, reads that same dictionary. Each cell carries the pet's index, level and grade
 * and the shared toggle group.
 */
namespace Qel;

/// <summary>The orbs of the bag that the chosen pet may wear, in a grid of at least four lines.</summary>
public sealed class CUIPetAubeInfo : Component
{
    public const int DefualtMaxSlot = 20;
    public const int LineMaxSlot = 5;

    public ToggleGroup _ToggleGroup;
    public CUIScrollViewGridBaseUint m_scrollViewGrid;
    public SceneObject m_txtNotice;

    /// <summary>
    /// Keys run from 0 without gaps, because Add uses the current count as the next key; removing a
    /// single entry would make a later Add overwrite another.
    /// </summary>
    public readonly Dictionary<uint, CPetAubeItemData> m_DicAubeData = [];

    /// <summary>Cells for this many orbs: at least the default, else whole lines. No orbs, no cells.</summary>
    public static int CellsFor(int orbs) =>
        orbs switch
        {
            0 => 0,
            < DefualtMaxSlot => DefualtMaxSlot,
            _ => (orbs + LineMaxSlot - 1) / LineMaxSlot * LineMaxSlot,
        };

    public void SetInit(uint petIndex, int petLevel, EPatGrade petGrade)
    {
        m_DicAubeData.Clear();
        if (petLevel >= 1 && petGrade >= EPatGrade.EP_HERO)
        {
            foreach (var item in CNetData.s_Instance.InventoryItems.Where(item => Fits(item, petGrade)))
                Add(item, petIndex, petLevel, petGrade);
        }

        // Counted before padding: 7 orbs give 20 cells, 23 give (23 + 4) / 5 * 5 = 25, so two are
        // empty.
        int cells = CellsFor(m_DicAubeData.Count);
        while (m_DicAubeData.Count < cells)
            Add(null, petIndex, petLevel, petGrade);

        m_scrollViewGrid.SetDicItems(m_DicAubeData, true);
        // Padding adds nothing to an empty dictionary, so a count of zero here still means that no
        // orb fits.
        m_txtNotice.SetActive(m_DicAubeData.Count == 0);
    }

    protected override void OnCreate() => m_scrollViewGrid.OnGetItemByKey = key => m_DicAubeData.GetValueOrDefault(key);

    private static bool Fits(CNetData.CItemData item, EPatGrade petGrade) =>
        !item.m_blLock
        && CGameTable.ItemData.Find(item.m_item_index) is CGameTable.SItemPetOrb orb
        && CGameUtility.IsPetOrb(orb)
        && orb.m_PetEquipGrade <= petGrade;

    private void Add(CNetData.CItemData? item, uint petIndex, int petLevel, EPatGrade petGrade) =>
        m_DicAubeData[(uint)m_DicAubeData.Count] = new CPetAubeItemData
        {
            _itemData = item,
            _nPetIndex = petIndex,
            _nPetLevel = petLevel,
            _PetGrade = petGrade,
            _ToggleGroup = _ToggleGroup,
        };
}
