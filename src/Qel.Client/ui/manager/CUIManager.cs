using System.Collections;

namespace Qel;

/// <summary>Owns every window of the world. It exists only in the in-game step.</summary>
public sealed partial class CUIManager : MonoObjectSingleton<CUIManager>
{
    public const float c_fRandomColorAlpha = 0.8f;

    private static readonly UI_UID[] CreatedAtStart =
    [
        UI_UID.NoticeZonePopup,
        UI_UID.DomainNoticePopup,
        UI_UID.NoticeBattlePowerPopup,
        UI_UID.Chat,
    ];

    public Canvas m_Canvas;
    public Camera m_Camera;
    public CUIMainHUD m_UIMainHUD;
    public SceneObject m_goFullScreenBack;
    public UiGroup? m_CanvasGroup;

    public SceneObject m_GameRoot;
    public SceneObject m_RootRestoreUI;
    public SceneObject m_LabelRoot;
    public SceneObject m_MainEndRoot;
    public SceneObject m_MainEndRootSafeArea;
    public SceneObject m_MiddleRoot;
    public SceneObject m_FulllWindowRoot;
    public SceneObject m_PopupWindowRoot;
    public SceneObject m_PopupTopWindowRoot;
    public SceneObject m_PopupFXWindowRoot;

    /// <summary>The homes of two panels of the HUD that windows borrow. The HUD's layout names them.</summary>
    public SceneObject? m_PlayerInfoRespawn;
    public SceneObject? m_QuickSlotManagerRespawn;

    public SceneObject m_DeadFX;
    public SceneObject m_BackgroundLock;

    /// <summary>Holds the place of a window that has just closed by itself.</summary>
    public GoneCover m_WindowGap;
    public Image m_RandomImage;
    public Color m_RandomColor;
    public int m_nRandomTime;

    // These windows sign in by themselves.
    public CUIPlayerInfo? UIPlayerInfo { get; set; }
    public CUIChatting? UIChatting { get; set; }
    public CUIAutoDissolveInfo? UIAutoDissolveInfo { get; set; }
    public CUIInven? UIInven { get; set; }

    public CUIMainHUD MainHUD => m_UIMainHUD;

    public Camera LocalCamera => m_Camera;

    /// <summary>Creates the manager, the HUD and the windows that must listen from the start.</summary>
    public static IEnumerator Load()
    {
        if (HasInstance)
            yield break;

        CAssetManager.GetAsset<Template>("UI/MainUI")?.Instantiate();
        while (!HasInstance || !s_Instance.m_UIMainHUD.IsAlive)
            yield return null;

        foreach (var uid in CreatedAtStart)
            s_Instance.CreateWindow(uid, false);
        CNetHandler.s_Instance.cs_store_buy_count_list_req();
        yield return null;
    }

    public Canvas GetCanvasObj() => m_Canvas;

    public UiRect GetCanvas() => m_Canvas.Rect;

    public Vector2 GetCanvasSize() => m_Canvas.Rect.Size;

    /// <summary>Lends the quick-slot bar to a window.</summary>
    public void SetQuickSlotRespawn(SceneObject anchor, UI_UID uid) =>
        MainHUD.UIQuickSlotManager?.SetParent(anchor, uid);

    public void RestoreQuickSlotRespawn()
    {
        if (m_QuickSlotManagerRespawn is { } home)
            SetQuickSlotRespawn(home, UI_UID.MainHUD);
    }

    // Windows announce these states, but nothing depends on them.
    public void SetPlayerStateBlock(bool blBlock) { }

    public void SetUIHide(int nMinute) { }

    public void SetUIHide(bool bHide) { }

    protected override void Init()
    {
        base.Init();
        m_Canvas.SetScreenRatio();
        m_Canvas.TakesNarrowRoom(HasNarrowForm(VisibleFullWindow));
        m_CanvasGroup = m_Canvas.Node.Get<UiGroup>();
        m_PlayerInfoRespawn ??= MainHUD.Node.Descendant("PlayerInfoRespawn");
        m_QuickSlotManagerRespawn ??= MainHUD.Node.Descendant("QuickSlotManagerRespawn");
        CQuestGuideButtonChecker.s_dicGuideButton.Clear();

        m_ItemNameObj.SetActive(false);
        m_BuffObj.SetActive(false);
        m_RandomImage.SetActive(false);
        m_nRandomTime = Dice.Range(500, 700);
        SetMultiEnchantConditionInfo();
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(s_Instance, this))
            return;

        // The sleep screen and the inventory live on the resident UI, which outlives the manager.
        if (IsVisible(UI_UID.SleepMode))
        {
            CUIResources.s_Instance.SleepMode.ResetSleepMode();
            CloseWindow(UI_UID.SleepMode);
        }
        DestroyOutsideWindows();

        base.OnDestroy();
        CQuestGuideButtonChecker.s_dicGuideButton.Clear();
        UIInven.IfAlive?.Node.Destroy();
        UIInven = null;
        s_DraggedIcon.IfAlive?.Node.Destroy();
        s_DraggedIcon = null;
    }

    /// <summary>A window under another parent would stay on screen with nobody left to close it.</summary>
    private void DestroyOutsideWindows()
    {
        foreach (var window in m_dicWindow.Values.ToList())
        {
            if (window.IsAlive && WindowTemplates.Rows.ContainsKey(window.UID) && !window.Node.IsWithin(Node))
                window.Node.Destroy();
        }
    }
}
