namespace Qel;

/// <summary>
/// The item filter: a state chosen from a drop-down, and the effect options as check boxes. The state goes back to
/// all each time the popup opens; the effect choice is kept on the device.
/// </summary>
public sealed class CUIItemCollectSort : CollectFilterPopup<EITEMSORTDROPDWON_TYPE, CItemCollectSortData>
{
    private static readonly string[] StateTexts =
    [
        "Text_All",
        "Text_PetSort_Ing",
        "Text_ItemCollect_Complete",
        "Text_ItemCollect_NotComplete",
    ];

    public EITEMSORTDROPDWON_TYPE ItemCollectSortType => m_Type;

    protected override CGameTable.CEffectFilterData Filters => CGameTable.ItemEffectFilterData;

    public void InitItemCollectSort() => Reset();

    public static string GetSortTypeText(EITEMSORTDROPDWON_TYPE _Type) => StateMenu.TextOf(StateTexts, (int)_Type);

    public void SearchItemSort(uint _ItemIdx) => ShownWindow?.SetItemCollectionSearch(_ItemIdx);

    protected override CItemCollectSortData NewRow(uint position) => new() { m_nIndex = position };

    protected override string StateText(EITEMSORTDROPDWON_TYPE state) => GetSortTypeText(state);

    protected override void Resort() => ShownWindow?.SetItemCollectionSort();

    private static CUIItemCollect? ShownWindow => ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection);
}
