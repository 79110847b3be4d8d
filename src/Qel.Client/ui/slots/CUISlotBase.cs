namespace Qel;

/// <summary>A square that shows one item, currency, icon or monster, and reports its clicks to a window.</summary>
public partial class CUISlotBase : CUIBase
{
    public const string TemplatePath = "UI/BaseSlot";
    public const string BASE_SLOT_IMAGE_NAME = "UI_ItemSlot_Base_Empty";
    public const int MAX_COUNT_FOR_UI = 9999;

    /// <summary>The colour of the background while the slot shows nothing.</summary>
    public static readonly Color EmptyColor = new(1, 1, 1, 0.4f);

    public Image m_imgBack;
    public Image m_imgItem;

    /// <summary>The first child of each of these two badges is its label.</summary>
    public SceneObject? m_goEnchant;
    public SceneObject? m_goRuneEnchant;
    public Label? m_txtCount;
    public Image? m_imgSubItem;
    public Image? m_imgScrollCheck;
    protected List<CUISmallRuneSlot> smallRuneSlots = [];

    [Transient]
    protected CNetData.CItemData? m_itemData;
    protected uint m_nItemIndex;

    public Image ImgBack => m_imgBack;

    /// <summary>The bag's own record, when the slot was filled from one.</summary>
    public CNetData.CItemData? ItemData => m_itemData;
    public int ItemCount { get; set; }
    public int ItemPower { get; set; }
    public bool ItemSoulEnchant { get; set; }
    public EPropertType PropertType { get; set; }
    public uint MonsterIndex { get; set; }

    [field: Transient]
    public bool IsInitialized { get; private set; }

    public uint ItemIndex
    {
        get => m_nItemIndex;
        set
        {
            m_nItemIndex = value;
            PropertType = EPropertType.NONE;
            MonsterIndex = 0;
        }
    }

    public List<CUISmallRuneSlot> RuneSlots
    {
        get => smallRuneSlots;
        set => smallRuneSlots = value;
    }

    protected CGameTable.SItemData? ItemRow => CGameTable.s_ItemData.Find(m_nItemIndex);

    /// <summary>Finds or makes the slot of a parent, and shows an item in it unless the index is 0.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(parent))]
    public static CUISlotBase? CreateBase(
        SceneObject? parent,
        uint nIndex = 0,
        int nCount = 0,
        int nLevel = 0,
        bool blSoulEnchant = false
    )
    {
        if (parent is null)
            return null;

        CUISlotBase slot = parent.FindBelow<CUISlotBase>(includeInactive: true)
            ?? CUIUtile.AddChildGetComponent<CUISlotBase>(parent, TemplatePath)!;
        if (nIndex != 0)
            slot.SetIcon(nIndex, EEquipType.ET_None, nCount, nLevel, blSoulEnchant, false);
        return slot;
    }

    /// <summary>Shows the slot and resets it. A slot does this by itself before its first use.</summary>
    public virtual CUISlotBase Initialize()
    {
        bool isFirstCall = !IsInitialized;
        IsInitialized = true;
        ResetOverlay();
        SetActive(true);
        if (m_nItemIndex == 0)
            ClearIcon();

        m_isLongClick = false;
        Node.Get<CUISlotEvent>()?.Disabled = true;
        if (isFirstCall)
            SetUp();
        return this;
    }

    public virtual void ClearItem()
    {
        m_itemData = null;
        ItemIndex = 0;
        ClearIcon();
    }

    public virtual void ClearIcon()
    {
        ItemPower = 0;
        SetBackground(EmptyColor);
        m_imgItem.Sprite = null;
        m_imgItem.SetActive(false);
        m_goEnchant?.SetActive(false);
        m_goRuneEnchant?.SetActive(false);
        HideCount();
        m_imgSubItem?.SetActive(false);
        SetScrollCheck(false);
        foreach (CUISmallRuneSlot socket in smallRuneSlots)
        {
            socket.SetActiveRuneSlot(false);
            socket.SetActive(false);
        }
    }

    /// <summary>Runs once, at the end of the first <see cref="Initialize"/>.</summary>
    protected virtual void SetUp() => Node.Get<Button>()?.Clicked.Add(OnButtonClicked);

    /// <summary>A slot in a hidden window is filled before its creation hook, which must not wipe it then.</summary>
    protected void EnsureInitialized()
    {
        if (IsInitialized)
            return;

        bool wasShown = Node.IsActive;
        Initialize();
        SetActive(wasShown);
    }

    protected override void OnCreate() => EnsureInitialized();

    protected override void OnEnable()
    {
        // A slot that was given a size of its own keeps its place too.
        if (Node.Rect is { FixedWidth: null, Floating: false } rect)
            rect.Anchor = Anchor.Fill;
    }

    protected override void OnDestroy()
    {
        m_imgBack.IfAlive?.Sprite = null;
        m_imgItem.IfAlive?.Sprite = null;
        m_imgSubItem.IfAlive?.Sprite = null;
    }

    private void SetBackground(Color color)
    {
        m_imgBack.Sprite = CUIResources.GetHudSprite(BASE_SLOT_IMAGE_NAME);
        m_imgBack.Color = color;
    }

    /// <summary>The overlay is a child of the inset icon, but covers the whole frame.</summary>
    private void ResetOverlay()
    {
        m_imgSubItem ??= m_imgItem.Node.FindChildComponent<Image>("Over");
        if (m_imgSubItem is null)
            return;

        UiRect icon = m_imgItem.Rect;
        UiRect overlay = m_imgSubItem.Rect;
        Vector2 span = icon.AnchorMax - icon.AnchorMin;
        if (span is { X: > 0, Y: > 0 })
        {
            overlay.AnchorMin = -icon.AnchorMin / span;
            overlay.AnchorMax = (Vector2.One - icon.AnchorMin) / span;
        }

        overlay.Offset = Vector2.Zero;
        m_imgSubItem.Sprite = null;
        m_imgSubItem.SetActive(false);
    }
}
