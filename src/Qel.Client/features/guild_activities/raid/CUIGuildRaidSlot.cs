using System.Collections;
using static Qel.CNetData.EGuildRaidStateType;
using static Qel.HudContext;

namespace Qel;

/// <summary>One raid of the guild raid popup: its banner and rewards, its lock, and its state with a countdown.</summary>
public sealed class CUIGuildRaidSlot : Component
{
    /// <summary>After a raid is cleared, no raid of the guild opens for this long.</summary>
    private const int ClearWaitingSeconds = 120;

    /// <summary>A reward of the raid: its icon and amount.</summary>
    public sealed class SRewardGoodsInfo
    {
        public Image m_imgRewardGoods;
        public Label m_txtRewardGoodsCount;
    }

    public Image m_imgRaidBoss;
    public Label m_txtBossName;
    public SceneObject m_goLock;
    public Label m_txtLockGuildLevel;
    public SceneObject m_goComplete;
    public SceneObject m_RemainTime;
    public Label m_txtRemainTime;
    public UIToggle m_tgSlot;
    public List<SRewardGoodsInfo> m_listRewardGoodsInfo = [];

    public int m_nGuildRaidKey;
    public int m_nSlotIdx;
    public long m_lRaidRemainTime;
    public long m_lEndTime;
    public CNetData.SGuildRaidStateInfo m_sGuildRaidInfo;

    private Routine? m_Countdown;

    public CNetData.EGuildRaidStateType GuildRaidStateType => m_sGuildRaidInfo.m_eGuildRaidStateType;

    private static CUIGuildRaidPopup? Popup => Windows.GetWindow<CUIGuildRaidPopup>(UI_UID.GuildRaidPopup);

    /// <summary>The raid's name takes the colour of the item grade of its place in the table.</summary>
    public void SetSlotData(CGameTable.SGuildRaidDungeon raid, int position)
    {
        m_txtBossName.Text = raid.Name;
        m_txtBossName.Color = CGameUtility.GetItemGradeColor((EItemGrade)position);
        m_nGuildRaidKey = (int)raid.Index;
        m_imgRaidBoss.Sprite = CSpriteAtlas.GetGuildRaidSprite(raid.BannerImage);
        m_nSlotIdx = position;

        ShowReward(0, EPropertType.GUILD_EXP, raid.RewardGuildExp);
        ShowReward(1, EPropertType.GUILD_COIN, raid.Reward_GuildCoin);
        m_RemainTime.SetActive(false);
        m_goComplete.SetActive(false);
        m_goLock.SetActive(false);
        if (Data.GuildMyData.m_nGuildLevel < raid.GuildLvLimit)
        {
            m_goLock.SetActive(true);
            m_txtLockGuildLevel.Text = CLocalization.Format("Text_GuildRaidLimitLevel", raid.GuildLvLimit);
        }
        m_tgSlot.Changed.Add(OnToggleChanged);
    }

    private void ShowReward(int entry, EPropertType kind, int amount)
    {
        if (entry >= m_listRewardGoodsInfo.Count)
            return;
        m_listRewardGoodsInfo[entry].m_imgRewardGoods.Sprite = PropertDisplay.ItemIcon(kind);
        m_listRewardGoodsInfo[entry].m_txtRewardGoodsCount.Text = $" X {amount}";
    }

    public void UpdateSlotData(CNetData.SGuildRaidStateInfo state)
    {
        m_sGuildRaidInfo = state;
        m_lEndTime = state.m_lEndTime;
        switch (state.m_eGuildRaidStateType)
        {
            case RST_None:
                m_goComplete.SetActive(false);
                m_txtRemainTime.Text = "";
                m_lRaidRemainTime = 0;
                break;
            case RST_Proceeding:
                m_goComplete.SetActive(false);
                m_lRaidRemainTime = state.m_lEndTime - GameTimer.GetServerTime();
                StopCoroutine();
                m_Countdown = Run(UpdateRemainTime());
                break;
            case RST_Clear:
                m_goLock.SetActive(false);
                m_goComplete.SetActive(true);
                m_txtRemainTime.Text = "";
                break;
        }
    }

    /// <summary>Counts a running raid down each second, and asks for the raids again once it has run out.</summary>
    public IEnumerator UpdateRemainTime()
    {
        m_goLock.SetActive(false);
        m_goComplete.SetActive(false);
        if (m_lRaidRemainTime > 0)
            m_RemainTime.SetActive(true);
        m_txtRemainTime.Text = StringHelper.BuffTimeFormat(m_lRaidRemainTime);

        while (m_lRaidRemainTime >= 1)
        {
            yield return Wait.Seconds(1);
            m_lRaidRemainTime--;
            m_txtRemainTime.Text = StringHelper.BuffTimeFormat(m_lRaidRemainTime);
        }

        Popup?.ProceedingRaid = false;
        m_txtRemainTime.Text = "";
        m_RemainTime.SetActive(false);
        Net.cs_guild_raid_list_req();
    }

    /// <summary>A cleared raid holds the guild back from another for a while after its end.</summary>
    public bool IsCheckClearWaitingTime() =>
        m_goComplete.IsActive && GameTimer.GetServerTime() < m_lEndTime + ClearWaitingSeconds;

    public void SetVisibleToggle(bool isOn) => m_tgSlot.IsOn = isOn;

    public void StopCoroutine()
    {
        m_Countdown?.Stop();
        m_Countdown = null;
    }

    public void SelectSlot() => Popup?.SelectSlotChangeInfo(m_nGuildRaidKey, m_nSlotIdx);

    private void OnToggleChanged(bool isOn)
    {
        if (isOn)
            SelectSlot();
    }
}
