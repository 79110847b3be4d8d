/*
 * Fills the wheel window from the store's goods and lets the player pick one of two paid spin
 * offers. SetData is the way in: it initialises the window once, keeps the offers, derives the
 * warning text and prize lists, resets the wheel, creates the prize icons and only then opens.
 * ChooseOffer sets storeData and maxSpinCount before it asks for the purchase, and OnClickBack
 * puts the waiting picture back after a result. Close empties the lists and stops the delayed
 * routines.
 */
namespace Qel;

/// <summary>
/// The lucky wheel of the cash store: its top prizes and the rest, and two offers that buy one or several spins with
/// diamonds. The server's results play one after another; a spin of the two top tiers stops on an ordinary tier first
/// and then turns on to the prize.
/// </summary>
public sealed partial class CUILuckyWheelPopup : CUIWindow
{
    private const string BackgroundPath = "UITexture/Roulette/UI_Roulette_BG_02";
    private const string ItemSlotPath = "UI/ItemSlot";
    private const int TYPE_COUNT = 3;
    private const int MostTopPrizes = 10;
    private const int MostOtherPrizes = 20;
    private const int TopTierLimit = 2;

    public float fRotateDefaultTime = 3;
    public float fRotateGrade2Time = 4;
    public float fRotateGrade1Time = 2;
    public int spinCountTo2 = 6;
    public int spinCountTo1 = 12;
    public float fDelayGetItemTime = 0.2f;
    public float fDelayResultTime = 1;
    public int rouletteTierCount = 7;
    public List<EaseCurve> arrAnimatioCurve = [];
    public bool isTestMode;
    public SceneObject? m_pfItemSlot;
    public SceneObject? m_pResultSlot;

    private int maxSpinCount = 1;
    /// <summary>
    /// Holds null for goods that are not sold for money, so that positions still match the store's
    /// list.
    /// </summary>
    private readonly List<CGameTable.SStoreDataInMoney?> storeDataList = [];
    /// <summary>
    /// The offer in use: entry 0 after SetData, then whichever one ChooseOffer picked last.
    /// </summary>
    private CGameTable.SStoreDataInMoney? storeData;
    private CGameTable.SRouletteData? rouletteData;
    private DateTime openTime;
    private DateTime closeTime;
    /// <summary>
    /// Length of the sale period; zero, when opening and closing times are equal, means that no
    /// dates are shown.
    /// </summary>
    private double totalSeconds;
    private readonly List<CGameTable.SRouletteReward> topRewardList = [];
    private readonly List<CGameTable.SRouletteReward> etcRewardList = [];
    private int[] arrRouletteTier = [];
    private int[] arrRouletteAngle = [];
    private List<CNetData.StRouletteTurnResult> listResultItem = [];
    private List<CUIEventRouletteResultSlot> listSlotItem = [];
    private bool isRoulettePlaying;
    private bool isSkip;
    private int targetValue;
    private int nowSpinCount;
    private int currentTier;
    private int effectIndex;
    private Routine? coDelayResultItem;
    private Routine? coDelayResult;
    private Routine? coDelayView;
    private Tween? m_Turning;

    /// <summary>Where each stage stops inside its section; it picks the picture's angle, never a result.</summary>
    private readonly Random m_Draws = new();

    public override void UIInitial()
    {
        // SetData calls this each time, and without the guard every button would collect its
        // handlers again.
        if (m_bUIInitial)
            return;

        OnEdit(true);
        m_nUID = UI_UID.LuckyWheelPopup;
        m_blUseEscape = true;
        m_imgBackground?.Sprite = CAssetManager.GetAsset<Sprite>(BackgroundPath, true);
        // A template that is already set is kept; only an empty field is loaded from the path.
        m_pfItemSlot ??= CAssetManager.GetAsset<SceneObject>(ItemSlotPath, true);
        m_pResultSlot ??= RouletteWheel.LoadResultSlot();
        m_btnExit.Clicked.Add(Close);
        m_btnSpin01.Clicked.Add(() => ChooseOffer(0));
        m_btnSpin10.Clicked.Add(() => ChooseOffer(1));
        // Retry skips ChooseOffer, so it asks about the offer that was chosen last.
        m_btnRetry.Clicked.Add(AskPurchase);
        m_btnSkip.Clicked.Add(OnClickSkip);
        m_btnBack.Clicked.Add(OnClickBack);
        base.UIInitial();
    }

    /// <summary>The player's other currency is hidden while the wheel is up.</summary>
    public override void SetVisible(bool blVisible)
    {
        if (blVisible == m_blVisible)
            return;

        base.SetVisible(blVisible);
        ItemWindows.PlayerInfo?.m_propOther.SetActive(!blVisible);
    }

    public override void Open() => base.Open();

    public override void Close()
    {
        storeDataList.Clear();
        topRewardList.Clear();
        etcRewardList.Clear();
        // These two get new lists instead of being emptied, and the slot objects themselves are
        // not destroyed here.
        listResultItem = [];
        listSlotItem = [];
        // A delayed step must not run on after the lists it works with are gone.
        coDelayResultItem?.Stop();
        coDelayResult?.Stop();
        coDelayView?.Stop();
        base.Close();
    }

    /// <summary>Entry 0 of the store's list is the single offer, entry 1 the multiple one.</summary>
    public void SetData(List<CGameTable.SStoreBase> goods)
    {
        UIInitial();
        storeDataList.Clear();
        // The cast gives null instead of dropping an entry: goods of money, other, money stay at
        // 0, 1 and 2.
        storeDataList.AddRange(goods.Select(entry => entry as CGameTable.SStoreDataInMoney));
        storeData = storeDataList.FirstOrDefault();
        // Both offers must be there, because the texts below read entries 0 and 1 without a check.
        // Otherwise the window is not opened.
        if (storeData is null || storeDataList.Count < 2 || storeDataList[1] is null)
            return;

        // Must come before ShowWarning, which decides by this value whether to print the period.
        totalSeconds = (storeData.Closing_Time - storeData.Open_Time).TotalSeconds;
        ShowWarning();
        // FillPrizeLists takes the reward group from this row; without a row both prize lists stay
        // empty.
        rouletteData = CGameTable.RouletteData.GetValue(storeData.Roulette_ID);
        FillPrizeLists();
        m_txtSpin01.Text = StringHelper.GroupSeparator(storeDataList[0]!.Use_Money_Amount);
        m_txtSpin10.Text = StringHelper.GroupSeparator(storeDataList[1]!.Use_Money_Amount);
        m_txtSpin01Count.Text = string.Format(
            CLocalization.GetValue("Text_LuckyRoulette_Gacha_10"),
            storeDataList[0]!.Roulette_Count
        );
        m_txtSpin10Count.Text = string.Format(
            CLocalization.GetValue("Text_LuckyRoulette_Gacha_10"),
            storeDataList[1]!.Roulette_Count
        );
        if (rouletteData is { } wheel)
            ReadWheel(wheel);
        ShowPrizes(topRewardList, m_trTopPrizes);
        ShowPrizes(etcRewardList, m_trOtherPrizes);
        Open();
    }

    private void ShowWarning()
    {
        if (m_txtWarning is null || storeData is null)
            return;

        string mileage = CLocalization.GetValue("Text_Roulette_Cauition_Info_Mileage");
        if (totalSeconds == 0)
        {
            m_txtWarning.Text = mileage;
            return;
        }
        // The slash in a date format stands for the culture's own separator, so the invariant
        // culture is what keeps it a slash, as in 2024/03/05.
        string open = storeData.Open_Time.ToString("yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture);
        string close = storeData.Closing_Time.ToString("yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture);
        m_txtWarning.Text =
            string.Format(CLocalization.GetValue("Text_Roulette_Cauition_Info_Date"), open, close) + "\n" + mileage;
    }

    /// <summary>Tiers 1 and 2 are the top prizes, at most ten; the rest, at most twenty.</summary>
    private void FillPrizeLists()
    {
        topRewardList.Clear();
        etcRewardList.Clear();
        if (rouletteData is not { } wheel)
            return;

        // Ascending keys decide which rows survive the limits: of twelve top prizes the ten with
        // the lowest keys are kept. The sort after the loop only settles the order of display.
        foreach (uint key in CGameTable.RouletteReward.GetKeyList().Order())
        {
            if (CGameTable.RouletteReward.GetValue(key) is not { } row)
                continue;
            if (row.Reward_Group != wheel.Reward_Group || row.Display_Item != 1)
                continue;

            // A top prize beyond the tenth is dropped and does not spill over, since the second
            // branch demands a tier above 2.
            if (row.Tier <= TopTierLimit && topRewardList.Count < MostTopPrizes)
                topRewardList.Add(row);
            else if (row.Tier > TopTierLimit && etcRewardList.Count < MostOtherPrizes)
                etcRewardList.Add(row);
        }
        topRewardList.Sort(new RouletteRewardCompare());
        etcRewardList.Sort(new RouletteRewardCompare());
    }

    private void ReadWheel(CGameTable.SRouletteData wheel)
    {
        // SetData has already returned if storeData is null, so this method must run after that
        // check.
        openTime = storeData!.Open_Time;
        closeTime = storeData.Closing_Time;
        arrRouletteTier = new int[wheel.Tier_Num];
        arrRouletteAngle = new int[wheel.Tier_Num];
        // Tier n is stored at n - 1, so seven tiers fill 0 to 6. Both table columns need at least
        // Tier_Num entries, or the read throws.
        for (int n = 1; n <= wheel.Tier_Num; n++)
        {
            arrRouletteTier[n - 1] = wheel.Roulette_Sequence[n - 1];
            arrRouletteAngle[n - 1] = wheel.Roulette_Tier_Section[n - 1];
        }
        isRoulettePlaying = false;
        m_goWaiting.SetActive(true);
        // Hides the turning effect of the index used last; effectIndex itself is not reset here.
        m_goTurning[effectIndex].SetActive(false);
        nowSpinCount = 0;
        targetValue = 0;
    }

    private void ShowPrizes(List<CGameTable.SRouletteReward> prizes, Transform container)
    {
        if (m_pfItemSlot is null)
            return;

        foreach (var prize in prizes)
            CUIUtile
                .AddChild(container, m_pfItemSlot)
                .Get<CUIItemSlot>()
                ?.SetIcon(prize.Reward_Item_index, nCount: prize.Reward_Item_Value);
    }

    private void ChooseOffer(int entry)
    {
        // One check covers both a position outside the list and an entry that is null because it
        // is not sold for money.
        if (storeDataList.ElementAtOrDefault(entry) is not { } offer)
            return;

        // Both values must be in place before the question is asked, as the purchase concerns this
        // offer.
        storeData = offer;
        maxSpinCount = (int)offer.Roulette_Count;
        AskPurchase();
    }

    private void OnClickBack()
    {
        // The slots are hidden and not destroyed, so RouletteWheel.FillResults can use the
        // container's children again.
        RouletteWheel.HideAll(m_trResultItems);
        m_goResultList.SetActive(false);
        m_btnBack.SetActive(false);
        m_btnSkip.SetActive(false);
        m_btnRetry.SetActive(false);
        // Start and end effects are kept per effectIndex, so only the pair of the current index is
        // turned off.
        m_goStart[effectIndex].SetActive(false);
        m_goEnd[effectIndex].SetActive(false);
        m_goWaiting.SetActive(true);
    }
}
