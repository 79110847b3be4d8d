namespace Qel;

/// <summary>One item that a hand-in mission takes, as a choice of the hand-in popup.</summary>
public sealed class CUIGuildRaceMissionItemInputPopupSlot : CUIBase
{
    [Transient]
    public CGameTable.SItemData? m_ItemData;

    [Transient]
    private Transform? m_itemTr;

    [Transient]
    private Label? m_txtItemName;

    [Transient]
    private SceneObject? m_isOnGo;

    [Transient]
    private bool m_IsInitial;

    public void Initialize()
    {
        if (m_IsInitial)
            return;

        m_IsInitial = true;
        m_itemTr = Node.Descendant("TrSlot")?.Transform;
        m_txtItemName = Node.Descendant("Text_Data")?.Get<Label>();
        m_isOnGo = Node.Descendant("ON");
    }

    public void SetOn(bool isOn) => m_isOnGo?.SetActive(isOn);

    /// <summary>Shows the item's name and icon, in place of what the slot showed before.</summary>
    public void SetItem(CGameTable.SItemData? item)
    {
        Initialize();
        m_ItemData = item;
        m_txtItemName?.Text = item?.Name ?? "";
        if (m_itemTr is null)
            return;

        foreach (var child in m_itemTr.Node.Children.ToList())
            child.Destroy();
        if (item is not null)
            CUIUtile.AddChild(m_itemTr, "UI/BaseSlot")?.Get<CUISlotBase>()?.SetIcon(item.Index);
    }
}
