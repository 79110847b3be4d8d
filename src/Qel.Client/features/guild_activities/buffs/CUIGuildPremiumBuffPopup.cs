/*
 * Lists the three premium buffs and leads a purchase from a slot to the question popup. The first
 * Open creates the slots; each Open resets their chosen length and rewrites the buyers of running
 * buffs. A slot's buy button calls OnEnableExtensionPremiumbuffPopup, which hands grade and length
 * to the question. UpdatePremiumbuffInfo puts new buff data into its slot and refreshes the times
 * shortly after. A slot's position in the list serves as its grade and buff key, so the slots must
 * be created in grade order.
 */
using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>The guild's three premium buffs side by side, which members buy for the whole guild.</summary>
public sealed class CUIGuildPremiumBuffPopup : GuildPopup
{
    public const int c_PreminumBuffMax = 3;

    public enum EGradePremiumBuff
    {
        e_Normal,
        e_Middle,
        e_High,
        e_Max,
    }

    public enum EUseBuffItemType
    {
        e_Dia,
        e_Item,
    }

    public CUIGuildPreminumBuffBuyPopup m_cAskUseBuffPopup;
    public List<Sprite> m_listImgPreminumBuffOff = [];
    public List<Sprite> m_listImgPreminumBuffOn = [];
    public CUIListView m_listView;

    private IEnumerable<CUIGuildPremiumBuffSlot> Slots => m_listView.Entries<CUIGuildPremiumBuffSlot>();

    protected override void OnFirstBuilt() => m_cAskUseBuffPopup.Node.SetActive(false);

    public override void Open()
    {
        base.Open();
        if (m_listView.ListCount == 0)
            CreateSlots();
        foreach (var (key, slot) in Slots.Index())
            slot.SetBuffUseUserInfo(key);
    }

    private void CreateSlots()
    {
        for (int grade = 0; grade < c_PreminumBuffMax; grade++)
        {
            var (buff, openLevel) = GuildPremiumBuffOffer.Grade(grade);
            // Added before the table check, so that a missing buff still takes its place and the
            // later slots keep position equal to grade.
            var slot = m_listView.AddObject<CUIGuildPremiumBuffSlot>();
            slot.m_cParentPopup = this;
            if (!CGameTable.s_BuffData.IsKey((uint)buff))
            {
                Log.Error($"The premium buff {buff} of grade {grade} is not in the buff table");
                continue;
            }
            // A picture list shorter than the grades gives null here rather than an exception.
            slot.SetSlotData(
                CGameTable.s_BuffData.GetValue((uint)buff),
                (EGradePremiumBuff)grade,
                openLevel,
                m_listImgPreminumBuffOff.ElementAtOrDefault(grade),
                m_listImgPreminumBuffOn.ElementAtOrDefault(grade)
            );
        }
    }

    /// <summary>The question closes first.</summary>
    public override void Close()
    {
        if (m_cAskUseBuffPopup.IsVisible())
            m_cAskUseBuffPopup.Close();
        else
            base.Close();
    }

    /// <summary>The question always offers both ways of paying; the pay kind is not read.</summary>
    public void OnEnableExtensionPremiumbuffPopup(
        EGradePremiumBuff eGradePremiumBuff,
        EUseBuffItemType eUseBuffItemType,
        EPreminumBuffTimeType timeType
    )
    {
        // Grade and length go in before Open, because Open draws the prices from the length.
        m_cAskUseBuffPopup.BuffGrade = eGradePremiumBuff;
        m_cAskUseBuffPopup.m_TimeType = timeType;
        m_cAskUseBuffPopup.Open();
        if (!m_cAskUseBuffPopup.Node.IsActive)
            m_cAskUseBuffPopup.Open();
    }

    public void UpdatePremiumbuffInfo(int nBuffSlotIdx, CNetData.CPremiumBuffData buffData)
    {
        Net.cs_guild_detail_info_req();
        // An index outside the list is ignored, but the details are still requested and the times
        // still refreshed.
        if (nBuffSlotIdx >= 0 && nBuffSlotIdx < m_listView.ListCount)
            Slots.ElementAt(nBuffSlotIdx).SetBuffUseUserInfo(buffData);
        Run(CoroutineBuffRemainTime());
    }

    public IEnumerator CoroutineBuffRemainTime()
    {
        // UpdateRemainTime reads the end time from GuildPremiumBuffOffer.Running, not from the
        // buffData passed in, so the pause gives the requested details time to arrive.
        yield return Wait.Seconds(0.5f);
        foreach (var slot in Slots)
            slot.UpdateRemainTime();
    }
}
