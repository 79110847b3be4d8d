/*
 * Shows the player's place in the login queue and the progress of the waiting rewards. The first
 * SetData after opening sets up the reward icon and starts a coroutine that moves the slider;
 * later calls update only the texts, and play the effect when the reward count has changed.
 * m_blHasData tells the two cases apart, and Close resets it so that the next wait is set up
 * afresh.
 */
using System.Collections;

namespace Qel;

/// <summary>The waiting queue: the player's place, and the rewards for waiting. Leaving it logs out.</summary>
public sealed class CUIServerConnectDelayPopup : CUIBase
{
    private const float StepSeconds = 0.5f;

    private Button m_btnClose;
    private Button m_btnCancelStandByServerConnect;
    private ParticleEmitter m_particleGetRewardItem;
    private Label m_txtStandByServerConnect;
    private Label m_txtCurrentRewardItemCount;
    private CUISlotBase m_itemSlotRewardItem;
    private Slider m_sliderStandByServerConnectTime;
    private float m_fStandByServerConnectTime;
    private int m_nCurrentRewardItemCnt;
    private int m_nMaxItem;
    private bool m_blHasData;

    public void SetData(CNetData.CStandByServerConnectData data)
    {
        // ShowReward has to run before the count is written below, because it sets m_nMaxItem. The
        // old count is replaced only after the comparison.
        if (!m_blHasData)
            ShowReward(data);
        else if (data.nNowRewardCnt != m_nCurrentRewardItemCnt)
            m_particleGetRewardItem.Restart();

        m_blHasData = true;
        m_nCurrentRewardItemCnt = data.nNowRewardCnt;
        m_txtCurrentRewardItemCount.Text = $"{m_nCurrentRewardItemCnt}/{m_nMaxItem}";
        SetStandByServerConnectPeople(data.nMyWatingSeq);
    }

    public void SetStandByServerConnectPeople(int position) =>
        m_txtStandByServerConnect.Text = CLocalization.Format("Text_LoginServerDelayMessage", position);

    public void Close()
    {
        ACTIVE = false;
        m_blHasData = false;
        CNetHandler.s_Instance.cs_user_logout_req();
        CGameManager.s_Instance.GetGameStepObject<CUILogin>(CGameManager.EGameStep.GS_LOGIN)?.LoginInputOn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_btnClose.Clicked.Add(Close);
        m_btnCancelStandByServerConnect.Clicked.Add(Close);
    }

    private void ShowReward(CNetData.CStandByServerConnectData data)
    {
        m_nMaxItem = data.nMaxRewardCnt;
        // The slider is measured in seconds: 3 rewards at 60 seconds each, none received yet, give
        // a maximum and a wait of 180.
        m_sliderStandByServerConnectTime.Max = data.nMaxRewardCnt * data.nRewardIntervalSec;
        m_fStandByServerConnectTime = (data.nMaxRewardCnt - data.nNowRewardCnt) * data.nRewardIntervalSec;
        // Only an item is looked up by its index; for other rewards the type itself picks the
        // icon.
        if ((EPropertType)data.nRewardType == EPropertType.ITEM)
            m_itemSlotRewardItem.SetIcon((uint)data.nRewardItemIndex, nCount: data.nRewardValuePerOneTime);
        else
            m_itemSlotRewardItem.SetIcon((EPropertType)data.nRewardType, data.nRewardValuePerOneTime);

        PlayStandByConnect();
    }

    private void PlayStandByConnect()
    {
        m_particleGetRewardItem.Stop();
        m_sliderStandByServerConnectTime.Value = 0;
        Run(ServerTimeSlider());
    }

    private IEnumerator ServerTimeSlider()
    {
        // Time is counted in steps, not read from the server: 180 seconds take 360 rounds. With no
        // rewards left to earn the loop is skipped and the effect plays at once.
        for (var left = m_fStandByServerConnectTime; left > 0; left -= StepSeconds)
        {
            yield return Wait.Seconds(StepSeconds);
            m_sliderStandByServerConnectTime.Value += StepSeconds;
        }

        m_particleGetRewardItem.Restart();
    }
}
