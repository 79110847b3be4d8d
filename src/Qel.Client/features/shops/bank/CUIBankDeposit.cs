/*
 * Draws the player's own deposit in the bank window. OnCreate connects the text list and the
 * buttons; SetDepositData then redraws the level, slider, rules and button states from the
 * account, the config and the level table. It keeps no copy of the balance, so it has to be called
 * again after the account changes.
 */
namespace Qel;

/// <summary>
/// The deposit: the level it has reached, its gold against the character's limit, the rules of the bank, the
/// transactions left and the two buttons.
/// </summary>
public sealed partial class CUIBankDeposit : CUIBase
{
    private const string OverLimitColor = "da4545ff";
    private const string LimitColor = "e6e6e6ff";
    /// <summary>
    /// The text keys number these lines from 01 to 06, and ExplanationText picks the ones with
    /// values by the same numbers.
    /// </summary>
    private const int ExplanationLines = 6;
    /// <summary>
    /// Brings the configured fee down to whole percent: 5000 gives 5, and 999 gives 0 because the
    /// division drops the remainder.
    /// </summary>
    private const int FeeUnit = 1000;

    public Label m_DepositLevelText;
    public Image m_BuffImage;
    public CUIRewardSlot[] m_RewardView = [];
    public Label m_DepositChangeCnt;
    public UIBarLong m_GoldSlider;
    public CUIScrollViewGridBaseUint m_scrollViewGrid;
    public Button m_DepositBtn;
    public Button m_PaymentBtn;
    public SceneObject m_DepositObj;
    public SceneObject m_EmptyDepositObj;
    public Image m_GoldImg;
    public Image m_SliderGoldImg;
    public Label m_GoldText;

    /// <summary>
    /// Keyed from 0 without gaps, so a list index and a key find the same line.
    /// </summary>
    private readonly SortedDictionary<uint, CItemCollectionEffectData> m_DicBankDepositText = [];

    private static CGameTable.CGameConfig Config => CGameTable.GameConfig;

    private static CNetData.CBankData Account => CNetData.s_Instance.m_BankData;

    private static int CharacterLevel => CNetData.s_Instance.GetMyPlayerLevel();

    /// <summary>The whole percent that withdrawals above the free amount pay.</summary>
    private static int FeePercent => Config.BankWithdrawal_Free / FeeUnit;

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = index => m_DicBankDepositText.GetValueOrDefault((uint)index);
        m_scrollViewGrid.OnGetItemByKey = key => m_DicBankDepositText.GetValueOrDefault(key);
        m_DepositBtn.Clicked.Add(OnDeposit);
        m_PaymentBtn.Clicked.Add(OnWithdraw);
        m_GoldImg.Sprite = Propert.ItemIcon(EPropertType.GOLD);
        m_SliderGoldImg.Sprite = Propert.ItemIcon(EPropertType.GOLD);
    }

    public void SetDepositData()
    {
        // Without player data the view keeps what it shows.
        if (CNetData.s_Instance is null)
            return;

        long deposit = Account.m_lCurrentDeposit;
        long limit = CGameTable.BankData.GetBankMaxLevelGold(CharacterLevel);
        // Rows above the character's level are left out first. With rows of 100, 500 and 1,000
        // gold for levels 10, 20 and 30, a level 20 character with 1,200 gets the 500 row.
        ShowLevel(CGameTable.BankData.CurrentLevel(deposit, CharacterLevel));

        m_GoldSlider.Init(limit, deposit);
        // A deposit exactly at the limit keeps the normal colours, though it does turn off the
        // deposit button below.
        if (deposit > limit)
            m_GoldSlider.SetUiBarColorText(deposit, limit, OverLimitColor, LimitColor);

        FillExplanations();
        // Deposits and withdrawals draw on one allowance: with 10 allowed, 3 deposits and 2
        // withdrawals leave 5. At 0 both buttons are off.
        int left = Config.BankLimit_Trade - Account.m_nDepositCnt - Account.m_nWithdrawCnt;
        m_DepositChangeCnt.Text = CLocalization.Format("Text_Bank_LimitedNumberOfTimes", left);
        bool hasTransactions = left >= 1;
        CGameUtility.SetButtonActive(m_PaymentBtn, hasTransactions && deposit > 0, true);
        CGameUtility.SetButtonActive(m_DepositBtn, hasTransactions && deposit < limit, true);
    }

    private void ShowLevel(int level)
    {
        // A deposit that reaches no row comes in as level 0; a level that is not a key of the
        // table shows the empty panel.
        bool isReached = CGameTable.BankData.IsKey(level);
        m_DepositObj.SetActive(isReached);
        m_EmptyDepositObj.SetActive(!isReached);
        if (!isReached)
        {
            BankRewards.Hide(m_RewardView);
            return;
        }

        var row = CGameTable.BankData.GetValue(level);
        m_DepositLevelText.Text = CLocalization.Format("Text_Bank_RewardTitle_Main", row.BankCharLevel);
        m_GoldText.Text = StringHelper.GroupSeparator(row.BankMaxGold);
        BankRewards.ShowBuff(m_BuffImage, row.BankBuffGroup);
        BankRewards.ShowItems(m_RewardView, row);
    }

    private void FillExplanations()
    {
        m_DicBankDepositText.Clear();
        for (int line = 1; line <= ExplanationLines; line++)
            m_DicBankDepositText[(uint)(line - 1)] = new CItemCollectionEffectData(ExplanationText(line));
        m_scrollViewGrid.SetDicItems(m_DicBankDepositText, true);
    }

    private static string ExplanationText(int line)
    {
        string key = string.Format("Text_Bank_Explanation{0:D2}", line);
        return line switch
        {
            4 => CLocalization.Format(key, StringHelper.GroupSeparator(Config.BankLimitDeposit)),
            5 => CLocalization.Format(key, FeePercent),
            6 => CLocalization.Format(key, Config.BankLimit_Trade),
            _ => CLocalization.GetValue(key),
        };
    }
}
