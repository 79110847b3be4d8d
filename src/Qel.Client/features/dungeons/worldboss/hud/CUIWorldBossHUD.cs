using System.Collections;

namespace Qel;

/// <summary>
/// The large pictures of the world boss fight: the boss falls (followed by the trial's), or the boss outlasts the
/// players. Each stays three seconds; after the trial's picture the trial's first texts follow.
/// </summary>
public sealed class CUIWorldBossHUD : CUIPopup
{
    private const float PictureSeconds = 3;

    public delegate void BeginTrialMessage(WB_BroadCastType type);

    public BeginTrialMessage? BeginTrial;
    public SceneObject m_bossClear;
    public SceneObject m_bossFail;
    public SceneObject m_Trial;

    private readonly List<SceneObject> m_HUDObjList = [];
    private SceneObject? m_hudObj;
    private bool m_bPlay;

    public EWorldBossHUDType HUDType { get; private set; }

    public bool IsPlaying => m_bPlay;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.WorldBossHUD;
        UseEscape = false;
        CloseDestroy = true;
        base.UIInitial();
        HideAll();
    }

    /// <summary>Shown as it was created: the pictures play over whatever else is open.</summary>
    public void Open(EWorldBossHUDType hudType)
    {
        UIInitial();
        HUDType = hudType;
        HideAll();
        m_HUDObjList.Clear();
        switch (hudType)
        {
            case EWorldBossHUDType.WHT_BossFail:
                m_HUDObjList.Add(m_bossFail);
                break;
            case EWorldBossHUDType.WHT_BossClear:
                m_HUDObjList.Add(m_bossClear);
                m_HUDObjList.Add(m_Trial);
                break;
        }
        CancelCalls();
        PlayNext();
    }

    private void HideAll()
    {
        m_bossClear.SetActive(false);
        m_bossFail.SetActive(false);
        m_Trial.SetActive(false);
    }

    private void PlayNext()
    {
        m_bPlay = true;
        m_hudObj?.SetActive(false);
        Run(ShowHeadNextFrame());
        After(PictureSeconds, OnPictureTimeUp);
    }

    private IEnumerator ShowHeadNextFrame()
    {
        yield return null;
        if (m_HUDObjList.Count == 0)
            yield break;

        m_hudObj = m_HUDObjList[0];
        m_HUDObjList.RemoveAt(0);
        m_hudObj.SetActive(true);
        CUIManager.s_Instance.GetWindow<CUISkillGain>(UI_UID.SkillGain)?.GiveWay();
    }

    private void OnPictureTimeUp()
    {
        if (m_HUDObjList.Count > 0)
        {
            PlayNext();
            return;
        }

        m_bPlay = false;
        m_hudObj?.SetActive(false);
        if (HUDType == EWorldBossHUDType.WHT_BossClear)
            BeginTrial?.Invoke(WB_BroadCastType.WB_TrialBegin);
        OnCloseButton();
    }
}
