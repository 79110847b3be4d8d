/*
 * Prepares the roulette window and holds the settings and state that its spins use. UIInitial
 * loads assets, wires the buttons and either applies the default roulette directly in test mode or
 * asks the server to use its ticket. SetRouletteData shows the main group, takes the cost and tier
 * layout from the table or from fallbacks, and calls ResetSeries so that no earlier spin carries
 * over. The prize displays read the reward table on their own and do not depend on the chosen
 * roulette.
 */
namespace Qel;

/// <summary>
/// The event roulette, opened by using a ticket: the player picks how many spins to buy at once, and the wheel plays
/// the server's results one after another, each stopping in the section of its tier.
/// </summary>
public sealed partial class CUIEventRoulettePopup : CUIWindow
{
    private const string BackgroundFolder = "UITexture/Roulette/";
    private const string ItemSlotPath = "UI/ItemSlot";
    private const int TierColumns = 7;

    /// <summary>
    /// Seconds for one turn; once skip is on, turns take 0 seconds instead.
    /// </summary>
    public float m_fRotateTime = 3;
    /// <summary>
    /// Full rounds added before the stop; 10 adds 3600 degrees.
    /// </summary>
    public int m_nRotateCount = 10;
    public bool m_blRotateRight;
    /// <summary>
    /// Keep this below m_fDelayResultTime: both delays start when the wheel stops, and the reveal
    /// reads the spin count that the later step changes.
    /// </summary>
    public float m_fDelayGetItemTime = 0.2f;
    public float m_fDelayResultTime = 1;
    public int m_fEndCollectionAngle = 3;
    public List<EaseCurve> m_AnimationCurve = [];
    public uint m_nDefaultRuletteIndex = 10001;
    public int m_nLimitSpinCount = 10;
    public bool m_blTest;
    public bool m_blDrag;

    public Transform m_Trans_Roulette;
    public Image m_imgRouletteBG;
    public SceneObject m_Group_Main;
    public SceneObject m_Group_GetItemInfo;
    public Label m_Text_GetItemInfo;
    public SceneObject m_Group_ItemList;
    public Transform m_trDisplayItems;
    public Transform m_trResultItems;
    public ScrollView m_ScrollRect_ResultItemList;
    public UiRect m_rectTrResultItems;
    public SceneObject? m_pResultSlot;
    public SceneObject? m_pfItemSlot;
    public SceneObject m_Effect_Roulette;
    public SceneObject m_Effect_Roulette_Start;
    public SceneObject m_Effect_Roulette_End;
    public SceneObject m_Object_SpinSound;
    public SceneObject m_Object_Drag;
    public Button m_btnRouletteStart;
    public Button m_btnRotateCount_Plus;
    public Button m_btnRotateCount_Minus;
    public Button m_btnRotateCount_Manual;
    public Button m_btn_GetItemInfo;
    public Button m_btn_GetItemInfo_Close;
    public Button m_btnItemList_Close;
    public Button m_btnSkip;
    public Label m_Text_BtnSkip;
    public Image m_Image_Item;
    public Label m_Text_ItemCount;
    public Image m_Image_NeedMoney;
    public Label m_Text_NeedMoneyCount;
    public Label m_Text_SpinCount;

    private uint m_nRouletteIndex;
    private uint m_nNeedItemIndex = 160000137;
    private int m_nNeedItemeCount = 30;
    private EPropertType m_nNeedMoneyType = EPropertType.GOLD;
    private int m_nNeedMoneyCount = 1000;
    private int m_nRouletteTierCount = TierColumns;
    /// <summary>
    /// Runs parallel to m_nRouletteAngle: index k holds tier k + 1 in both, and StopAngle receives
    /// the two together.
    /// </summary>
    private int[] m_nRoulletTier = new int[TierColumns];
    private int[] m_nRouletteAngle = new int[TierColumns];
    private bool m_blRoulettePlaying;
    /// <summary>
    /// Set by the skip button and cleared when the last spin of the series stops.
    /// </summary>
    private bool m_blSkip;
    /// <summary>
    /// The stop angle without direction or full rounds; SetSkip negates it when the wheel turns
    /// right.
    /// </summary>
    private int m_nTargetValue;
    /// <summary>
    /// Spins started in this series. It doubles as the index of the next result, so it must be 0
    /// when a series begins.
    /// </summary>
    private int m_nNowSpinCount;
    private int m_nMaxSpinCount = 1;
    private List<CNetData.StRouletteTurnResult> m_List_ResultItem = [];
    private List<CUIEventRouletteResultSlot> m_List_SlotItem = [];
    private Routine? m_DelayResultItems;
    private Routine? m_DelayResult;
    private Tween? m_Turning;
    private Vector3 _StartEulerAngles;

    /// <summary>Where each spin stops inside its section; it only picks the picture's angle, never a result.</summary>
    private readonly Random m_Draws = new();

    /// <summary>Tiers 1 to 7 of a roulette that the table lacks.</summary>
    private static readonly int[] FallbackCentres = [255, 18, 342, 126, 72, 180, 276];
    /// <summary>
    /// Paired by index with FallbackCentres; the seven values add up to 360.
    /// </summary>
    private static readonly int[] FallbackWidths = [18, 36, 36, 36, 72, 72, 90];

    private static CNetData Data => CNetData.s_Instance;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_nUID = UI_UID.EventRoulettePopup;
        m_blUseEscape = true;
        // The sprite is looked up by the image's own name, so renaming the image changes which
        // asset is loaded.
        m_imgRouletteBG.Sprite = CAssetManager.GetAsset<Sprite>(BackgroundFolder + m_imgRouletteBG.Name, true);
        m_pfItemSlot ??= CAssetManager.GetAsset<SceneObject>(ItemSlotPath, true);
        m_pResultSlot ??= RouletteWheel.LoadResultSlot();
        // Hidden until SetRouletteData runs, so the window shows no wheel before its roulette is
        // known.
        m_Group_Main.SetActive(false);
        if (CGameTable.RouletteData.GetValue(m_nDefaultRuletteIndex) is { } row)
        {
            if (m_blTest)
                SetRouletteData(0, 0, m_nDefaultRuletteIndex);
            else
                CNetHandler.s_Instance.cs_roulette_item_use_req(Data.GetItemIndexToUID(row.Item_index, 1));
        }
        SetDisplayItems();
        WireButtons();
        base.UIInitial();
    }

    public override void Close() => base.Close();

    public void SetRouletteData(ulong _itemUID, int _itemIndex, uint _rouletteIndex)
    {
        m_Group_Main.SetActive(true);
        m_Object_Drag.SetActive(m_blDrag);
        m_nRouletteIndex = _rouletteIndex;
        if (CGameTable.RouletteData.GetValue(_rouletteIndex) is { } row)
        {
            var now = GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());
            // Both limits are inclusive: a time equal to the opening or closing time passes.
            // Outside them the method returns before the costs, tiers and series are touched.
            if (RouletteDates.Parse(row.Open_Time) > now || RouletteDates.Parse(row.Close_Time) < now)
            {
                CMessageBox.Show(CLocalization.Format("msg_cannot_use_item"));
                Close();
                return;
            }
            (m_nNeedItemIndex, m_nNeedItemeCount) = (row.Item_index, row.Item_Value);
            (m_nNeedMoneyType, m_nNeedMoneyCount) = (row.Money_Type, row.Money_Value);
            SetTextInfo();
            m_nRouletteTierCount = row.Tier_Num;
            m_nRoulletTier = new int[m_nRouletteTierCount];
            m_nRouletteAngle = new int[m_nRouletteTierCount];
            // Copies at most seven columns, however many tiers the row names. A Tier_Num of 5
            // copies five; a Tier_Num of 9 copies seven and leaves the last two entries at 0.
            for (int k = 0; k < TierColumns && k < m_nRouletteTierCount; k++)
                (m_nRoulletTier[k], m_nRouletteAngle[k]) = (row.Roulette_Sequence[k], row.Roulette_Tier_Section[k]);
        }
        else
        {
            (m_nNeedItemIndex, m_nNeedItemeCount) = (140000318, 30);
            (m_nNeedMoneyType, m_nNeedMoneyCount) = (EPropertType.GOLD, 10000);
            SetTextInfo();
            m_nRouletteTierCount = TierColumns;
            // The spread makes a new array, so the shared fallback values cannot be changed
            // through this field.
            m_nRoulletTier = [.. FallbackCentres];
            m_nRouletteAngle = [.. FallbackWidths];
        }
        ResetSeries();
    }

    /// <summary>
    /// Puts the counters, target and result list back to the state before a first spin. The target
    /// returns to 0 because SetSkip would otherwise place the wheel at the previous roulette's
    /// stop.
    /// </summary>
    private void ResetSeries()
    {
        m_Effect_Roulette.SetActive(false);
        m_blRoulettePlaying = false;
        m_nTargetValue = 0;
        m_Group_ItemList.SetActive(false);
        m_btnItemList_Close.SetActive(false);
        RouletteWheel.HideAll(m_trResultItems);
        m_nNowSpinCount = 0;
        m_nMaxSpinCount = 1;
        m_Text_SpinCount.Text = "1";
    }

    /// <summary>
    /// Each call adds the handlers again, so it must run once; the check at the top of UIInitial
    /// guards this.
    /// </summary>
    private void WireButtons()
    {
        m_btnRouletteStart.Clicked.Add(OnClickStart);
        m_btnRotateCount_Plus.Clicked.Add(OnClickPlus);
        m_btnRotateCount_Minus.Clicked.Add(OnClickMinus);
        m_btnRotateCount_Manual.Clicked.Add(OnClickNumberPad);
        m_btn_GetItemInfo.Clicked.Add(ShowPrizeInfo);
        m_btn_GetItemInfo_Close.Clicked.Add(() => m_Group_GetItemInfo.SetActive(false));
        m_btnItemList_Close.Clicked.Add(CloseResultList);
        m_btnSkip.Clicked.Add(OnClickSkip);
    }

    /// <summary>Every prize the table shows, of any roulette, in key order.</summary>
    public void SetDisplayItems()
    {
        int position = 0;
        foreach (var reward in DisplayedRewards())
        {
            // Uses the nodes already in the container first and adds new ones only when they run
            // out. With three nodes and five prizes, the last two are added, provided the slot
            // prefab is loaded.
            var node =
                position < m_trDisplayItems.Node.Children.Count ? m_trDisplayItems.Node.Children[position]
                : m_pfItemSlot is null ? null
                : CUIUtile.AddChild(m_trDisplayItems, m_pfItemSlot);
            // Advances even when the node turns out to have no item slot, so the next prize moves
            // on to the next node.
            position++;
            if (node?.Get<CUIItemSlot>() is not { } slot)
                continue;

            node.SetActive(true);
            slot.SetIcon(reward.Reward_Item_index, nCount: reward.Reward_Item_Value);
        }
    }

    /// <summary>
    /// Tries each key from 0 to Count inclusive and skips the gaps, so rows numbered from 0 or from
    /// 1 are both found. A key greater than the row count is not reached.
    /// </summary>
    private static IEnumerable<CGameTable.SRouletteReward> RewardsInKeyOrder()
    {
        var table = CGameTable.RouletteReward;
        for (uint key = 0; key <= table.Count; key++)
        {
            if (table.GetValue(key) is { } row)
                yield return row;
        }
    }

    private static IEnumerable<CGameTable.SRouletteReward> DisplayedRewards() =>
        RewardsInKeyOrder().Where(row => row.Display_Item == 1);

    /// <summary>The prizes, tier by tier.</summary>
    private void ShowPrizeInfo()
    {
        var text = new System.Text.StringBuilder();
        int tier = 0;
        foreach (var row in RewardsInKeyOrder())
        {
            // A heading is written whenever the tier differs from the previous row's, so rows of
            // one tier must have neighbouring keys. Tiers 1, 1, 2 give a heading, two prizes, a
            // blank line, a heading and one prize.
            if (row.Tier != tier)
            {
                if (tier != 0)
                    text.Append('\n');
                tier = row.Tier;
                text.Append(CLocalization.Format("Text_Roulette_Reward_Tier", tier)).Append('\n');
            }
            // A reward whose item is not in the item table gets no line, though its tier heading
            // is already written.
            if (CGameTable.s_ItemData.Find(row.Reward_Item_index) is { } item)
            {
                string line = string.Format(
                    CLocalization.Format("Text_Roulette_Reward_Number"),
                    item.Name,
                    row.Reward_Item_Value
                );
                text.Append(line).Append('\n');
            }
        }
        m_Text_GetItemInfo.Text = text.ToString();
        m_Group_GetItemInfo.SetActive(true);
    }

    /// <summary>
    /// SetStart hid the drag handle; this brings it back if dragging is enabled.
    /// </summary>
    private void CloseResultList()
    {
        m_Group_ItemList.SetActive(false);
        m_btnItemList_Close.SetActive(false);
        m_btnSkip.SetActive(false);
        m_Object_Drag.SetActive(m_blDrag);
        m_Effect_Roulette_Start.SetActive(false);
        m_Effect_Roulette_End.SetActive(false);
        m_Object_SpinSound.SetActive(false);
    }
}
