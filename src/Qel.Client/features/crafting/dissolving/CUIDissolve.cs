/*
 * Runs the dissolve window: its set-up, its hold on the bag and the state of its button and price.
 * Becoming visible makes SetVisible borrow the bag and reset the price; becoming hidden drops an
 * unsent dissolve, clears both registrations and gives the bag back. While it is open, a change of
 * totalPrice calls RefreshButton, which reads the two dictionaries and the player's gold. The flag
 * m_blEndFx is false while a dissolve runs, which freezes the button and puts the cover over the
 * window.
 */
namespace Qel;

/// <summary>
/// Breaks items or runes into materials for gold. The bag beside it registers what the player taps; one list holds
/// either items or runes, and the server answers a dissolve with the materials obtained.
/// </summary>
public sealed partial class CUIDissolve : CUIWindow, IDocksTheBag
{
    public const int DefaultMaxCount = 30;

    private const int RuneTab = CUIInven.TAB_RUNE;

    /// <summary>
    /// Limits the registered units, not the rows: the tap handlers compare it with ItemUnits or
    /// RuneUnits, and amounts are cut to it.
    /// </summary>
    public int m_nMaxDissoveCount = DefaultMaxCount;
    public Transform m_trRight;
    public SceneObject m_goCoverBlock;
    public ScrollView m_scItems;
    public ScrollView m_scResults;
    public CUIDissolveItemSlot m_pfSlot;
    public Button m_btnDissolve;
    public SceneObject m_goFxDissolve;
    public SceneObject m_endFxDissolve;
    public float m_fEventTime = 0.2f;
    public float m_fLeftEventDelay = 0.5f;
    public float m_fRightEventDelay = 0.5f;
    public Label m_txtPrice;
    public Color m_colorCostDisable = Palette.PureRed;
    public SceneObject? m_goRegistTip;
    public Label? m_txtRegistCount;
    public Label m_txtResultNotice;
    public Button? m_btnNormal;
    public Button? m_btnGood;

    /// <summary>
    /// Keyed by the item's uid, while runeSavedItems is keyed by item index. RefreshButton counts
    /// runes when no item is registered, which relies on one of the two being empty.
    /// </summary>
    private readonly Dictionary<ulong, CUIDissolveItemSlot> m_dicItems = [];
    private readonly Dictionary<uint, CUIDissolveItemSlot> runeSavedItems = [];
    private readonly ReactiveProperty<long> totalPrice = new(0);
    /// <summary>
    /// Material slots in the bag that the player has marked by tapping; they are not part of the
    /// registration.
    /// </summary>
    private readonly List<CUIItemSlot> m_listDissolveResultItem = [];
    private Color m_colorCostNormal;
    private int m_nLastCount = -1;
    private bool m_blEndFx = true;
    private bool m_blCoverShown;
    private ulong m_SelectItem_UID;

    private static CNetData Data => CNetData.s_Instance;
    private static CUIInven? Bag => ItemWindows.Inventory;
    private static CUIRuneInventory? Runes => Bag?.RuneInventory;

    /// <summary>The uids of the items that are registered now, for a reloaded bag to mark them again.</summary>
    public List<ulong> GetRegistItems() => [.. ShownRows(m_scItems).Where(row => !row.IsRune).Select(row => row.UID)];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.Dissolve;
        UseEscape = true;
        // Taken before totalPrice is subscribed, because RefreshButton overwrites this colour;
        // read later, it could be the one for a price that is too high.
        m_colorCostNormal = m_txtPrice.Color;
        base.UIInitial();
        m_pfSlot.SetActive(false);
        m_goFxDissolve.SetActive(false);
        m_endFxDissolve.SetActive(false);
        m_goCoverBlock.SetActive(false);
        m_SelectItem_UID = 0;

        totalPrice.Subscribe(_ => RefreshButton()).EndWith(this);
        m_btnDissolve.Clicked.Add(StartDissolve);
        m_btnNormal?.Clicked.Add(() => SetDissolve(true, false));
        m_btnGood?.Clicked.Add(() => SetDissolve(false, true));
        MessageBus.Receive<BusMessage.ChangedInventoryTab>().Subscribe(OnChangedTab).EndWith(this);
        this.Watch(() => CUINetStateInfo.IsLineDown, whileInactive: true).Subscribe(OnLineChanged).EndWith(this);
    }

    public override void SetVisible(bool blVisible)
    {
        bool wasVisible = m_blVisible;
        // An unsent dissolve is dropped before the window hides, while the registration is still
        // there; ReturnBag clears it afterwards.
        if (!blVisible && wasVisible)
            DropUnsentDissolve();

        base.SetVisible(blVisible);
        if (blVisible && !wasVisible)
            BorrowBag();
        else if (!blVisible && wasVisible)
            ReturnBag();
    }

    public override void Close()
    {
        base.Close();
        CUIInven.CloseInventory(this);
    }

    protected override void OnUpdate()
    {
        // The cover follows the opposite of m_blEndFx and is touched when the two disagree, not on
        // each update.
        if (m_blCoverShown == !m_blEndFx)
            return;

        m_blCoverShown = !m_blEndFx;
        m_goCoverBlock.SetActive(m_blCoverShown);
    }

    private void BorrowBag()
    {
        CUIInven.OpenFor(this, m_trRight);
        totalPrice.Value = 0;
        // No real count is -1, so a count left from the last opening cannot pass for the current
        // one.
        m_nLastCount = -1;
        UpdateRegistCount();
    }

    private void ReturnBag()
    {
        // The uids are copied first, since the marks in the bag are taken off after the rows have
        // been removed.
        var registered = m_dicItems.Keys.ToList();
        RemoveItems();
        RemoveMaterials();
        ClearDissolveResultList();
        if (Bag is { } bag)
        {
            registered.ForEach(uid => bag.UpdateSelectItem(uid, false));
            Runes?.ClearAllSelectedIcon();
            CUIInven.CloseInventory(this);
        }

        // Every row is hidden, so nothing may stay registered behind them.
        m_dicItems.Clear();
        runeSavedItems.Clear();
        m_SelectItem_UID = 0;
    }

    /// <summary>The button and the cost follow the registration, but not while a dissolve runs.</summary>
    private void RefreshButton()
    {
        if (!m_blEndFx)
            return;

        m_nLastCount = m_dicItems.Count > 0 ? m_dicItems.Count : runeSavedItems.Count;
        // With 500 gold and a price of 800 the button is off and the price takes
        // m_colorCostDisable. With nothing registered the price of 0 can be paid, but the count of
        // 0 keeps the button off.
        bool canPay = Data.m_PropertyData.Gold >= totalPrice.Value;
        m_btnDissolve.Interactable = m_nLastCount > 0 && canPay;
        m_txtPrice.Color = canPay ? m_colorCostNormal : m_colorCostDisable;
        m_txtPrice.Text = StringHelper.GroupSeparator(totalPrice.Value);
    }

    private void OnChangedTab(BusMessage.ChangedInventoryTab message)
    {
        if (!IsVisible())
            return;

        // The quick buttons pick equipment by grade, so they are off while the bag shows runes.
        m_btnNormal?.Interactable = message.tab != RuneTab;
        m_btnGood?.Interactable = message.tab != RuneTab;
    }

    private static IEnumerable<CUIDissolveItemSlot> Rows(ScrollView list) =>
        list.Content!.Node.Children.Select(child => child.Require<CUIDissolveItemSlot>());

    /// <summary>
    /// Hidden rows stay children of the list, so whoever needs the registered ones has to skip
    /// them.
    /// </summary>
    private static IEnumerable<CUIDissolveItemSlot> ShownRows(ScrollView list) =>
        Rows(list).Where(row => row.Node.IsActive);
}
