/*
 * Drives the intro scene from its set-up to the login step. OnCreate prepares the screen and calls
 * GameState.GameStarter, CLoading reports progress through an event, and HandOverWhenLoaded waits
 * until the game is loaded and no movie is running. Movies run alongside: OnMediaStart chains two
 * of them, and EndMovies then brings up the guide pictures. m_IsMediaPlayer links these paths,
 * since both the guide and the hand-over depend on it.
 */
using System.Collections;
using static Qel.CLocalization;

namespace Qel;

/// <summary>The intro scene: it begins the start-up, shows its progress, and hands over to the login screen.</summary>
public sealed partial class CUIIntro : Component
{
    private Canvas? m_Canvas;
    private UiRect m_rtScreenPanel;
    private Label m_VersionText;
    private SceneObject m_goLoading;
    private UiRect m_rtLogo;

    /// <summary>The download question's panel, which the template places below the middle, under the logo.</summary>
    private UiRect m_rtBoxPlace;
    private Slider m_ProgressBar;
    private Label m_ProgressText;
    private QABuildServerSelect? m_QABuildServerSelect;
    private SDownloadPopup m_DownloadPopup = new();
    /// <summary>
    /// True from OnMediaStart to OnMovieEnd; while it is set, the scene does not move on to the
    /// login.
    /// </summary>
    private bool m_IsMediaPlayer;

    private static CMovieManager? Movies => CUIResources.s_Instance.MovieManager;

    /// <summary>Asks whether to download this many megabytes.</summary>
    public void OpenDownloadPopup(float _fTotleDownloadBytes, Action<CMessageBox.EButtonResult>? callBack)
    {
        // The callback and the size are set after each Show, because Hide clears both. A second
        // call replaces a callback that has not been answered.
        m_DownloadPopup.Show();
        m_DownloadPopup.m_callBack = callBack;
        m_DownloadPopup.m_Text_DownloadData.Text = $"{StringHelper.GroupSeparator(_fTotleDownloadBytes)}MB";
    }

    public void OnMediaStart()
    {
        m_IsMediaPlayer = true;
        SetMusic(false);
        string worldMovie = ProjectSetting.IsUseMultiLanguage() ? $"WorldMovie_{GetLanguage()}.mp4" : "WorldMovie.mp4";
        // The second movie starts from the end callback of the first, and EndMovies runs after the
        // second. Skipping or failing also ends a movie, so the chain goes on in those cases too.
        Stream(worldMovie, () => Stream("PromotionMovie.mp4", EndMovies));
    }

    public void OnMovieEnd()
    {
        m_IsMediaPlayer = false;
        SetMusic(true);
        // The movie manager stays active when it has an onEnd callback, so it must be switched off
        // here.
        Movies?.ACTIVE = false;
        // Cleared so that a later movie from another caller does not end in this scene.
        Movies?.onEnd = null;
    }

    public void ProgressBarUpdated(string strText, float _fMaxValue, float _fValue)
    {
        m_ProgressText.Text = strText;
        m_ProgressBar.Max = _fMaxValue;
        m_ProgressBar.Value = _fValue;
    }

    public void MoveNextScenes() => CGameManager.s_Instance.MoveGameStep(CGameManager.EGameStep.GS_LOGIN);

    /// <summary>The key is left to the application, which asks whether to quit.</summary>
    public bool OnEscape() => false;

    protected override void OnCreate()
    {
        m_Canvas ??= Node.FindComponent<Canvas>();
        m_Canvas?.SetNarrowScreenRatio();
        CUIManager.ApplySafeArea(CUIManager.GetSafeArea(), m_rtScreenPanel);
        m_QABuildServerSelect?.Node.SetActive(false);
        CGameManager.s_Instance.SetGameStepObject(CGameManager.EGameStep.GS_INTRO, Node);
        GameState.GameStarter();
        // The event belongs to CLoading and outlives this scene, so each way out has to
        // unsubscribe.
        CLoading.ProgressUpdated += ProgressBarUpdated;

        m_VersionText.Text = ProjectVersion.ProjectVersionDisplayToString();
        // Taken before the first late update, which moves the logo relative to this position.
        m_vLogoRest = m_rtLogo.Offset;
        m_DownloadPopup.SetUp();
        SetUpGuide();
        m_goLoading.SetActive(true);
    }

    protected override void OnStart() => Run(HandOverWhenLoaded());

    protected override void OnUpdate() => m_DownloadPopup.TakeEnter();

    protected override void OnLateUpdate() => KeepBoxesUnderTheLogo();

    protected override void OnDestroy()
    {
        // Harmless if HandOverWhenLoaded has already unsubscribed; needed when the scene goes
        // before loading ends.
        CLoading.ProgressUpdated -= ProgressBarUpdated;
        foreach (var page in m_listLoadingBG)
            page.Sprite = null;
    }

    private static void SetMusic(bool isOn)
    {
        if (CSoundManager.HasInstance)
            CSoundManager.s_Instance.SetBGMPlay(isOn);
    }

    private void Stream(string movie, CMediaPlayerCtrl2.VideoEnd ended)
    {
        // Without a movie player the movie counts as ended at once, so the chain still reaches
        // EndMovies.
        if (Movies is not { } movies)
        {
            ended();
            return;
        }

        ShowBackdrop(false, false);
        // Set before the start, so that a movie that fails at once still reports its end.
        movies.onEnd = ended;
        movies.OnLoadStreamingPlay(movie);
        movies.SetDepth(0);
    }

    private void EndMovies()
    {
        OnMovieEnd();
        OnLoadingBGStart();
    }

    /// <summary>
    /// Loading may end before the movies do, so the progress display goes first and the login waits
    /// for both. Unsubscribing comes before hiding, so later progress no longer reaches the bar.
    /// </summary>
    private IEnumerator HandOverWhenLoaded()
    {
        yield return Wait.Until(() => GameState.s_Instance.IsGameLoad());
        CLoading.ProgressUpdated -= ProgressBarUpdated;
        m_ProgressText.Node.SetActive(false);
        m_ProgressBar.Node.SetActive(false);

        yield return Wait.While(() => m_IsMediaPlayer);
        // Options are saved here only while this flag is set.
        if (COption.s_blFistStart)
            COption.Save();
        MoveNextScenes();
    }

    /// <summary>The question whether to download the game's data.</summary>
    public sealed class SDownloadPopup
    {
        public SceneObject m_Obj;
        public Label m_Text_Title;
        public Label m_Text_Explain;
        public Label m_Text_Warning;
        public Label m_Text_Download;
        public Label m_Text_DownloadData;
        public Button m_Btn_Confirm;
        public Button m_Btn_Cancel;
        public Action<CMessageBox.EButtonResult>? m_callBack;

        private readonly EnterKeyPress m_EnterKey = new();

        public bool IsShown => m_Obj.IsActiveInScene;

        /// <summary>
        /// Call once: a second call would add the click handlers again, and one click would answer
        /// twice.
        /// </summary>
        public void SetUp()
        {
            m_Text_Title.Text = GetSysValue(SYS_KEY_TYPE.MessageBoxTitle);
            m_Text_Explain.Text = GetSysValue(SYS_KEY_TYPE.MessageBoxDownloadAsk);
            m_Text_Warning.Text = GetSysValue(SYS_KEY_TYPE.MessageBoxDownloadWarning);
            m_Text_Download.Text = GetSysValue(SYS_KEY_TYPE.MessageBoxDownload);
            m_Btn_Confirm.SetTextField(GetSysValue(SYS_KEY_TYPE.OkButton));
            m_Btn_Cancel.SetTextField(GetSysValue(SYS_KEY_TYPE.QuitButton));
            m_Btn_Confirm.Clicked.Add(() => Answer(CMessageBox.EButtonResult.Ok));
            m_Btn_Cancel.Clicked.Add(() => Answer(CMessageBox.EButtonResult.Cancel));
            Hide();
        }

        /// <summary>Enter says yes, as in every box.</summary>
        public void TakeEnter() => m_EnterKey.TapOnRelease(m_Obj.IsActiveInScene, m_Btn_Confirm);

        private void Answer(CMessageBox.EButtonResult result)
        {
            // Comes before Hide, which clears the callback. A callback must not reopen this
            // question, because Hide would close it again.
            m_callBack?.Invoke(result);
            Hide();
        }

        public void Show() => m_Obj.SetActive(true);

        /// <summary>
        /// Leaves no size or callback behind for the next question.
        /// </summary>
        private void Hide()
        {
            m_Text_DownloadData.Text = "";
            m_callBack = null;
            m_Obj.SetActive(false);
        }
    }
}
