/*
 * Keeps the season pass state and answers, for each step, whether its reward is locked, waiting or
 * taken. Init requests the pass and the achievements. SetSeasonPassServerData stores the first and
 * rebuilds the steps when the season changes; UpdateAchieveData takes each track's position from
 * the second. GetAchieveState combines points, premium and position, so callers ask it and don't
 * store states. Windows register callbacks for one step or for any step and are called after a
 * track's data arrives.
 */
using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>The client's side of the season pass: its steps, how far each track is claimed, and who wants to know.</summary>
public sealed partial class SeasonPassHelper : MonoSingleton<SeasonPassHelper>
{
    public Action? m_OnSeasonPassServerDataUpdate;

    /// <summary>
    /// One instance for the helper's whole life: new data is copied into it, so those who got it
    /// from GetSeasonPassServerData see the change.
    /// </summary>
    private readonly CNetData.CSeasonPassData m_SeasonPassServerData = new();

    /// <summary>Step s is at position s - 1.</summary>
    private readonly List<CSeasonPassData> m_SeasonPassDataList = [];
    /// <summary>
    /// A value may be null after its last callback is removed; the key stays.
    /// </summary>
    private readonly Dictionary<uint, Action?> m_AchieveStateChangeDelegateDictionary = [];
    /// <summary>
    /// Premium steps of all seasons in step order, so a search must also filter by season.
    /// </summary>
    private List<CGameTable.SSeasonpassAchieve> m_SeasonPassPremiumAchieveTableDataList = [];
    /// <summary>
    /// The last step reached, the points gained since then, and the points between it and the next.
    /// </summary>
    private SeasonPassUserData m_SeasonPassUserData;
    private Action? m_AnyAchieveStateChangeDelegate;

    // Each track's first unclaimed step; 0 before the server has said, and when the track is finished.
    private uint m_CurrentAchieveIndex_Normal;
    private uint m_CurrentAchieveIndex_Premium;

    /// <summary>The premium step shown as the current one: steps without an item are passed over.</summary>
    private uint m_CurrentAchieveIndex_Premium_Client;

    private static CGameTable.CSeasonpassAchieve Steps => CGameTable.s_SeasonPassData;

    public CNetData.CSeasonPassData GetSeasonPassServerData() => m_SeasonPassServerData;

    public List<CSeasonPassData> GetSeasonPassDataList() => m_SeasonPassDataList;

    public SeasonPassUserData GetSeasonPassUserData() => m_SeasonPassUserData;

    public uint GetCurrentAchieveIndex_Normal() => m_CurrentAchieveIndex_Normal;

    public uint GetCurrentAchieveIndex_Premium() => m_CurrentAchieveIndex_Premium;

    public uint GetCurrentAchieveIndex_Premium_Client() => m_CurrentAchieveIndex_Premium_Client;

    public SeasonPassOpenState GetPassState() => m_SeasonPassServerData.m_nQelPassState;

    public bool IsAblePurchase() => GetPassState() == SeasonPassOpenState.Progress;

    public bool IsPurchasedPremium() => m_SeasonPassServerData.m_bIsPremium;

    public void InitSeasonPassHelper()
    {
        CNetHandler.s_Instance.cs_player_qel_pass_info_req();
        // Once the normal track's position is known, the list is not requested again.
        if (m_CurrentAchieveIndex_Normal == 0)
            CNetHandler.s_Instance.cs_achieve_list_req();

        // SetCurrentAchieveIndex_Premium_Client searches this list; while it is empty, the shown
        // step is simply the server's.
        m_SeasonPassPremiumAchieveTableDataList =
        [
            .. Steps.DicContainer.Values.Where(row => row.IsPremium).OrderBy(row => row.Achieve_Step),
        ];
    }

    public void SetSeasonPassServerData(CNetData.CSeasonPassData data)
    {
        // Compared before CopyFrom overwrites the old season.
        var isNewSeason = data.m_nQelPassSeasonIndex != m_SeasonPassServerData.m_nQelPassSeasonIndex;
        m_SeasonPassServerData.CopyFrom(data);
        if (isNewSeason)
            UpdateSeasonPassDatas();

        // Walks the steps, so it must follow the rebuild above.
        UpdateUserData(data.m_nQelPassPoint);
        QuestWindows.Events?.UpdateSeasonPassUI();
        m_OnSeasonPassServerDataUpdate?.Invoke();
        EventUIUtility.SetEventSeasonPassAlarm();
    }

    public void UpdateSeasonPassDatas()
    {
        m_SeasonPassDataList.Clear();
        var season = m_SeasonPassServerData.m_nQelPassSeasonIndex;
        // Between seasons the list stays empty.
        if (season == 0)
            return;

        var rows = Steps.DicContainer.Values.Where(row => row.Seasonpass_GroupID == season).ToList();
        // One group's steps come in full before the next group's, so the first group creates the
        // steps and a later one finds them by position.
        foreach (var row in rows.OrderBy(row => row.Achieve_Group).ThenBy(row => row.Achieve_Step))
            AddStep(row);

        Log.Info($"SeasonpassAchieve.DicContainer Count : {Steps.Count}");
        Log.Info($"seasonPassAchieveDatas Count : {rows.Count}");
        Log.Info($"SeasonPassDataList.Count : {m_SeasonPassDataList.Count}");
        m_OnSeasonPassServerDataUpdate?.Invoke();
    }

    public void UpdateAchieveDataList(List<CNetData.CAcheiveData> listData) => listData.ForEach(UpdateAchieveData);

    /// <summary>Learns where a track stands. From then on only claims move it.</summary>
    public void UpdateAchieveData(CNetData.CAcheiveData data)
    {
        var row = Steps.Find(data.m_nIdx);
        if (row?.IsPremium == true && m_CurrentAchieveIndex_Premium == 0)
            MovePremiumTrack(data.m_nIdx);
        else if (row?.IsNormal == true && m_CurrentAchieveIndex_Normal == 0)
            m_CurrentAchieveIndex_Normal = data.m_nIdx;

        // Listeners are called even if the track was already known and did not move.
        CallAchieveStateChangeDelegate();
        CallAchieveStateChangeDelegate(data.m_nIdx);
        EventUIUtility.SetEventSeasonPassAlarm();
    }

    /// <summary>
    /// From the server's step, goes ahead to the first premium step of the same season with an
    /// item. With the server at 3 and no item on 3 and 4, step 5 is shown. If no step ahead has an
    /// item, the season's last one is shown.
    /// </summary>
    public void SetCurrentAchieveIndex_Premium_Client()
    {
        m_CurrentAchieveIndex_Premium_Client = m_CurrentAchieveIndex_Premium;
        if (Steps.Find(m_CurrentAchieveIndex_Premium) is not { } current)
            return;

        var ahead = m_SeasonPassPremiumAchieveTableDataList.Where(row =>
            row.Seasonpass_GroupID == current.Seasonpass_GroupID && row.Achieve_Step >= current.Achieve_Step
        );
        foreach (var row in ahead)
        {
            m_CurrentAchieveIndex_Premium_Client = row.Achieve_id;
            if (row.RewardItem.ItemIndex != 0)
                return;
        }
    }

    /// <summary>With <paramref name="isRealData"/> a premium step is judged by the server's index, not the shown one.</summary>
    public EQuestState GetAchieveState(uint achieveIndex, bool isRealData = false)
    {
        // An unknown step has no state, nor has a premium step while premium isn't bought.
        if (Steps.Find(achieveIndex) is not { } row || !(row.IsNormal || (row.IsPremium && IsPurchasedPremium())))
            return QS_NONE;

        var current = row.IsPremium ? m_CurrentAchieveIndex_Premium : m_CurrentAchieveIndex_Normal;
        // Without a current step nothing is left to claim, so the track's steps count as done.
        if (current == 0)
            return QS_DONE;

        if (Steps.Find(row.IsPremium && !isRealData ? m_CurrentAchieveIndex_Premium_Client : current) is not { } next)
            return QS_NONE;

        if (row.Achieve_Step < next.Achieve_Step)
            return QS_DONE;

        // With the track at step 4 and 500 points, step 3 is done, step 4 at 400 is complete and
        // step 5 at 600 is in progress. A later step whose points are reached is complete too,
        // though MayClaim accepts only the current one.
        return m_SeasonPassServerData.m_nQelPassPoint >= row.Required_Point ? QS_COMPLETE : QS_ING;
    }

    /// <summary>
    /// Removing before adding keeps a callback registered once, however often a window adds it.
    /// Removing one that isn't there changes nothing.
    /// </summary>
    public void AddAchieveStateChangeDelegate(uint achieveIndex, Action callback) =>
        m_AchieveStateChangeDelegateDictionary[achieveIndex] =
            m_AchieveStateChangeDelegateDictionary.GetValueOrDefault(achieveIndex) - callback + callback;

    public void RemoveAchieveStateChangeDelegate(uint achieveIndex, Action callback)
    {
        // The subtraction reads the old value first, which would throw for a missing key.
        if (m_AchieveStateChangeDelegateDictionary.ContainsKey(achieveIndex))
            m_AchieveStateChangeDelegateDictionary[achieveIndex] -= callback;
    }

    public void AddAchieveStateChangeDelegate(Action callback) =>
        m_AnyAchieveStateChangeDelegate = m_AnyAchieveStateChangeDelegate - callback + callback;

    public void RemoveAchieveStateChangeDelegate(Action callback) => m_AnyAchieveStateChangeDelegate -= callback;

    public void CallAchieveStateChangeDelegate(uint achieveIndex) =>
        m_AchieveStateChangeDelegateDictionary.GetValueOrDefault(achieveIndex)?.Invoke();

    public void CallAchieveStateChangeDelegate() => m_AnyAchieveStateChangeDelegate?.Invoke();

    protected override void Init()
    {
        base.Init();
        FindStoreKeys();
        InitSeasonPassHelper();
    }

    /// <summary>
    /// Moves both premium positions together, so that the shown step never lags behind the
    /// server's.
    /// </summary>
    private void MovePremiumTrack(uint achieveIndex)
    {
        m_CurrentAchieveIndex_Premium = achieveIndex;
        SetCurrentAchieveIndex_Premium_Client();
    }

    private void AddStep(CGameTable.SSeasonpassAchieve row)
    {
        // Appending puts step s at position s - 1 only if the first group runs 1, 2, 3 without a
        // gap.
        var step = m_SeasonPassDataList.ElementAtOrDefault(row.Achieve_Step - 1);
        if (step is null)
        {
            // The first row of a step sets its points and special mark; the other track's row adds
            // only its table data.
            step = new()
            {
                m_Step = row.Achieve_Step,
                m_IsSpecial = row.Special_Flag,
                m_Point = row.Required_Point,
            };
            m_SeasonPassDataList.Add(step);
        }

        if (row.IsNormal)
            step.m_TableData_Normal = row;
        else if (row.IsPremium)
            step.m_TableData_Premium = row;
    }

    /// <summary>
    /// With steps at 100 and 250, 180 points give step 1 with 80 of 150. 40 points give step 0 with
    /// 40 of 100, and 250 or more give step 2 with 0 of 0.
    /// </summary>
    private void UpdateUserData(int points)
    {
        // Clears the old result, which would otherwise be reported when the points don't reach the
        // first step.
        m_SeasonPassUserData.m_Step = 0;
        var reached = 0;
        foreach (var step in m_SeasonPassDataList)
        {
            if (points < step.m_Point)
            {
                m_SeasonPassUserData = new(m_SeasonPassUserData.m_Step, points - reached, step.m_Point - reached);
                return;
            }

            // Stands if this proves to be the last step: there is no next one to count towards.
            m_SeasonPassUserData = new(step.m_Step, 0, 0);
            reached = step.m_Point;
        }
    }
}
