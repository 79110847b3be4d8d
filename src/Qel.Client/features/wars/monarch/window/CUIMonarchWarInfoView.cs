/*
 * Fills one tab of the monarch war window from the shared Data.MonarchWar and sends the requests
 * that renew it. UIInitial wires the buttons and shows the blank state; the SetData methods then
 * copy the war's data into the labels when they are called. OnFrame drives two clocks: the
 * countdown text, which runs while m_CheckTime is set, and the refresh cool-down held in
 * m_fCheckTime_Refresh. A refresh click starts the cool-down first, then clears the draw and asks
 * for the rounds again.
 */
using static Qel.GameDefine.EMonarchWarState;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The draw of the monarch war round by round, its state and times, the own guild's entry and the way into the
/// battle map for the members of an entry guild.
/// </summary>
public sealed partial class CUIMonarchWarInfoView : CUIGroupView
{
    /// <summary>
    /// Taken off by Clock.Delta frame by frame. It starts at a refresh click, and starts over for
    /// as long as the player stays inside the war map.
    /// </summary>
    private const float RefreshCooldown = 70;
    private const string RefreshWaiting = "UI_Main_QuickSlot_Auto";
    private const string RefreshReady = "UI_Main_QuickSlot_AutoFX";

    public ToggleGroup m_groupRounds;
    public ScrollView m_scRoundButton;
    public CUIMonarchWarRoundButtonSlot m_pfRoundButtonSlot;
    public ScrollView m_scRoundInfo;
    public CUIMonarchWarRoundInfoSlot m_pfRoundInfoSlot;
    public CUIMonarchWarRoundInfoSlot m_Slot_Final;

    /// <summary>The popup lies over the whole window, so the window hands it over.</summary>
    [SetByCode]
    public CUIMonarchWarEntryGuildPopup m_EntryGuildPopup;

    [SetByCode]
    public CUIMonarchWarMapHelpPopup m_MapHelpPopup;

    public Label m_Text_MatchCount;
    public Label m_Text_RoundCount;
    public Label m_Text_StartTime;
    public SceneObject m_Obj_MatchName;

    /// <summary>The columns of the match list, which the final's slot does not follow.</summary>
    public SceneObject m_Obj_MatchHeader;
    public SceneObject m_Obj_NoRecord;
    public SceneObject m_Obj_NoJoinGuild;
    public SceneObject m_Obj_JoinGuildInfo;
    public Image m_Icon_Guild;
    public Label m_Text_GuildName;
    public Label m_Text_JoinTime;
    public Image m_Icon_Refresh;

    public Button m_Btn_Refresh;
    public Button m_Btn_MapInfo;
    public Button m_Btn_EntryGuild;
    public Button m_Btn_Join;

    public int m_nSelectRound;
    /// <summary>
    /// While true, OnFrame calls UpdateText at the turn of a second.
    /// </summary>
    public bool m_CheckTime;
    /// <summary>
    /// What is left of the cool-down. Above 0 a refresh click is ignored; at 0 or below the button
    /// is ready and OnFrame leaves it alone.
    /// </summary>
    public float m_fCheckTime_Refresh;

    private static CNetData.CMonarchWar War => Data.MonarchWar;

    private static EMonarchWarState State => War.m_eState.Value;

    private static uint MyGuild => Data.m_GuildMyData.m_nGuildUID;

    private static DateTime Now => GameTimer.GetServerTimeToDateTime();

    private static CGameTable.CMonarchWar Rules => CGameTable.s_MonarchWar;

    public override void UIInitial()
    {
        // A second run would add the click handlers and the frame callback again, so one click
        // would act twice.
        if (IsInitial)
            return;

        m_nUID = (UI_UID)CUIMonarchWar.EGroupView.E_MonarchWarInfoView;
        base.UIInitial();
        m_nSelectRound = 0;
        // With a date below 1, StartText gives the blocked text, so no earlier start time shows
        // until a new date is written.
        War.m_tStartDate = 0;
        this.EveryFrame(OnFrame);
        UpdateRefresh(true);

        m_Btn_Refresh.Clicked.Add(OnClickRefresh);
        m_Btn_MapInfo.Clicked.Add(OpenMapHelp);
        // The popup field is read at the click, so the window may hand the popup over after this
        // line has run.
        m_Btn_EntryGuild.Clicked.Add(() => m_EntryGuildPopup.Open());
        m_Btn_Join.Clicked.Add(OnClickJoin);

        m_Text_JoinTime.Text = "";
        m_Text_StartTime.Text = CLocalization.GetValue("Monarch_UI_BlockContents");
        CGameUtility.SetButtonActive(m_Btn_Join, false, true);
        ResetData();
        // A null count compares false with >= 1, which hides both the count and the refresh
        // button.
        ShowMatchCount(null);
        m_Obj_MatchName.SetActive(false);
        m_Obj_NoRecord.SetActive(true);
    }

    /// <summary>
    /// The first popup that takes the key ends the chain, so one press closes the map help and
    /// leaves the tab behind it open.
    /// </summary>
    public override bool Escape() => m_MapHelpPopup.IsEscape() || m_EntryGuildPopup.IsEscape() || base.Escape();

    public void ResetData()
    {
        // Slots are hidden and stay children of the list. The toggle is put back too, so that a
        // button shown again does not come up selected.
        foreach (var button in Slots<CUIMonarchWarRoundButtonSlot>(m_scRoundButton))
        {
            button.m_Toggle_Select.SetSilently(false);
            button.SetActive(false);
        }
        foreach (var match in Slots<CUIMonarchWarRoundInfoSlot>(m_scRoundInfo))
            match.SetActive(false);
    }

    public void SendRoundInfo()
    {
        // The draw is cleared before the request goes out, so that clearing cannot wipe what the
        // answer brings.
        CUIMonarchWar.ClearDraw();
        Net.cs_monarch_war_round_info_req();
    }

    public void CloseMonarchWarUI()
    {
        if (Windows.IsVisible(UI_UID.MonarchWarWindow))
            Windows.GetWindow(UI_UID.MonarchWarWindow)?.OnCloseButton();
    }

    /// <summary>The start-time text, and whether the once-a-second countdown of the entry runs.</summary>
    public void SetData_MonarchInfo()
    {
        m_Text_StartTime.Text = StartText();
        m_Text_JoinTime.Text = "";
        // A re-entrance time of 1 or more lets guilds return to a running battle, so the countdown
        // then goes on in MS_WAR_STARTED as well; with 0 it is raised for MS_WAR_ENTER alone.
        if (State == MS_WAR_ENTER || (Rules.RoundReEntranceTime >= 1 && State == MS_WAR_STARTED))
            m_CheckTime = true;
    }

    public void SetData_GuildInfo()
    {
        var guild = War.m_stGuildInfo;
        // Guild id 0 stands for no entry. The two objects are set as opposites, so exactly one of
        // them is switched on.
        bool hasEntry = guild.m_UID != 0;
        m_Obj_NoJoinGuild.SetActive(!hasEntry);
        m_Obj_JoinGuildInfo.SetActive(hasEntry);
        if (!hasEntry)
            return;

        m_Icon_Guild.Sprite = CSpriteAtlas.GetGuildMarkSprite(guild.m_Mark);
        m_Text_GuildName.Text = guild.m_Name;
    }

    /// <summary>Outside the war map the refresh button is ready again after its cool-down; inside it never is.</summary>
    public void UpdateRefresh(bool ready)
    {
        // Inside the war map even a call with true starts the cool-down again. OnFrame therefore
        // returns here whenever it runs out, and the button turns ready at the first expiry after
        // the player has left the map.
        bool isReady = ready && !InMonarchWar;
        m_Icon_Refresh.Sprite = CUIResources.GetHudSprite(isReady ? RefreshReady : RefreshWaiting);
        // 78 / 255 is about 0.31 in each channel, a dark grey tint over the waiting sprite.
        m_Icon_Refresh.Color = isReady ? Color.White : new Color(78 / 255f, 78 / 255f, 78 / 255f, 1);
        m_fCheckTime_Refresh = isReady ? 0 : RefreshCooldown;
    }

    private static string StartText()
    {
        if (War.m_tStartDate < 1)
            return CLocalization.GetValue("Monarch_UI_BlockContents");

        var start = War.m_dateMonarchWarStart;
        // Before the start the parts are padded to fixed widths: month 3, day 5, 9:07 gives "03",
        // "05", "09" and "07". From the start on, the state decides between the progress text and
        // the blocked one.
        if (Now < start)
        {
            return CLocalization.Format(
                "Monarch_UI_StartInfo",
                start.Year.ToString("D4"),
                start.Month.ToString("D2"),
                start.Day.ToString("D2"),
                start.Hour.ToString("D2"),
                start.Minute.ToString("D2")
            );
        }
        return CLocalization.GetValue(State == MS_WAR_END ? "Monarch_UI_BlockContents" : "Monarch_UI_Progress");
    }

    private void OnFrame()
    {
        // NextSecond is asked only while the countdown runs, because && stops at a false
        // m_CheckTime.
        if (m_CheckTime && GameTimer.NextSecond())
            UpdateText();
        if (m_fCheckTime_Refresh <= 0)
            return;

        m_fCheckTime_Refresh -= Clock.Delta;
        // Reached only on the frame that uses up the rest, since the check above returns early
        // once the value is at 0 or below.
        if (m_fCheckTime_Refresh <= 0)
            UpdateRefresh(true);
    }

    private void OpenMapHelp()
    {
        m_MapHelpPopup.Open();
        m_MapHelpPopup.SetMapId(Rules.Monarch_EntranceIndex);
    }

    private void OnClickRefresh()
    {
        if (m_fCheckTime_Refresh > 0)
            return;

        // The cool-down is set before sending, so a quick second click already meets the check
        // above and sends nothing.
        UpdateRefresh(false);
        SendRoundInfo();
    }

    /// <summary>A count of the round's running matches, or nothing.</summary>
    private void ShowMatchCount(int? running)
    {
        // Both null and 0 count as nothing running; the Value below is read only when there is at
        // least 1.
        bool shown = running >= 1;
        m_Text_MatchCount.SetActive(shown);
        m_Btn_Refresh.SetActive(shown);
        if (shown)
            m_Text_MatchCount.Text = CLocalization.Format("Monarch_UI_RoundCountInfo", running!.Value);
    }

    /// <summary>
    /// Children without a T component give null, which OfType drops. The query is lazy, so the list
    /// is walked when the caller iterates and its Content must exist by then.
    /// </summary>
    private static IEnumerable<T> Slots<T>(ScrollView list)
        where T : Component => list.Content!.Node.Children.Select(child => child.Get<T>()).OfType<T>();

    /// <summary>
    /// Counts from the server event of the war: event at 12:00:00, 300 seconds and now 12:03:20
    /// leave 1:40. Once the time has passed the result is negative.
    /// </summary>
    private static TimeSpan Remaining(int seconds) => War.m_dateServerEvent.AddSeconds(seconds) - Now;

    /// <summary>
    /// Minutes and Seconds are the parts of the span, not totals, so this is meant for spans below
    /// an hour: 4 minutes 9 seconds gives "04" and "09".
    /// </summary>
    private static string MinutesAndSeconds(string key, TimeSpan left) =>
        CLocalization.Format(key, left.Minutes.ToString("D2"), left.Seconds.ToString("D2"));
}
