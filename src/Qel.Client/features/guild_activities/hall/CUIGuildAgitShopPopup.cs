/*
 * Sells rent for the guild hall in three lengths and shows the whole days left. UIInitial builds
 * the slots from the guild table, and each slot reports its index through SetSelectSlot when its
 * toggle turns on. OpenTimeSetRemainTime resets that choice and starts the delayed update of the
 * days. OnBuyButton checks the chosen slot, asks for confirmation and sends its index to the
 * server.
 */
using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>The guild hall's rent, bought at its NPC in three lengths: the days left, and the checks before buying.</summary>
public sealed class CUIGuildAgitShopPopup : CUIPopup
{
    public const int c_AgitShopSlotMaxCnt = 3;
    private const int SecondsPerDay = 86400;

    /// <summary>Set while the hall's NPC opens the shop, so that the guild answer's refusal is expected.</summary>
    public static bool GUILD_AGIT_BUY_POPUP_OPEN;

    public CUIListView m_listView;
    public ToggleGroup m_ToggleGroup;
    public Label m_txtExtensionRemainTime;
    public UIButton m_btnBuyExtensionShop;

    public int m_nGuildAgitLimitDay;
    public int m_nAgitRemainTime;
    public int m_nSelectSlot;

    private Routine? m_RemainTimeRoutine;

    public int GuildAgitLimitDay => m_nGuildAgitLimitDay;

    public int SetSelectSlot
    {
        set => m_nSelectSlot = value;
    }

    private IEnumerable<CUIGuildAgitShopSlot> Slots => m_listView.Entries<CUIGuildAgitShopSlot>();

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.GuildAgtiPopup;
        UseEscape = true;
        base.UIInitial();
        m_txtExtensionRemainTime.Text = "";

        var rules = CGameTable.s_GuildData;
        // The order matters: a slot's place in the list is the number later sent in the buy
        // request.
        CreateSlot(0, rules.Guild_Agit1_cost, rules.Guild_Agit1_LimiteLv, rules.Guild_Agit1_sec);
        CreateSlot(1, rules.Guild_Agit2_cost, rules.Guild_Agit2_LimiteLv, rules.Guild_Agit2_sec);
        CreateSlot(2, rules.Guild_Agit3_cost, rules.Guild_Agit3_LimiteLv, rules.Guild_Agit3_sec);
        m_btnBuyExtensionShop.Clicked.Add(OnBuyButton);
        // Whole days only, as the division drops any remainder: 2,592,000 seconds give 30, and
        // 200,000 give 2.
        m_nGuildAgitLimitDay = rules.Guild_Agit_LimitSec / SecondsPerDay;
    }

    /// <summary>The slot's number is its place in the list; the first argument is not used.</summary>
    public void CreateSlot(int nSlotIdx, int nRequireGold, int nRequireGuildLevel, int nExtensionSec)
    {
        var slot = m_listView.AddObject<CUIGuildAgitShopSlot>();
        // Set before SetSlotData attaches the toggle handler, because that handler writes the
        // choice through this reference.
        slot.m_cGuildAgitPopup = this;
        slot.m_tgSelect.Group = m_ToggleGroup;
        slot.SetSlotData(m_listView.ListCount - 1, nRequireGold, nRequireGuildLevel, nExtensionSec);
    }

    public override void Open()
    {
        base.Open();
        GUILD_AGIT_BUY_POPUP_OPEN = false;
        Net.cs_guild_detail_info_req();
        // Reset so that a rent already ended shows 0 days and not the count from an earlier
        // opening.
        m_nAgitRemainTime = 0;
        foreach (var slot in Slots)
            slot.OpenTimeCheckGuildLevel();
    }

    /// <summary>Chooses the first option, and shows the days left a second later.</summary>
    public void OpenTimeSetRemainTime()
    {
        // Turning each toggle off first makes turning on the first one a real change, which runs
        // its handler and sets m_nSelectSlot to 0.
        foreach (var slot in Slots)
            slot.ToggleOff();
        Slots.FirstOrDefault()?.ToggleOn();

        // Stops an earlier wait, so that only the latest one updates the label.
        m_RemainTimeRoutine?.Stop();
        m_RemainTimeRoutine = Run(UpdateAgitRemainTime());
    }

    public IEnumerator UpdateAgitRemainTime()
    {
        yield return Wait.Seconds(1);
        // The end time is read after the wait, so guild data that arrives during that second is
        // used.
        UpdateAgtiRemainTime(Data.GuildMyData.m_tAgitEndTime);
    }

    /// <summary>Takes the end time of the rent, not a duration; an ended rent leaves the days shown as they were.</summary>
    public void UpdateAgtiRemainTime(long lRemainTime)
    {
        // With 200,000 seconds left this shows 2 days, and with 3,600 it shows 0.
        long left = lRemainTime - GameTimer.GetServerTime();
        if (left > 0)
            m_nAgitRemainTime = (int)(left / SecondsPerDay);
        m_txtExtensionRemainTime.Text = CLocalization.Format("TextExtensionRemainTime", m_nAgitRemainTime);
    }

    public override void OnCloseButton()
    {
        base.OnCloseButton();
        // Keeps a pending wait from writing to the label after the popup is closed.
        m_RemainTimeRoutine?.Stop();
        m_RemainTimeRoutine = null;
    }

    private void OnBuyButton()
    {
        // ElementAt throws outside the list, so the index is checked first.
        if (m_nSelectSlot < 0 || m_nSelectSlot >= m_listView.ListCount)
            return;

        var slot = Slots.ElementAt(m_nSelectSlot);
        // A larger position number means less authority: with Agit_Rent at 2, position 2 may buy
        // and position 3 is refused. A player without a guild skips this check but still meets the
        // level check. The first check that fails decides the only message shown, so gold matters
        // only once rank, level and the day cap have passed.
        if (Data.GetGuildUID() != 0 && CGameTable.s_GuildData.Agit_Rent < Data.GuildMyData.m_byGuildUserPosition)
            CUITextHelper.NotGuildAuthorityMessageShow();
        else if (!slot.IsCheckPossibleBuyGuildLevel())
            CMessageBox.Show(CLocalization.Format("CantBuyBecauseGuildLevelMsg", slot.RequireGuildLevel));
        else if (slot.IsCheckGuildAgitLimitExtensionDay())
            CMessageBox.Show(CLocalization.GetValue("CantBuyBecauseGuildLimiteddayMsg"));
        else if (Data.m_PropertyData.Gold < slot.RequireGold)
            CMessageBox.Show(CLocalization.GetValue("msg_no_gold"), CMessageBox.EButtonType.OkCancel, OpenMoneyStore);
        else
            AskToRent(slot);
    }

    private void AskToRent(CUIGuildAgitShopSlot slot)
    {
        string price = StringHelper.GroupSeparator(slot.RequireGold);
        CMessageBox.Show(
            CLocalization.Format("AskBuyGuildAgitExtension", price, slot.AgitExtensionDay),
            CMessageBox.EButtonType.OkCancel,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    Net.cs_guild_agit_buy_req(m_nSelectSlot);
            }
        );
    }

    private static void OpenMoneyStore(CMessageBox.EButtonResult answer)
    {
        if (answer == CMessageBox.EButtonResult.Ok)
            Windows.GetCreateWindow<CUIStoreWindow>(UI_UID.Store)?.Open(EStoreCategory.Money);
    }
}
