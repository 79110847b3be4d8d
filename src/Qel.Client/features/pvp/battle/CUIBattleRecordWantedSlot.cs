/*
 * Shows one wanted hero and reports it to the board when selected. SetSlotData fills the row and
 * records the player's bounty count in Data.DicWantedCountInfo; UpdateMyCommisionCount reads that
 * dictionary again, so a changed count can be shown without a new list.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One hero of the wanted board: its bounty, the time left, and how many of the bounties are the player's.</summary>
public sealed class CUIBattleRecordWantedSlot : Component
{
    public UIToggle m_tgSelectFx;
    public Label m_txtCash;
    public Image m_imgClass;
    public Label m_txtName;
    public Label m_txtRemainTime;
    public Label m_txtMyCount;
    public float m_fBaseHeight;
    public float m_fSlideHeight;

    public CNetData.CPkWantedInfo? m_wantData;
    public int m_nPlayerUID;
    public long m_lWantedEndTime;

    public float BaseHeight => m_fBaseHeight;

    public float SlideHeight => m_fSlideHeight;

    public int PlayerUID => m_nPlayerUID;

    protected override void OnCreate()
    {
        m_tgSelectFx.SetSilently(false);
        m_tgSelectFx.Changed.Add(isOn =>
        {
            // Only switching on reports a selection; switching off leaves the board's choice as it
            // was. The UID is read at that moment, so it is the one from the latest SetSlotData.
            if (isOn && PvpWindows.WantedBoard is { } board)
                board.SelectPlayerUID = m_nPlayerUID;
        });
    }

    public void SetSlotData(CNetData.CPkWantedInfo row)
    {
        m_wantData = row;
        m_txtCash.Text = StringHelper.GroupSeparator(row.nWantedCash);
        m_imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)row.nWantedPlayerClass);
        m_txtName.Text = row.strName;
        m_nPlayerUID = row.nWantedPlayerUID;
        m_lWantedEndTime = row.lWantedEndTime;
        m_txtRemainTime.Text = GetWantedRemainTime();
        m_txtMyCount.Text = CLocalization.Format("Text_CommissionCount", row.nIsMyWnated);
        // The indexer adds or overwrites, so drawing the same hero again replaces the count.
        Data.DicWantedCountInfo[row.nWantedPlayerUID] = row.nIsMyWnated;
    }

    public void UpdateMyCommisionCount()
    {
        // A hero without a recorded count keeps the text it has.
        if (Data.DicWantedCountInfo.TryGetValue(m_nPlayerUID, out int count))
            m_txtMyCount.Text = CLocalization.Format("Text_CommissionCount", count);
    }

    public void SetActiveSlideInfo(bool active) => m_tgSelectFx.IsOn = active;

    /// <summary>
    /// The time left is worked out at each call: an end of 1000 at server time 940 passes 60 on.
    /// The label does not count down by itself.
    /// </summary>
    public string GetWantedRemainTime() => BattleTexts.WantedTimeLeft(m_lWantedEndTime - GameTimer.GetServerTime());
}
