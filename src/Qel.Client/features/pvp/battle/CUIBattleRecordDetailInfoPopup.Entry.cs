/*
 * Fills the popup from one fight record. SetInfo is the entry: it copies the record's use counts
 * into fields, lets ShowOtherPlayer override them for a hidden player, sets the buttons, and then
 * shows the lose or win panel by the record's type. The order matters, since each later step reads
 * the counts and m_blDisableLoseButton left by earlier ones, and the lose panel sets some buttons
 * again under stricter rules. It can run again on the same record to refresh the popup after a
 * change.
 */
using System.Globalization;
using static Qel.HudContext;

namespace Qel;

// Showing one fight: who, where and when, what it cost, and which of its actions are left.
public sealed partial class CUIBattleRecordDetailInfoPopup
{
    /// <summary>
    /// Tested against m_bBelong: 6 has this bit (6 &amp; 4 = 4) and marks the item as bound, 3 does
    /// not.
    /// </summary>
    private const int SoulBoundFlag = 1 << 2;

    public void SetInfo(CNetData.CBattleRecordDetailInfo detail)
    {
        m_goAreaSelect.SetActive(false);
        m_goCover.SetActive(false);
        m_data = detail;
        // The fields are working copies, so a change made only to them lasts until the next
        // SetInfo; a lasting one must go into the record.
        m_nProvokeCount = detail.nProvoke;
        m_nRevengeCount = detail.nMovePKMap;
        m_nWantedCount = detail.nWanted;
        m_blDisableLoseButton = false;

        m_txtDate.Text = BattleTexts.FightTime(detail.lTime);
        m_txtLocation.Text = CGameTable.s_MapData.IsKey((uint)detail.nZoneIndex)
            ? CGameTable.s_MapData.GetValue((uint)detail.nZoneIndex).Name
            : "";
        // Has to follow the copying above, which would undo its overrides, and precede the button
        // steps, which read them.
        ShowOtherPlayer(detail);
        // A loss of 1.5 shows as "-1.5%", with a point in every culture; no loss shows as a bare
        // "0".
        m_txtLostExp.Text =
            detail.fDecPercent != 0 ? $"-{detail.fDecPercent.ToString(CultureInfo.InvariantCulture)}%" : "0";
        ShowLostItems(detail.listItemData);
        ShowActionButtons();
        ShowRelationButtons(detail);

        switch ((E_BattleInfoPopupType)detail.byType)
        {
            case E_BattleInfoPopupType.e_Lose:
                ShowLosePanel(detail);
                break;
            case E_BattleInfoPopupType.e_Win:
                ShowWinPanel(detail);
                break;
        }

        ShowCostIcons();
        // Close hides these two buttons, so each showing has to bring them back.
        m_btnAlert.SetActive(true);
        m_btnEnemyGuild.SetActive(true);
    }

    /// <summary>A hidden player is named by no one, and every action against it counts as used.</summary>
    private void ShowOtherPlayer(CNetData.CBattleRecordDetailInfo detail)
    {
        // The answer comes from the record list by log key, not from the record's own
        // eShowPlayerInfo; without that view the player is shown.
        var shown = PvpWindows.Records?.GetSlotLogEnumLogPlayerInfo(detail.lPKLogKey)
            ?? CNetData.E_ShowPlayerInfo.e_Show;
        m_imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)detail.nClass);
        m_txtName.Text = detail.strName;
        if (shown == CNetData.E_ShowPlayerInfo.e_Hide)
        {
            m_txtName.Text = CLocalization.GetValue("Text_Anonymity_Player");
            m_imgGuildMark.SetActive(false);
            m_txtGuildName.Text = NoGuild;
            m_blDisableLoseButton = true;
            // One is enough to close all three: taunt and bounty need a count below 1, and
            // IsRevengeUsed accepts 1. The panels then report the fight as answered.
            m_nProvokeCount = m_nRevengeCount = m_nWantedCount = 1;
            return;
        }

        bool hasGuild = detail.nGuildMark != 0;
        m_imgGuildMark.SetActive(hasGuild);
        m_imgGuildMark.Sprite = hasGuild ? CSpriteAtlas.GetGuildMarkSprite(detail.nGuildMark) : null;
        m_txtGuildName.Text = hasGuild ? detail.strGuildName : NoGuild;
    }

    private void ShowLostItems(List<CNetData.CItemData> items)
    {
        // Cleared first, or slots beyond the new items would keep icons of the fight shown before.
        foreach (var slot in m_listItemSlot)
            slot.ClearIcon();

        // A fight that cost no item shows no row of empty slots.
        m_trLostItems.Node.SetActive(items.Count > 0);
        // Items beyond the slots are left out: with eight slots, ten items show the first eight.
        for (int place = 0; place < items.Count && place < m_listItemSlot.Count; place++)
        {
            var item = items[place];
            m_listItemSlot[place]
                .SetIcon(
                    item.m_item_index,
                    EEquipType.ET_None,
                    item.m_cCnt,
                    item.m_cPower,
                    item.m_bSoulEnchant != 0,
                    (item.m_bBelong & SoulBoundFlag) != 0
                );
        }
    }

    private void ShowActionButtons()
    {
        bool isOver = IsTimeOut();
        CGameUtility.SetButtonActive(m_btnProvoke, !isOver && m_nProvokeCount < 1, true);
        CGameUtility.SetButtonActive(m_btnRevenge, !isOver && !IsRevengeUsed, true);
        CGameUtility.SetButtonActive(m_btnWanted, !isOver && m_nWantedCount < 1, true);
        CGameUtility.SetButtonActive(m_btnAreaPhenomenon, !isOver && m_nWantedCount < 1, true);
    }

    /// <summary>
    /// Naming an enemy guild takes a guild of one's own, a position value no higher than
    /// Hostile_SignUp, and a guild not yet listed as enemy.
    /// </summary>
    private void ShowRelationButtons(CNetData.CBattleRecordDetailInfo detail)
    {
        var guild = Data.m_GuildMyData;
        bool mayName =
            Data.IsGuild()
            && guild.m_byGuildUserPosition <= CGameTable.GuildData.Hostile_SignUp
            && !guild.FindEnemyGuild((uint)detail.nGuildUID);
        CGameUtility.SetButtonActive(m_btnEnemyGuild, mayName, true);
        CGameUtility.SetButtonActive(m_btnAlert, !Data.m_FriendData.IsAlreadyAlertFriend(detail.strName), true);
    }

    private void ShowLosePanel(CNetData.CBattleRecordDetailInfo detail)
    {
        m_goLosePanel.SetActive(true);
        m_goWinPanel.SetActive(false);
        m_txtTitle.Text = CLocalization.GetValue("Text_ADeathRecord");
        m_txtNameTitle.Text = CLocalization.GetValue("Text_NameAttack");

        // Tested before expiry, so a fight answered in both ways reads as complete even after its
        // time. With only one of the two used, the expiry time still shows.
        if (IsRevengeUsed && m_nWantedCount >= 1)
        {
            m_txtLoseRemainTime.Text = CLocalization.GetValue("Text_CompleteCombatResponse");
            m_blDisableLoseButton = true;
        }
        else if (IsTimeOut())
        {
            m_txtLoseRemainTime.Text = CLocalization.GetValue("Text_TimeOut");
            m_blDisableLoseButton = true;
        }
        else
        {
            m_txtLoseRemainTime.Text = ExpiryText(detail.tExpireTime);
        }

        m_txtMoveCost.Text = StringHelper.GroupSeparator(Settings.Battle_Teleport_cash);
        // Each showing of a defeat starts again from the least bounty, dropping an amount chosen
        // earlier. It is set before CheckPhenomenonDia, which compares against it.
        m_nWantedDia = Settings.PrizeMoneyMin;
        m_txtWantedCost.Text = StringHelper.GroupSeparator(m_nWantedDia);
        CheckRevengeDia();
        CheckPhenomenonDia();

        m_txtWantedCount.Text = $"{detail.byWantdReqTodayCount}/{detail.byWantedReqMaxCnt}";
        m_txtGuildRevengeCount.Text = $"{detail.nTodayRegisteredRequestCnt}/{detail.nTodayRegisteredRequestMaxCnt}";
        m_txtGuildRevengeCost.Text = StringHelper.GroupSeparator(
            Settings.GetCurrentGuildWantedPay(detail.nTodayRegisteredRequestCnt)
        );
        CGameUtility.SetButtonActive(m_btnGuildRevenge, CanGuildRevenge(), true);

        // These calls must stay last: the two diamond checks above can enable the revenge and
        // bounty buttons without looking at expiry or the wanted grade. A grade of 1 or more
        // closes all three.
        bool isClosed = detail.nDeadWantedGrade >= 1 || m_blDisableLoseButton;
        CGameUtility.SetButtonActive(m_btnRevenge, !isClosed && !IsRevengeUsed, true);
        CGameUtility.SetButtonActive(m_btnWanted, !isClosed && m_nWantedCount < 1, true);
        CGameUtility.SetButtonActive(m_btnAreaPhenomenon, !isClosed && m_nWantedCount < 1, true);
    }

    private void ShowWinPanel(CNetData.CBattleRecordDetailInfo detail)
    {
        m_txtTitle.Text = CLocalization.GetValue("Text_ADeathRecordWin");
        m_txtNameTitle.Text = CLocalization.GetValue("Text_NameDeath");
        m_goWinPanel.SetActive(true);
        m_goLosePanel.SetActive(false);
        m_listObjectProvocation.FirstOrDefault()?.IsOn = true;

        // A sent taunt outranks expiry, so it still reads as complete once the time is over.
        m_txtWinRemainTime.Text =
            m_nProvokeCount == 1 ? CLocalization.GetValue("Text_CompleteCombatResponse")
            : IsTimeOut() ? CLocalization.GetValue("Text_TimeOut")
            : ExpiryText(detail.tExpireTime);
        int cost = Settings.Battle_Mockery_Message_Gold;
        m_txtProvokeCost.Text = StringHelper.GroupSeparator(cost);
        // Red is only a sign; the taunt button keeps the state that ShowActionButtons gave it.
        m_txtProvokeCost.Color = Data.m_PropertyData.Gold >= cost ? m_crDefaultCostText : Palette.PureRed;
    }
}
