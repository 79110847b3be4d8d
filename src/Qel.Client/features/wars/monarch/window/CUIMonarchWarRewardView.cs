/*
 * Shows the reward list of the monarch war, with one guild picked out above it. The rows come from
 * the shared list in Data.MonarchWar, so that list must be filled before SetData is called; the
 * distribution and the date are passed in. ResetData gives the empty state, and SetData fills the
 * head through SetData_GuildInfo and then one pooled slot per row.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>What each guild of the last monarch war won, with the guild that went furthest on top.</summary>
public sealed class CUIMonarchWarRewardView : CUIGroupView
{
    private const string Dash = "-";

    public ScrollView m_scReward;
    public CUIMonarchWarRewardSlot m_pfRewardSlot;
    public SceneObject m_Group_List;
    public SceneObject m_Obj_None;
    public Label m_Text_DistributionValue;
    public Image m_Icon_Value;
    public Image m_Icon_Guild;
    public Label m_Text_GuildName;
    public Label m_Text_GuildValue;
    public Image m_Text_GuildValueIcon;
    public Label m_Text_Date;
    public Button m_Btn_Date_Prev;
    public Button m_Btn_Data_Next;

    /// <summary>
    /// Read anew from the shared data at each use, so the view keeps no copy of its own.
    /// </summary>
    private static List<CNetData.StMonarchWarRewardData> Rows => Data.MonarchWar.m_ListRewardResultData;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_nUID = (UI_UID)CUIMonarchWar.EGroupView.E_Reward;
        UseEscape = false;
        base.UIInitial();
        ResetData();
    }

    public void ResetData()
    {
        m_Group_List.SetActive(false);
        m_Obj_None.SetActive(true);
        m_Text_DistributionValue.Text = Dash;
        m_Icon_Value.Sprite = Propert.ItemIcon(EPropertType.DIA);
        m_Text_GuildValueIcon.Sprite = Propert.ItemIcon(EPropertType.DIA);
        m_Icon_Guild.SetActive(false);
        m_Text_GuildName.Text = Dash;
        m_Text_GuildValue.Text = Dash;
        m_Text_Date.Text = DateText(0);
        // Slots are hidden and kept in the list, so that SetData can take them up again by index.
        foreach (var child in m_scReward.Content!.Node.Children)
            child.SetActive(false);
    }

    public void SetData(long distribution, int date)
    {
        SetData_GuildInfo();
        m_Text_DistributionValue.Text = StringHelper.GroupSeparator(distribution);
        m_Text_Date.Text = DateText(date);

        bool hasRows = Rows.Count > 0;
        m_Group_List.SetActive(hasRows);
        m_Obj_None.SetActive(!hasRows);
        // Only the first Rows.Count slots are touched. After a longer list, ResetData has to run
        // first to hide the slots past the new end.
        for (int i = 0; i < Rows.Count; i++)
        {
            var slot = CUIUtile.GetPoolIndex(m_scReward.Content!, i, m_pfRewardSlot);
            slot.SetActive(true);
            slot.SetData(Rows[i]);
        }
    }

    public void SetData_GuildInfo()
    {
        // TopGuild gives null for an empty list, and the head then falls back to dashes without an
        // icon.
        if (TopGuild() is not { } top)
        {
            m_Text_GuildValue.Text = Dash;
            m_Icon_Guild.SetActive(false);
            m_Text_GuildName.Text = Dash;
            return;
        }

        m_Icon_Guild.SetActive(top.m_Mark >= 1);
        if (top.m_Mark >= 1)
            m_Icon_Guild.Sprite = CSpriteAtlas.GetGuildMarkSprite(top.m_Mark);
        m_Text_GuildName.Text = CUIMonarchWarRewardSlot.GuildAndWorld(top);
        // A negative amount is shown as a dash; 0 is still written as a number.
        m_Text_GuildValue.Text = top.m_lRewardCash < 0 ? Dash : StringHelper.GroupSeparator(top.m_lRewardCash);
    }

    /// <summary>yyyymmdd as yyyy-mm-dd; anything shorter is no date.</summary>
    public static string DateText(int date)
    {
        string label = CLocalization.GetValue("Monarch_UI_RewardDate");
        string digits = date.ToString();
        // Date 0 is the single digit "0" and ends here, which is how ResetData gets its empty
        // date.
        if (digits.Length <= 7)
            return $"{label} : -";
        // Cuts by position and does not check the calendar: 12345678 becomes 1234-56-78.
        return $"{label} : {digits[..4]}-{digits[4..6]}-{digits[6..8]}";
    }

    /// <summary>The guild of the furthest round; among those, more diamonds, or else a win in the last round.</summary>
    private static CNetData.StMonarchWarRewardData? TopGuild()
    {
        if (Rows.Count == 0)
            return null;

        var war = Data.MonarchWar;
        // The first row is the starting point and is compared with itself once, which changes
        // nothing.
        var top = Rows[0];
        foreach (var row in Rows)
        {
            // A row of an earlier round cannot take the lead, whatever it won: with the top at
            // round 3 and 500 diamonds, a row at round 2 with 900 is passed over.
            if (row.m_nJoinRound < top.m_nJoinRound)
                continue;
            // At the same round, 800 diamonds replace 500, while an equal amount keeps the earlier
            // row unless the later one is the final's winner.
            if (row.m_lRewardCash > top.m_lRewardCash || war.CheckFinalWinGuild(row.m_nGuildID))
                top = row;
        }
        return top;
    }
}
