/*
 * Holds what the list rows and the title slot share: the reward icon, the progress bar, the stamp
 * and the claim. MissionData binds a mission and draws it in full; MissionStateChange redraws the
 * parts that depend on progress and leaves the text and buttons to Draw. The claim only sends a
 * request, and the row changes when the owning view passes on the result.
 */
namespace Qel;

/// <summary>A mission with its progress, its reward and the button that claims it.</summary>
public abstract class MissionRow : CUIBase
{
    public Label MissionText;
    public UIBarLong MissionSlider;
    public Button MissionBtnReward;
    public SceneObject MissionRewardObject;
    public SceneObject MissionStamp;

    /// <summary>Plays its effect and its sound when it is shown.</summary>
    public SceneObject MissionStampFX;
    public CUIMissionMainView.MissionData? m_MissionData;

    public virtual void MissionData(CUIMissionMainView.MissionData entry)
    {
        m_MissionData = entry;
        // Switched off so that a reused row doesn't show the last mission's effect, and so that
        // switching it on later plays it.
        MissionStampFX.SetActive(false);
        ShowReward(entry.m_MissionTable);
        MissionStateChange(entry.m_NetMissionData, withStamp: false);
    }

    public void MissionStateChange(CNetData.CMissionData record, bool withStamp)
    {
        // A row that was never given a mission has nothing to draw.
        if (m_MissionData is null)
            return;

        m_MissionData.m_NetMissionData.Set(record);
        Draw(record, m_MissionData.m_MissionTable);
        MissionSlider.Init(m_MissionData.m_MissionTable.ContentsCount, record.m_nCnt);
        MissionStamp.SetActive(record.m_nState == EQuestState.QS_DONE);
        if (withStamp)
            MissionStampFX.SetActive(true);
    }

    protected abstract void Draw(CNetData.CMissionData record, CGameTable.SMissionData row);

    /// <summary>
    /// The handler is added once and reads m_MissionData at the click, so a reused row claims the
    /// mission it shows now.
    /// </summary>
    protected override void OnCreate() => MissionBtnReward.Clicked.Add(Claim);

    private void ShowReward(CGameTable.SMissionData row)
    {
        // The icon is created for the first mission and reused for later ones.
        if (MissionRewardObject.Children.Count == 0)
            CUIUtile.AddChild(MissionRewardObject, CUISlotBase.TemplatePath);

        var icon = MissionRewardObject.Children[0].Require<CUISlotBase>();
        // Without an item index the reward is given by its type and count.
        if (row.ItemIndex != 0)
            icon.SetIcon(row.ItemIndex, nCount: row.ItemCount);
        else
            icon.SetIcon(row.MissionRewardType, row.ItemCount);
    }

    private void Claim()
    {
        if (m_MissionData?.m_NetMissionData is { m_nState: EQuestState.QS_COMPLETE } record)
            CNetHandler.s_Instance.cs_mission_reward_req(record.m_nIdx, (int)record.m_nType);
    }
}
