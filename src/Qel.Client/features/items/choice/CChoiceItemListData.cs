namespace Qel;

/// <summary>The rows of a candidate list, of which at most one is selected.</summary>
public sealed class CChoiceItemListData
{
    private List<CChoiceItemData> _rows = [];

    public void UpdateListData(IEnumerable<CChoiceItemData> rows) => _rows = [.. rows];

    public void Clear() => _rows.Clear();

    public int Count() => _rows.Count;

    public CChoiceItemData? GetDataByListIndex(int i) => _rows.ElementAtOrDefault(i);

    public void UpdateSelectedItem(bool isSelected, uint itemIndex)
    {
        var chosen = isSelected ? _rows.Find(row => row.m_CItemData.ItemIndex == itemIndex) : null;
        foreach (var row in _rows)
            row.IsSelected = row == chosen;
    }
}
