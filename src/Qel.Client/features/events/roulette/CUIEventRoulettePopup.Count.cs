namespace Qel;

// How many spins the player buys at once, what they cost, and the checks before the request.
public sealed partial class CUIEventRoulettePopup
{
    private int OwnedTickets => Data.GetItemTotleCount(m_nNeedItemIndex, true);

    /// <summary>Tickets and currency, none needed when the roulette takes no currency.</summary>
    private bool Affordable(int spins) =>
        OwnedTickets >= m_nNeedItemeCount * spins
        && (
            m_nNeedMoneyType == 0
            || Data.m_PropertyData.PropertyCheck(m_nNeedMoneyType, (long)m_nNeedMoneyCount * spins)
        );

    /// <summary>The most spins the player can pay for in a row, counting up from two; at least one.</summary>
    private int MostAffordable()
    {
        int most = 1;
        while (most < m_nLimitSpinCount && Affordable(most + 1))
            most++;
        return most;
    }

    public void SetTextInfo()
    {
        bool hasMoney = m_nNeedMoneyType != 0;
        m_Image_NeedMoney.SetActive(hasMoney);
        m_Text_NeedMoneyCount.SetActive(hasMoney);
        if (hasMoney)
        {
            long cost = (long)m_nNeedMoneyCount * m_nMaxSpinCount;
            m_Image_NeedMoney.Sprite = Propert.ItemIcon(m_nNeedMoneyType);
            m_Text_NeedMoneyCount.Text = StringHelper.GroupSeparator(cost);
            bool payable = Data.m_PropertyData.PropertyCheck(m_nNeedMoneyType, cost);
            m_Text_NeedMoneyCount.Color = payable ? Color.White : Palette.PureRed;
        }

        int owned = OwnedTickets;
        int needed = m_nNeedItemeCount * m_nMaxSpinCount;
        if (CGameTable.s_ItemData.Find(m_nNeedItemIndex) is not { } ticket)
        {
            m_Text_ItemCount.Text = $"{owned} / {needed}";
            return;
        }
        m_Image_Item.Sprite = CSpriteAtlas.GetItemSprite(ticket.Icon_Img);
        m_Text_ItemCount.Text =
            owned < m_nNeedItemeCount
                ? $"<color=#{Palette.PureRedHex}>{owned}</color> <color=#e6e6e6ff>/ {needed}</color>   {ticket.Name}"
                : $"<color=#e6e6e6ff>{owned} / {needed}</color>   {ticket.Name}";
    }

    private void ShowSpinCount(int spins)
    {
        m_nMaxSpinCount = spins;
        SetTextInfo();
        m_Text_SpinCount.Text = $"{spins}";
    }

    /// <summary>Past the limit or what the player can pay, the count wraps round to one.</summary>
    private void OnClickPlus()
    {
        int next = m_nMaxSpinCount + 1;
        ShowSpinCount(Affordable(next) && next <= m_nLimitSpinCount ? next : 1);
    }

    private void OnClickMinus() =>
        ShowSpinCount(m_nMaxSpinCount > 1 ? m_nMaxSpinCount - 1 : Math.Min(m_nLimitSpinCount, MostAffordable()));

    private void OnClickNumberPad()
    {
        if (CUIManager.s_Instance.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;

        long most = Math.Min(m_nLimitSpinCount, MostAffordable());
        pad.AttachObject(
            Node,
            null,
            () => most,
            null,
            amount =>
            {
                if (amount > 0)
                    ShowSpinCount((int)Math.Min(MostAffordable(), amount));
                pad.Close();
            }
        );
        pad.SetNumber(1);
        pad.SetHolder(most);
    }

    /// <summary>The first thing the player lacks, as a text key; none when the spins may be asked for.</summary>
    private string? MissingForSpins()
    {
        int free = Data.m_MyPlayer.m_byInvenMax - Data.m_listInvenItem.Count;
        if (free - m_nMaxSpinCount < 1)
            return "Text_Inven_NotEnoughSpace";
        if (OwnedTickets < m_nNeedItemeCount * m_nMaxSpinCount)
            return "Text_Storage_NotEnoughItem";
        if (!Data.m_PropertyData.PropertyCheck(m_nNeedMoneyType, (long)m_nMaxSpinCount * m_nNeedMoneyCount))
            return "Text_Buy_NotEnoughGold";
        return null;
    }

    /// <summary>Tells the player what is lacking, if anything.</summary>
    private bool CanRequestSpins()
    {
        if (MissingForSpins() is not { } missing)
            return true;

        CMessageBox.Show(CLocalization.GetValue(missing));
        return false;
    }

    private void SendSpins() => CNetHandler.s_Instance.cs_roulette_turn_req(m_nRouletteIndex, m_nMaxSpinCount);

    private void OnClickStart()
    {
        if (m_blTest)
        {
            SetResultListItems([
                .. Enumerable.Range(0, 3).Select(_ => new CNetData.StRouletteTurnResult { m_Index = 1 }),
            ]);
            return;
        }
        if (!CanRequestSpins())
            return;

        m_blRoulettePlaying = false;
        m_blSkip = false;
        SendSpins();
        CGameUtility.SetButtonActive(m_btnRouletteStart, false, true);
    }

    /// <summary>After a refused or empty answer, so that the player may try again.</summary>
    public void EnableStart()
    {
        if (!m_blRoulettePlaying)
            CGameUtility.SetButtonActive(m_btnRouletteStart, true, true);
    }

    /// <summary>A drag round the wheel asks for the spins as the start button does.</summary>
    public void SetRuletteDragEnd()
    {
        if (CanRequestSpins())
            SendSpins();
    }

    public void SetRulette() => _StartEulerAngles = m_Trans_Roulette.LocalRotation.Angles;

    public void SetRuletteDrag(float _angle) => RouletteWheel.SetAngle(m_Trans_Roulette, _StartEulerAngles.Z - _angle);
}
