/*
 * Holds one row per chosen material and lets the grid ask for them by index. The number of cells
 * is fixed at the most one request may carry, so adding or removing a material only changes the
 * rows and refreshes the view.
 */
using System.Collections;

namespace Qel;

/// <summary>The grid of chosen materials, with a cell for every material one request may carry.</summary>
public sealed class ForceEnchantScrollView : ForceScrollViewBase
{
    public CUIScrollViewGridBaseUint scrollView;

    public List<ForceEnchantScrollData> ScrollViewData { get; } = [];

    private static int CellCount => CGameTable.s_GameConfig.ForceEnchantMaterialMaxAmount;

    public override void Initialize()
    {
        // Cells past the last row get null and are drawn empty: with 3 materials and 20 cells,
        // indexes 3 to 19.
        scrollView.OnGetItem = index => index < ScrollViewData.Count ? ScrollViewData[index] : null;
        ScrollViewData.Clear();
    }

    public override void SetVisible(bool isVisible, EForceType forceKind)
    {
        Node.SetActive(isVisible);
        if (isVisible)
            Run(SetCellsWhenReady());
    }

    public void AddMaterial(ulong uid)
    {
        ScrollViewData.Add(new ForceEnchantScrollData(uid));
        scrollView.Refresh();
    }

    public void AddMaterials(List<ulong> uids)
    {
        ScrollViewData.AddRange(uids.Select(uid => new ForceEnchantScrollData(uid)));
        scrollView.Refresh();
    }

    public void RemoveMaterial(ulong uid)
    {
        ScrollViewData.RemoveAll(row => row.itemUid == uid);
        scrollView.Refresh();
    }

    public void ClearMaterial()
    {
        ScrollViewData.Clear();
        scrollView.Refresh();
    }

    private IEnumerator SetCellsWhenReady()
    {
        // The grid may not be set up yet when it is first shown, so the cell count waits for it.
        yield return Wait.Until(() => scrollView.IsInitialised);
        scrollView.SetListItems(CellCount);
    }
}
