using static Qel.HudContext;
using EChoiceReward = Qel.StyleDungeonHelper.EChoiceReward;

namespace Qel;

/// <summary>
/// A cleared style dungeon: its clear rewards, and its choice rewards, of which the player may pick one to receive
/// it several times over instead of each once. The pick must be made within a time counted from the clear.
/// </summary>
public sealed class CUIStyleResultPopup : CUIPopup
{
    public CSelectRewardUI m_cSelectUI = new();
    public CClearRewardUI m_cClearUI = new();
    public Label m_txtRemainCloseTime;
    public Button m_btnOk;
    public uint m_nMapIndex;
    public float m_fSinceClearRealTime;

    /// <summary>Counted from the clear, so the seconds before the popup opened are spent already.</summary>
    private float TimeLeft => m_fSinceClearRealTime + CGameTable.GameConfig.Choice_Reward_Time - Clock.RealTime;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.StyleDungeonResultPopup;
        UseEscape = false;

        // The pick is kept with the popup, so each result gets a popup of its own and starts with nothing picked.
        CloseDestroy = true;
        base.UIInitial();
        m_cSelectUI.rpSelectedIndex.Subscribe(ShowChoice).EndWith(this);
        m_cSelectUI.trFxArrowParent.SetActive(true);
        m_txtRemainCloseTime.Text = "";
        this.EachFrame()
            .Where(_ => m_fSinceClearRealTime > 0 && GameTimer.NextSecond())
            .Subscribe(_ => UpdateRemainTime(TimeLeft))
            .EndWith(this);
        m_btnOk.Clicked.Set(OnClickOk);
    }

    public void SetReward(uint mapIndex, float sinceClearRealTime)
    {
        (m_nMapIndex, m_fSinceClearRealTime) = (mapIndex, sinceClearRealTime);
        CGameTable.SMapDataDungeon dungeon = CGameTable.MapDataDungeon.GetValue(mapIndex);
        m_cSelectUI.SetRewards(StyleDungeonHelper.RewardsOf(dungeon.Choice_reward_ID), this);
        CUIUtile.SetReward(m_cClearUI.trRewardParent, StyleDungeonHelper.RewardsOf(dungeon.Clear_reward_ID));
        UpdateRemainTime(TimeLeft);
    }

    /// <summary>A second click on the picked reward takes the pick back.</summary>
    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        m_cSelectUI.trFxArrowParent.SetActive(false);
        if (m_cSelectUI.listSelectSlot.Find(choice => choice.slotItem == slot) is not { } clicked)
            return;

        var picked = (EChoiceReward)clicked.listIndex;
        var choice = picked == m_cSelectUI.rpSelectedIndex.Value ? EChoiceReward.REWARD_CHOICE_NONE : picked;
        m_cSelectUI.rpSelectedIndex.OnNext(choice);
    }

    public void UpdateRemainTime(float t)
    {
        string seconds = CLocalization.GetValue("sys_second");
        if (t >= 0)
        {
            m_txtRemainCloseTime.Text = $"{MathF.Round(t):n0}{seconds}";
            return;
        }

        m_txtRemainCloseTime.Text = $"0{seconds}";
        Close();
    }

    public void OnClickOk()
    {
        int choiceReward = CGameTable.MapDataDungeon.GetValue(m_nMapIndex).Choice_reward_ID;
        Net.cs_choice_reward_pick_req(choiceReward, (int)m_cSelectUI.rpSelectedIndex.Value);
        Close();
    }

    public override void Close()
    {
        m_fSinceClearRealTime = 0;
        base.Close();
    }

    private void ShowChoice(EChoiceReward choice)
    {
        foreach (CUISelectRewardSlot slot in m_cSelectUI.listSelectSlot)
            slot.SetSelect(choice);
    }

    public sealed class CSelectRewardUI
    {
        public Transform trSelectRewardParent;
        public CUISelectRewardSlot selectBaseSlot;
        public SceneObject trFxArrowParent;
        public List<CUISelectRewardSlot> listSelectSlot = [];
        public readonly ReactiveProperty<EChoiceReward> rpSelectedIndex = new(EChoiceReward.REWARD_CHOICE_NONE);

        public void SetRewards(IReadOnlyList<CGameTable.SDungeonReward_DataItem> rewards, CUIStyleResultPopup popup)
        {
            foreach (SceneObject child in trSelectRewardParent.Node.Children)
                child.SetActive(false);

            listSelectSlot = [];
            foreach (var (number, reward) in rewards.Index())
            {
                CUISelectRewardSlot slot = CUIUtile.GetPool(trSelectRewardParent, selectBaseSlot);
                slot.SetRewardData(reward, number + 1);
                slot.slotItem!.SetSlotEvent(popup, CUISlotBase.EventType.EvT_None);
                listSelectSlot.Add(slot);
            }
        }
    }

    public sealed class CClearRewardUI
    {
        public Transform trRewardParent;
        public List<CUISlotBase> listSlot = [];
    }
}
