namespace Qel;

/// <summary>A text field over a list of names, which typing narrows down.</summary>
public partial class CUIAutoComboBox : CUIPopup
{
    public List<ItemProps> AvailableOptions = [];
    public Action<uint, string>? onClickReceiver;

    private readonly List<ItemProps> _panelItems = [];
    private readonly List<ItemProps> _prunedPanelItems = [];
    private readonly Dictionary<ItemProps, SceneObject> panelObjects = [];
    private TextField _mainInput;
    private SceneObject itemTemplate;
    private UiRect _itemsPanelRT;
    private EAutoComplete m_CollectType;

    public string Text { get; private set; } = "";
    public bool m_blInit { get; private set; }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.AutoComboBox;
        UseEscape = true;
        base.UIInitial();
        _mainInput.Submitted.Add(OnSubmitted);
    }

    /// <param name="listOptions">Asked only when the source differs from the one that is loaded.</param>
    public void SetDropBox(
        Action<uint, string>? onClick,
        Func<bool, List<ItemProps>?> listOptions,
        int displayCount,
        EAutoComplete type
    )
    {
        if (type != m_CollectType)
        {
            AvailableOptions = [.. listOptions(m_blInit) ?? []];
            m_blInit = Initialize();
        }

        ACTIVE = true;
        _mainInput.Text = "";
        onClickReceiver = onClick;
        ItemsToDisplay = displayCount;
        _mainInput.Focus();
    }

    /// <summary>Stores the source of the options, and says whether it is another one.</summary>
    public bool GetType(EAutoComplete type)
    {
        bool isNew = type != m_CollectType;
        m_CollectType = type;
        return isNew;
    }

    /// <summary>Lists the options afresh. False when the template lacks a part.</summary>
    public bool Initialize()
    {
        if (!(_mainInput.IsAlive && itemTemplate.IsAlive && _itemsPanelRT.IsAlive && HasPanelParts))
        {
            Log.Error(
                "Something is setup incorrectly with the dropdownlist component causing a Null Refernece Exception"
            );
            return false;
        }

        SetUpScrolling();
        itemTemplate.SetActive(false);
        RebuildPanel();
        ActiveDropdownPanel(true);
        return true;
    }

    public void RebuildPanel()
    {
        _panelItems.Clear();
        _panelItems.AddRange(
            AvailableOptions.OrderBy(option => option.m_strItemName, StringComparer.CurrentCultureIgnoreCase)
        );
        _prunedPanelItems.Clear();
        panelObjects.Clear();

        IReadOnlyList<SceneObject> rows = _itemsPanelRT.Node.Children;
        while (rows.Count < _panelItems.Count)
            CUIUtile.AddChild(_itemsPanelRT, itemTemplate).Name = $"Item {rows.Count - 1}";
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].SetActive(i < _panelItems.Count);
            if (i < _panelItems.Count)
                FillRow(rows[i], _panelItems[i]);
        }
    }

    /// <summary>Leaves only the options whose names contain a text, in the same case.</summary>
    public void PruneItems(string text)
    {
        _panelItems.Clear();
        _prunedPanelItems.Clear();
        foreach ((ItemProps option, SceneObject row) in panelObjects)
        {
            bool matches = option.m_strItemName.Contains(text, StringComparison.Ordinal);
            row.SetActive(matches);
            (matches ? _panelItems : _prunedPanelItems).Add(option);
        }
    }

    public void OnValueChanged(string text)
    {
        Text = text;
        PruneItems(text);
        RedrawPanel();
        ActiveDropdownPanel(true);
    }

    public void OnItemClicked(uint index, string name)
    {
        Text = name;
        _mainInput.Text = name;
        onClickReceiver?.Invoke(index, name);
    }

    public void CloseBomboBox() => ACTIVE = false;

    /// <summary>
    /// Enter takes the option that the typed name names, whatever its case, or else the only one left listed, as a
    /// click on its row would; with several left it takes none, and the list stays to choose from.
    /// </summary>
    private void OnSubmitted(string text)
    {
        string name = text.Trim();
        var chosen = AvailableOptions.Find(option =>
            string.Equals(option.m_strItemName, name, StringComparison.OrdinalIgnoreCase)
        );
        if (chosen is null && _panelItems.Count == 1)
            chosen = _panelItems[0];
        if (chosen is not null)
            OnItemClicked(chosen.m_nItemIndex, chosen.m_strItemName);
    }

    private void FillRow(SceneObject row, ItemProps option)
    {
        row.Child("Text")!.Require<Label>().Text = option.m_strItemName;
        row.Require<Button>().Clicked.Set(() => OnItemClicked(option.m_nItemIndex, option.m_strItemName));
        panelObjects[option] = row;
    }

    /// <summary>One option: the caller's key and the name that is shown.</summary>
    public sealed class ItemProps
    {
        public uint m_nItemIndex;
        public string m_strItemName = "";
    }
}
