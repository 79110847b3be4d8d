using static Qel.GameDefine.EMIssionType;
using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>
/// The special events behind three tabs: the novice missions, the season pass and the dice board. A tab shows only
/// while its event is open for the player.
/// </summary>
public sealed class CUIEventWindow : CUIGroupWindow
{
    /// <summary>Positions of the three tabs in the window's toggle list.</summary>
    public enum EEventTap
    {
        Novice = 0,
        SeasonPass = 1,
        Dice = 2,
        END = 3,
    }

    /// <summary>The view ids of the layout's tabs: the id of a tab is its position plus one.</summary>
    public const int NoviceViewID = 1;
    public const int SeasonPassViewID = 2;
    public const int DiceViewID = 3;

    /// <summary>The novice tab as <see cref="SetOpenNoviceEvent"/> leaves it: the only state that takes novice lists.</summary>
    private const int NoviceSetUp = 0;

    public CUIEventNoviceView m_NoviceView;
    public CUIEventSeasonPassView m_SeasonPassView;
    public CUIEventDiceView m_DiceView;
    public Button? m_btnClose;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_nUID = UI_UID.EventWindow;
        m_blUseEscape = true;
        m_blCloseDestroy = true;
        base.UIInitial();
        m_btnClose?.Clicked.Add(OnCloseButton);
    }

    public override void Open()
    {
        if (EventUIUtility.EventNoviceOpenCheck())
        {
            ShowTab(EEventTap.Novice, true);
            SelectViewID = NoviceSetUp;
            RefreshSeasonPassToggle();
            ShowTab(EEventTap.Dice, EventUIUtility.EventDiceOpenCheck());
            base.Open();
            SetOpenNoviceEvent();
        }
        else
        {
            ShowTab(EEventTap.Novice, false);
            RefreshSeasonPassToggle();
            ShowTab(EEventTap.Dice, EventUIUtility.EventDiceOpenCheck());
            SelectViewID = FirstOpenTab();
            base.Open();
        }

        if (SeasonPassHelper.HasInstance)
        {
            SeasonPassHelper.s_Instance.m_OnSeasonPassServerDataUpdate -= RefreshSeasonPassToggle;
            SeasonPassHelper.s_Instance.m_OnSeasonPassServerDataUpdate += RefreshSeasonPassToggle;
        }
    }

    public override void Close()
    {
        if (SeasonPassHelper.HasInstance)
            SeasonPassHelper.s_Instance.m_OnSeasonPassServerDataUpdate -= RefreshSeasonPassToggle;
        base.Close();
    }

    /// <summary>The dice tab refuses a player below the event's level and keeps the tab that was on.</summary>
    public override void OpenView(int uid)
    {
        int levelMin = CGameTable.s_EventConfig.Dice_LevelMin;
        if (uid == DiceViewID && CNetData.s_Instance.m_MyPlayer.m_bLevel < levelMin)
        {
            int position = SelectViewID == 0 ? 0 : SelectViewID - 1;
            if (position < m_Toggles.Length)
                m_Toggles[position].IsOn = true;
            CNotice.Log(CLocalization.Format("DiceGameUI_Text_LvLimitGuide", levelMin));
            return;
        }
        base.OpenView(uid);
    }

    public void UpdateNoviceData(List<CNetData.CMissionData> missions)
    {
        if (SelectViewID == NoviceSetUp)
            m_NoviceView.UpdateData(missions);
    }

    public void ChangeNoviceRewardState(uint _nMissionIdx) => m_NoviceView.ChangeRewardState(_nMissionIdx, QS_COMPLETE);

    public void GetRewardNoviceMission(uint _nMissionIdx)
    {
        m_NoviceView.ChangeRewardState(_nMissionIdx, QS_DONE);
        if (!CUIManager.HasInstance)
            return;

        var windows = CUIManager.s_Instance;
        if (windows.IsVisible(UI_UID.AchieveRewardPopup))
            windows.CloseWindow(UI_UID.AchieveRewardPopup);
        windows.OpenWindow<CUIAchieveCompletePopup>(UI_UID.AchieveRewardPopup)?.ShowPopup();
    }

    public void SetDiceData(CNetData.DicePlayerInfo board) => m_DiceView.SetData(board);

    public void UpdateDiceData(CNetData.DiceRollResult roll) => m_DiceView.UpdateData(roll);

    public void ResetDiceBoard(int _index, int _resetCount) => m_DiceView.ResetBoard(_index, _resetCount);

    public void SuccessDiceFinishReward(int _index, int _rewardIndex, int _rewardValue) =>
        m_DiceView.SuccessDiceFinishReward(_index, _rewardIndex, _rewardValue);

    public void UpdateNormalDiceCount() => m_DiceView.UpdateNormalDiceCount();

    public void UpdateSeasonPassUI()
    {
        if (GetView(SeasonPassViewID) is not null)
            m_SeasonPassView.RefreshUI();
    }

    public void RefreshSeasonPassToggle() => ShowTab(EEventTap.SeasonPass, EventUIUtility.SeasonPassOpenCheck());

    /// <summary>Names the novice tab after its group, and asks for the group's missions.</summary>
    public void SetOpenNoviceEvent()
    {
        var missions = CNetData.s_Instance.m_dicEventNoviceMissionData.Values.ToList();
        foreach (var mission in missions)
        {
            if (mission.m_nType != MI_TYPE_NOVICE || !CGameTable.s_EventNovice.IsKey(mission.m_nIdx))
                continue;

            var row = CGameTable.s_EventNovice.GetValue(mission.m_nIdx);
            if (row.MissionNum != 0)
                continue;

            if (CGameTable.s_EventList.DicContainer.GetValueOrDefault(row.GroupID) is { } group)
            {
                if (mission.m_nState == QS_DONE && group.NextGroupID == 0)
                {
                    ShowTab(EEventTap.Novice, false);
                    return;
                }
                TabCaption(EEventTap.Novice)?.Text = CGameTable.s_LocalName.GetValue(group.NameKey);
            }

            SelectViewID = NoviceSetUp;
            ShowTab(EEventTap.Novice, true);
            m_NoviceView.Open();
            CNetHandler.s_Instance.cs_mission_list_req((int)MI_TYPE_NOVICE);
        }
    }

    /// <summary>
    /// The tab that the window opens on when the novice event is closed: the season pass when it is offered, else the
    /// dice board, else the first shown tab.
    /// </summary>
    private int FirstOpenTab()
    {
        if (EventUIUtility.SeasonPassOpenCheck())
            return SeasonPassViewID;
        return EventUIUtility.EventDiceOpenCheck() ? DiceViewID : 0;
    }

    private void ShowTab(EEventTap tab, bool shown)
    {
        if ((int)tab < m_Toggles.Length)
            m_Toggles[(int)tab].SetActive(shown);
    }

    private Label? TabCaption(EEventTap tab) =>
        (int)tab < m_Toggles.Length ? m_Toggles[(int)tab].Node.FindBelow<Label>(includeInactive: true) : null;
}
