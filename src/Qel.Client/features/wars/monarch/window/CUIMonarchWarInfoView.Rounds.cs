using static Qel.GameDefine.EMonarchWarState;

namespace Qel;

// The round buttons and the matches of the chosen round.
public sealed partial class CUIMonarchWarInfoView
{
    private const int FinalType = 2;
    private const int SemiFinalType = 1;
    private const int NormalType = 0;

    /// <summary>Called once the draw has arrived.</summary>
    public void SetData_Round()
    {
        int stored = War.m_DicMonarchRoundInfo.Count;
        int last = War.GetLastRound();
        if (stored == 0)
        {
            ResetData();
            if (State == MS_WAR_READY)
            {
                m_Obj_MatchName.SetActive(true);
                m_Obj_NoRecord.SetActive(false);
                FillRoundButtons(last + 1);
                SetRoundButton(last + 1, false);
            }
            else
            {
                ShowMatchCount(null);
                m_Obj_MatchName.SetActive(false);
                m_Obj_NoRecord.SetActive(true);
            }
        }
        else
        {
            m_Text_MatchCount.SetActive(true);
            m_Btn_Refresh.SetActive(true);
            m_Obj_MatchName.SetActive(true);
            m_Obj_NoRecord.SetActive(false);
            // Between rounds the round to come has its button beside those fought, and shows its expected matches.
            bool isNextExpected = State == MS_WAR_READY && War.HasNextRound;
            FillRoundButtons(isNextExpected ? stored + 1 : stored);
        }
        UpdateJoinButton();
    }

    /// <summary>Switches the round's button on, also when it is on already, so that its matches are drawn again.</summary>
    public void SetRoundButton(int round, bool refresh)
    {
        var toggle = Slots<CUIMonarchWarRoundButtonSlot>(m_scRoundButton)
            .ElementAtOrDefault(round - 1)
            ?.m_Toggle_Select;
        if (toggle is null)
            return;

        // The group keeps one round chosen, so it must let go for a moment.
        if (refresh && toggle.IsOn)
        {
            m_groupRounds.AllowAllOff = true;
            toggle.IsOn = false;
            m_groupRounds.AllowAllOff = false;
        }
        toggle.IsOn = true;
    }

    public void SetData_RoundInfo(int round)
    {
        m_nSelectRound = round;
        if (State == MS_WAR_READY && !War.m_DicMonarchRoundInfo.ContainsKey(round))
        {
            ShowExpectedMatches();
            return;
        }

        if (War.m_DicMonarchRoundInfo.Count < round || !War.m_DicMonarchRoundInfo.TryGetValue(round, out var info))
            return;

        var matches = info.m_ListMonarchWarDataInfo;
        if (matches.Count < 2)
        {
            ShowFinalSlot();
            for (int i = 0; i < matches.Count; i++)
                m_Slot_Final.SetData_Round(round, i, FinalType);
        }
        else
        {
            int guilds = War.GetRoundGuildCount(round);
            bool isSemiFinal = matches.Count < 3;
            m_Text_RoundCount.Text = RoundText(isSemiFinal, round, guilds);
            ShowMatchList(matches.Count, (slot, i) =>
                slot.SetData_Round(round, i, isSemiFinal ? SemiFinalType : NormalType)
            );
        }

        int running = matches.Count(match => match.m_nState == (int)MS_WAR_STARTED);
        ShowMatchCount(running);
    }

    /// <summary>The draw is not made yet: the matches the guilds still in the war will make, each waiting.</summary>
    private void ShowExpectedMatches()
    {
        int last = War.GetLastRound();
        int guilds = War.GetNextRoundGuildCount();
        int expected = ExpectedMatches(guilds);
        SetRoundButton(last + 1, false);
        if (expected == 1)
        {
            ShowFinalSlot();
            m_Slot_Final.SetData_Ready(0);
            m_Slot_Final.ShowFinalTitle();
        }
        else
        {
            m_Text_RoundCount.Text = RoundText(expected < 3, last + 1, guilds);
            ShowMatchList(expected, (slot, i) => slot.SetData_Ready(i));
        }
        ShowMatchCount(null);
    }

    /// <summary>
    /// The final's slot names its round itself, so the round's text is emptied, which a round shown before would
    /// misname; the list's columns are not the final's.
    /// </summary>
    private void ShowFinalSlot()
    {
        m_Text_RoundCount.Text = "";
        m_Obj_MatchHeader.SetActive(false);
        m_scRoundInfo.SetActive(false);
        m_Slot_Final.SetActive(true);
    }

    private void ShowMatchList(int count, Action<CUIMonarchWarRoundInfoSlot, int> fill)
    {
        m_Slot_Final.SetActive(false);
        m_Obj_MatchHeader.SetActive(true);
        m_scRoundInfo.SetActive(true);
        foreach (var slot in Slots<CUIMonarchWarRoundInfoSlot>(m_scRoundInfo))
            slot.SetActive(false);
        for (int i = 0; i < count; i++)
        {
            var slot = CUIUtile.GetPoolIndex(m_scRoundInfo.Content!, i, m_pfRoundInfoSlot);
            slot.SetActive(true);
            fill(slot, i);
        }
    }

    private void FillRoundButtons(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var button = CUIUtile.GetPoolIndex(m_scRoundButton.Content!, i, m_pfRoundButtonSlot);
            button.m_Toggle_Select.Group = m_groupRounds;
            button.SetActive(true);
            button.SetData_Round(i + 1);
        }
    }

    /// <summary>
    /// Two guilds to a match, and one left over meets an empty side. The guilds are those that the round will draw, so
    /// that after the first round the count follows the winners rather than the guilds that entered the war.
    /// </summary>
    public static int ExpectedMatches(int guilds) => (guilds / 2) + (guilds % 2);

    private static string RoundText(bool isSemiFinal, int round, int guilds)
    {
        string stage = isSemiFinal
            ? CLocalization.GetValue("Monarch_UI_RoundSemiFinal")
            : CLocalization.Format("Monarch_RoundProgressInfo", round);
        return $"{stage} {CLocalization.Format("Monarch_RoundTeamCount", guilds)}";
    }
}
