namespace Qel;

/// <summary>The UI that every game step needs. It is loaded at start-up, and lies in front of all other UI.</summary>
public sealed class CUIResources : MonoObjectSingleton<CUIResources>
{
    private const float ShortFadeSeconds = 0.4f;

    public Canvas m_Canvas;
    public CSleepMode m_SleepMode;
    public CMessageBox m_MessageBox;
    public CSearchMessageBox m_SearchMessageBox;
    public CNotice m_Notice;
    public CLoading m_Loading;
    public CUIWebViewPopup m_WebViewPopup;
    public CDevBox? m_DevBox;
    public SceneObject? m_StatsMonitor;
    public CMovieManager? m_MovieManager;
    public CHuntSchedule? m_HuntSchedule;
    public IntroMiniGame? IntroMinigame;
    public Transform m_Transform_Effect;

    /// <summary>By player class.</summary>
    public Sprite[] m_PlayerClassSprite = [];
    public Sprite[] m_PlayerFaceSprite = [];

    private SceneObject m_goBoxes;
    private SceneObject m_goDisconnect;
    private Label m_txtDisconnect;
    private Image m_imgFade;
    private Image m_UIImgFade;
    private SpriteAtlas[] m_aryUI_HUD = [];
    private Label m_txtMapName;
    private Label m_txtMapDesc;

    /// <summary>Shows the mark of a lost connection. Any thread may write it.</summary>
    public bool Disconnect { get; set; }

    public SceneObject CanvasObject => m_Canvas.Node;
    public CSleepMode SleepMode => m_SleepMode;
    public CMessageBox MessageBox => m_MessageBox;
    public CSearchMessageBox SearchMessageBox => m_SearchMessageBox;
    public CNotice Notice => m_Notice;
    public CLoading Loading => m_Loading;
    public CUIWebViewPopup WebWiewPopup => m_WebViewPopup;
    public CDevBox? DevBox => m_DevBox;
    public CMovieManager? MovieManager => m_MovieManager;
    public CHuntSchedule? HuntSchedule => m_HuntSchedule;
    public Image FadeImage => m_imgFade;
    public Transform TransfromEffect => m_Transform_Effect;

    public static Sprite? GetHudSprite(string strName) =>
        HasInstance && !string.IsNullOrEmpty(strName)
            ? s_Instance.m_aryUI_HUD.Select(atlas => atlas.Find(strName)).FirstOrDefault(sprite => sprite is not null)
            : null;

    /// <summary>
    /// The fade image stops all input while it is active, but for the boxes and the notices: it lies just behind them.
    /// A box that is up asks for an answer, and a lost connection's box stands through a whole scene change, so its
    /// buttons answer even while the screen fades out and in around it.
    /// </summary>
    public void SetFadeActive(bool blActive)
    {
        m_imgFade.SetActive(blActive);
        m_imgFade.TakesPointer = blActive;
        m_imgFade.Node.MoveToLast();
        m_imgFade.Node.SiblingIndex = m_goBoxes.SiblingIndex;

        // A black-out ends with the fade that took it away; later fades paint their own cover.
        if (!blActive)
            m_imgFade.Color = Color.Black.WithAlpha(0);
    }

    /// <summary>Blacks the screen out at once.</summary>
    public void SetFade()
    {
        SetFadeActive(true);
        m_imgFade.Color = Color.Black;
    }

    public void SetUIFade(bool blActive)
    {
        m_UIImgFade.SetActive(blActive);
        if (!blActive)
            return;

        CancelCalls(SetUIFadeNone);
        After(ShortFadeSeconds, SetUIFadeNone);
    }

    public void SetUIFadeNone() => m_UIImgFade.SetActive(false);

    public void SetLoadingMapDesc(uint nMapIndex)
    {
        var isKnown = CGameTable.s_MapData.IsKey(nMapIndex);

        // The name and the description share one panel.
        m_txtMapDesc.Node.Parent!.SetActive(isKnown);
        if (!isKnown)
            return;

        var map = CGameTable.s_MapData.GetValue(nMapIndex);
        m_txtMapName.Text = map.Name;
        m_txtMapDesc.Text = map.Loading_Img_Description;
    }

    public void CloseAllActivePopup()
    {
        if (m_SearchMessageBox.IsVisible())
            m_SearchMessageBox.Close();
    }

    /// <summary>Is offered the back key before any scene's windows; true when it took the key.</summary>
    public bool OnEscape()
    {
        if (m_MovieManager is { ACTIVE: true } movie && movie.IsSkip())
        {
            movie.OnStop();
            return true;
        }

        return m_WebViewPopup.Escape() || m_MessageBox.Escape() || m_SearchMessageBox.Escape();
    }

    protected override void Init()
    {
        base.Init();
        m_Canvas.SetNarrowScreenRatio();
        m_txtMapDesc.Node.Parent!.SetActive(false);
        if (!ProjectSetting.SettingData.DeveloperOverlay)
            RemoveDeveloperTools();

        m_goDisconnect.SetActive(false);
        this.Watch(() => (Disconnect, GameState.s_blGameQuitting)).Subscribe(ShowDisconnect);
        SetFadeActive(false);
        SetUIFadeNone();
    }

    /// <summary>While a box asks whether to go on, the game has stopped trying by itself.</summary>
    private void ShowDisconnect((bool IsCut, bool IsAsking) state)
    {
        m_goDisconnect.SetActive(state.IsCut);
        if (state.IsCut)
            m_txtDisconnect.Text = CLocalization.GetValue(
                state.IsAsking ? "Text_Disconnect_Asking" : "Text_Disconnect_Mark"
            );
    }

    private void RemoveDeveloperTools()
    {
        CDevBox.s_blPacketInfo = false;
        m_StatsMonitor?.DestroyNow();
        m_DevBox?.Node.DestroyNow();
        m_StatsMonitor = null;
        m_DevBox = null;
    }
}
