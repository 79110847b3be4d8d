namespace Qel;

/// <summary>The one bag panel. A host window borrows it, decides what it shows and hears its clicks.</summary>
public partial class CUIInven : CUIBase
{
    public const int TAB_RUNE = 4;
    public const int MAX_TAB_COUNT = 4;
    public const int HORIZONTAL_COUNT = 5;

    private const int TabAll = 0;
    private const int TabEquipment = 1;
    private const int TabConsumables = 2;
    private const int TabOthers = 3;
    private const int TabRecent = 5;

    public ScrollView m_scrollRect;
    public UiRect m_viewPort;
    public List<Button> m_listTabButton = [];
    public Button m_btnLock;
    public UiRect m_trBottom;
    public Button m_btnSort;
    public Button m_btnAutoEquip;
    public Button m_btnUnEquipAll;
    public Label m_txtItemCount;
    public Button m_btnForceEnchantSort;

    /// <summary>The bottom bar's row that holds the force's sort button in place of the bag's own buttons.</summary>
    public SceneObject m_goForceSortBar;
    public Label m_txtNoItem;
    public Label m_txtNoItemHint;
    public SceneObject m_goNoItem;
    public SceneObject m_goLists;
    public CUIRuneInventory runeInventory;

    protected CUIWindow? m_slotEventReceiver;

    private readonly ReactiveProperty<int> m_nSelectedTab = new(TabAll);

    public CUIRuneInventory RuneInventory => runeInventory;
    public GridLayout? GridInven => m_scrollRect.Content?.Node.Get<GridLayout>();

    private static CNetData Data => CNetData.s_Instance;
    private CUIWindow? Host => m_slotEventReceiver.IfAlive;

    /// <summary>Takes the panel back from a window, if that is its host. The new-item marks go with it.</summary>
    public static void CloseInventory(CUIWindow receiver)
    {
        if (ItemWindows.Inventory is not { } panel || !ReferenceEquals(panel.Host, receiver))
            return;

        NewItemList.Clear();
        panel.Close();
        panel.SetParent(CUIResources.s_Instance.Transform, false);
    }

    /// <summary>Lends the panel to a window, standing it where the window keeps it; null where it cannot be made.</summary>
    public static CUIInven? OpenFor(CUIWindow receiver, Transform? place)
    {
        if (CUIManager.s_Instance.GetorCreateUIInven() is not { } panel)
            return null;

        panel.SetParent(place, false);
        panel.Open(receiver, false);
        return panel;
    }

    public void SetParent(Transform? parent, bool worldPositionStays) =>
        Node.SetParent(parent?.Node ?? CUIManager.s_Instance.Node, worldPositionStays);

    public virtual void Open(CUIWindow receiver, bool blUseLongClick)
    {
        ACTIVE = true;
        ShowEmptyText(false);
        m_slotEventReceiver = receiver;
        SetTabButtons(receiver.UID);
        SelectTab(StartingTab(receiver.UID), true);
        SetReceiver();
        SetInvenButton(receiver is CUIEquip);
        SetInvenObjectHide();
    }

    public void Close()
    {
        m_btnLock.SetActive(false);
        ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
        ACTIVE = false;
        Grid.HideLockRow();
        ItemWindows.Visible<CUIWindow>(UI_UID.RuneFilter)?.Close();
        runeInventory.Close();
    }

    protected override void OnCreate()
    {
        CUIManager.s_Instance.UIInven = this;
        foreach ((int tab, Button button) in m_listTabButton.Index())
        {
            m_listTabCount.Add(0);
            button.Clicked.Add(() => SelectTab(tab, true));
        }

        BindButtons();
        m_nSelectedTab
            .Subscribe(tab => MessageBus.Publish(new BusMessage.ChangedInventoryTab { tab = tab }))
            .EndWith(this);
        InitTabCount();
        UpdateInventoryByNetData();
        m_btnLock.SetActive(false);
    }

    protected override void OnEnable()
    {
        SetLockButtonColor();
        m_btnLock.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // The slots that an enchant effect points at must stay where they are.
        bool isEnchanting =
            ItemWindows.Existing<CUIEnchant>(UI_UID.Enchant) is { ACTIVE: true, IsEndEnchantEvent: false };
        if (isEnchanting && !InvenItemChangeDone())
            return;

        ApplyQueuedChanges();
        UpdateAutoEquipButton();
        UpdateSelectTexts();
        UpdateLockButton();
    }
}
