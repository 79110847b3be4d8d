namespace Qel;

/// <summary>The window that plays a quest's tutorial guide over everything else.</summary>
public sealed class CUIGuide : CUIWindow
{
    public Button? m_SkipButton;
    public SceneObject m_BackgroundLock;

    private uint m_QuestIdx;
    private CUIGuideInfo? m_cUIGuideInfo;

    /// <summary>The step that shows now, in whichever guide is running.</summary>
    public static CUIGuideData? CurrentStep =>
        ItemWindows.Existing<CUIGuide>(UI_UID.GuideWindow)?.m_cUIGuideInfo.IfAlive?.GetCurGuideData();

    /// <summary>Whether the lesson on screen took the back key; see <see cref="CUIGuideData.TakeBackKey"/>.</summary>
    public static bool TakesBackKey() => CurrentStep?.TakeBackKey() == true;

    /// <summary>Holds off input, except to the skip button, while a step looks for its target.</summary>
    public bool BackgroundLock
    {
        get => m_BackgroundLock.IsActive;
        set
        {
            m_BackgroundLock.SetActive(value);
            m_BackgroundLock.MoveToLast();
            m_SkipButton?.Node.MoveToLast();
        }
    }

    public override void Open()
    {
        if (CNetData.s_Instance is not null)
            base.Open();
    }

    public override void Close()
    {
        // A guide may end in the middle of a step that has stopped the paging, or before it lifted the blocker.
        ItemWindows.QuickSlots?.SetScrollEnabled(true);
        QuestWindows.BlockInput(false);
        base.Close();
    }

    public void SetGuideQuestIdx(uint questIndex)
    {
        m_QuestIdx = questIndex;
        BackgroundLock = true;
        if (CGameTable.QuestData.Find(questIndex) is not { HasGuideMission: true } quest)
            return;

        var path = $"UI/Guide/Guide_{quest.GuidePrefab}";
        var loaded = Node.FindAllBelow<CUIGuideInfo>(includeInactive: true).FirstOrDefault(info => info.NAME == path);
        m_cUIGuideInfo = loaded ?? CUIUtile.AddChild<CUIGuideInfo>(Node, path);
        m_cUIGuideInfo?.NAME = path;
        m_cUIGuideInfo?.SetGuideQuestIdx(this);
    }

    /// <summary>Reports the guide as done and closes it.</summary>
    public void Finish()
    {
        if (CQuestManager.s_Instance.FindQuestData(m_QuestIdx) is { m_QuestTable.HasGuideMission: true })
            CNetHandler.s_Instance.cs_quest_guild_quest_comp_req(m_QuestIdx);
        Close();
    }

    /// <summary>Puts the skip button on the room that a step's callout keeps for it.</summary>
    public void PlaceSkipButton(Rect room)
    {
        if (m_SkipButton?.Node.Rect is { } button)
            button.MoveToScreenPoint(button.LocalToScreen(Vector2.Zero) + room.Center - button.ScreenRect.Center);
    }

    public void OnSkipButton()
    {
        Finish();
        CUIManager.s_Instance.CloseAllActivePopup();
    }
}
