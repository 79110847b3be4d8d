/*
 * Shows the guild's upkeep and lets its officers pay it or change how it is paid. Open redraws the
 * whole window from the shared guild data through SetOpenInfo, so that data must be current
 * beforehand. The pay button opens the child pay popup, which sends the payment, and PaySuccess
 * passes the outcome on to it. The manual and automatic buttons come in on and off pairs, of which
 * ShowPayButtons shows one each; a click on an off button goes through SetPayStateButton, which
 * stores the choice and sends it.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The guild's weekly upkeep: its amount and discount, whether it is paid and how, the last payment, and the level's
/// reward for paying, with the way to pay it.
/// </summary>
public sealed class CUIGuildExpensePopup : GuildPopup
{
    public Label m_txtExpense;
    public Image m_imgGuildCoin;
    public SceneObject m_goSale;
    public UIButton m_BtnPay;
    public SceneObject m_goPayOn;
    public Label m_txtBasePayOn;
    public Label m_txtFreeLvPayOn;
    public SceneObject m_goPayOff;
    public UIButton m_btnManualPayOn;
    public UIButton m_btnManualPayOff;
    public UIButton m_btnAutomaticPayOn;
    public UIButton m_btnAutomaticPayOff;
    public Label m_txtPayAmount;
    public Label m_txtRecentlyPayDay;
    public UIBarLong m_brPay;
    public CUIDictionaryView m_RewardView;
    public CUIGuildExpensePayPopup m_ExpensePayPopup;

    private static CGameTable.CGuildData Rules => CGameTable.s_GuildData;

    private static CNetData.CGuildMyData Guild => Data.GuildMyData;

    protected override void OnFirstBuilt()
    {
        m_imgGuildCoin.Sprite = PropertDisplay.ItemIcon(EPropertType.GUILD_FUND);
        m_BtnPay.Clicked.Add(OnPayButton);
        // The off buttons make the change, while the on buttons below stand for the way already in
        // force and merely redraw it without a request.
        m_btnManualPayOff.Clicked.Add(() => SetPayStateButton((byte)EExpensePayType.TYPE_MANUAL));
        m_btnAutomaticPayOff.Clicked.Add(() => SetPayStateButton((byte)EExpensePayType.TYPE_AUTO));
        m_btnManualPayOn.Clicked.Add(() => ShowPayButtons(EExpensePayType.TYPE_MANUAL));
        m_btnAutomaticPayOn.Clicked.Add(() => ShowPayButtons(EExpensePayType.TYPE_AUTO));
        m_ExpensePayPopup.Node.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        SetOpenInfo();
    }

    /// <summary>A shown pay popup closes first.</summary>
    public override bool Escape()
    {
        if (!m_ExpensePayPopup.IsVisible())
            return base.Escape();
        m_ExpensePayPopup.Close();
        return true;
    }

    public void SetOpenInfo()
    {
        m_txtExpense.Text = StringHelper.GroupSeparator(Guild.m_lUpkeepGold);
        bool isDiscounted = Rules.Guild_Tax_Discount == 1;
        m_goSale.SetActive(isDiscounted);
        // The search includes inactive objects, and the result is used without a null check, so
        // the sale mark must keep a label below it.
        if (isDiscounted)
            m_goSale.FindBelow<Label>(includeInactive: true)!.Text = CLocalization.Format(
                "Text_Percent",
                Rules.Guild_Tax_Discount_Rate
            );

        m_BtnPay.Interactable = !Guild.m_bIsPaidUpkeepGold;
        SetPaidUpkeepGoldState(Guild.m_bIsPaidUpkeepGold);
        // Every member sees how the guild pays; only the master's opening sends it again.
        ShowPayType();
        SetPayStateButton(Guild.m_byUpkeepGoldPayType);
        ShowLevelReward();
    }

    private void ShowLevelReward()
    {
        // The old reward slots are released first; otherwise every opening would add another set.
        m_RewardView.ReleaseAllObject();
        var level = CGameTable.GuildLevel.GetValue(Guild.m_nGuildLevel);
        m_txtPayAmount.Text = CLocalization.Format(
            "Guild_Expense_Reward2",
            StringHelper.GroupSeparator(level.TaxBenefit_Count)
        );
        m_txtRecentlyPayDay.Text = GetRecentReward();
        // The bar measures the gold paid against the level's TaxBenefit_Count, so 250 paid of 1000
        // stands at a quarter.
        m_brPay.Max = level.TaxBenefit_Count;
        m_brPay.Cur = Guild.m_lPaidUpkeepGold;
        // The texts and the bar are already set by now, so a level without rewards loses just its
        // reward slots.
        if (level.Reward_ID is not { } rewards)
        {
            Log.Error("GuildLevelData -> Reward_ID data Null!");
            return;
        }

        for (int place = 0; place < rewards.Length; place++)
        {
            // A reward of 0 still takes up a slot, which keeps the others in place. A count array
            // shorter than the rewards gives an amount of 0 instead of failing.
            var slot = m_RewardView.AddObject((uint)place).Require<CUIRewardSlot>();
            if (rewards[place] == 0)
                slot.SetVisbleSlot();
            else
                slot.GuildExpenseReward(rewards[place], level.Reward_Count.ElementAtOrDefault(place));
        }
    }

    public void SetPaidUpkeepGoldState(bool isPaid)
    {
        m_goPayOn.SetActive(isPaid);
        m_goPayOff.SetActive(!isPaid);
        if (!isPaid)
            return;

        // The free level itself is included: with Guild_Tax_FreeLv at 3, a guild of level 3 sees
        // the free text and one of level 4 the normal paid text.
        bool isCharged = Rules.Guild_Tax_FreeLv < Guild.m_nGuildLevel;
        m_txtBasePayOn.Node.SetActive(isCharged);
        m_txtFreeLvPayOn.Node.SetActive(!isCharged);
        if (!isCharged)
            m_txtFreeLvPayOn.Text = CLocalization.Format("Guild_Expense_FreeText", Rules.Guild_Tax_FreeLv);
    }

    /// <summary>The last payment in the region's time, or nothing when the guild never paid.</summary>
    public string GetRecentReward()
    {
        // -1 marks a guild without a payment and must be caught before it is converted into a
        // date.
        if (Guild.m_tUpkeepGoldRewardDate == -1)
            return "";
        var paidAt = GameTimer.ServerTimeToDateTime(Guild.m_tUpkeepGoldRewardDate);
        return CLocalization.Format(
            "Guild_Expense_Reward3",
            paidAt.ToString("yyyy.MM.dd HH:mm", System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    /// <summary>Only the master chooses, and the chosen way is sent again at every opening.</summary>
    public void SetPayStateButton(byte payType)
    {
        // SetOpenInfo calls this for every member, so this check is what keeps other members'
        // openings from sending a request.
        if (Guild.m_byGuildUserPosition != (byte)EGuildUserPosition.GUP_MASTER)
            return;
        if (payType is not ((byte)EExpensePayType.TYPE_MANUAL or (byte)EExpensePayType.TYPE_AUTO))
            return;

        ShowPayButtons((EExpensePayType)payType);
        // Stored before the server answers. ShowPayType draws from this field, so after a refusal
        // the field must hold the former value again before that method is called.
        Guild.m_byUpkeepGoldPayType = payType;
        Net.cs_guild_upkeepgold_pay_type_req(payType);
    }

    /// <summary>Draws the guild's way of paying as it stands, as on opening or after the server refused a change.</summary>
    public void ShowPayType() => ShowPayButtons((EExpensePayType)Guild.m_byUpkeepGoldPayType);

    private void ShowPayButtons(EExpensePayType payType)
    {
        // Any value other than TYPE_AUTO is drawn as manual, so exactly one button of each pair is
        // visible even for an unknown type.
        bool isAuto = payType == EExpensePayType.TYPE_AUTO;
        m_btnAutomaticPayOn.Node.SetActive(isAuto);
        m_btnManualPayOff.Node.SetActive(isAuto);
        m_btnAutomaticPayOff.Node.SetActive(!isAuto);
        m_btnManualPayOn.Node.SetActive(!isAuto);
    }

    private void OnPayButton()
    {
        // The submaster may pay as well, although changing the way of paying is left to the
        // master.
        if (
            Guild.m_byGuildUserPosition is (byte)EGuildUserPosition.GUP_MASTER or (byte)EGuildUserPosition.GUP_SUBMASTER
        )
            m_ExpensePayPopup.Open();
        else
            CNotice.Show(CLocalization.GetValue("Guild_Tax_NoAuthority"));
    }

    public void PaySuccess() => m_ExpensePayPopup.SetSuccessMessageBox();
}
