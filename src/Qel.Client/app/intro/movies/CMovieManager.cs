using static Qel.CLocalization;

namespace Qel;

/// <summary>
/// The game's one full-screen movie player: the intro's movies, a map's movie, the replays of the options and the
/// credits. Callers set <see cref="onEnd"/> before they start a movie, and clear it in their own end handling.
/// </summary>
public sealed class CMovieManager : CUIBase
{
    /// <summary>In front of every scene's UI, and behind the boxes and notices, which are at 100.</summary>
    private const int MovieSortOrder = 90;

    private const float WideAspect = 16f / 9f;

    public CMediaPlayerCtrl m_MediaPlayerCtrl;
    public CMediaPlayerCtrl2? m_MediaPlayerCtrl2;
    public Button m_btnSkip;
    public Image m_MovieManagerImageFade;
    public CMediaPlayerCtrl2.VideoEnd? onEnd;
    public bool m_bInit;

    /// <summary>From play to end.</summary>
    public bool m_bPlay;

    public bool m_bSkip = true;
    public string clipFilename = "";
    public string clipURL = "";

    /// <summary>Stands for the movie's camera: its order decides what the movie covers.</summary>
    private Canvas m_Canvas;

    /// <summary>
    /// The share of the screen that the picture takes on each axis: the whole, but lower on a screen narrower than
    /// 16:9, so that the picture keeps its shape.
    /// </summary>
    public static Vector3 PictureScale(float aspect) => new(1, aspect < WideAspect ? aspect / WideAspect : 1, 1);

    public bool IsPlaying() => m_bPlay;

    public void OnLoadStreamingPlay(string _strFileName)
    {
        clipFilename = _strFileName;
        clipURL = ProjectSetting.MovieURLCombine(_strFileName);
        Play();
    }

    /// <summary>A build that downloads its data plays what the download left in the cache.</summary>
    public void OnLoadCacheFilePlay(string _strFileName)
    {
        clipFilename = _strFileName;
        clipURL = PlaysFromCache() ? CacheAddress(_strFileName) : _strFileName;
        Play();
    }

    public void OnLoadStreamingAssetsPlay(string _strFileName)
    {
        clipFilename = _strFileName;
        clipURL = _strFileName;
        Play();
    }

    public void SetSkip(bool bSkip)
    {
        m_bSkip = bSkip;
        m_btnSkip.Node.SetActive(bSkip);
    }

    public bool IsSkip() => m_btnSkip.Node.IsActive;

    public void SetLoop(bool bLoop) => m_MediaPlayerCtrl.Loop = bLoop;

    public void SetDepth(int nDepth) => m_Canvas.SortOrder = MovieSortOrder + nDepth;

    public void OnStop()
    {
        m_MediaPlayerCtrl.Stop();
        OnEnd();
    }

    public void Init()
    {
        Listen();
        m_MediaPlayerCtrl.Transform.LocalScale = PictureScale(Display.Size.X / Math.Max(Display.Size.Y, 1));
        m_btnSkip.Clicked.Set(OnStop);
        m_btnSkip.SetTextField(GetSysValue(SYS_KEY_TYPE.BtnSkipEnglish));
        m_btnSkip.Node.SetActive(false);

        Node.KeepAcrossScenes();
        ACTIVE = false;
        m_bInit = true;
        m_MediaPlayerCtrl.Node.SetActive(true);
        m_MediaPlayerCtrl2?.Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (!m_bInit)
            Init();
    }

    private static bool PlaysFromCache() =>
        ProjectSetting.IsDownLoadBundleType() && !ProjectSetting.IsDownLoadBundleTypeOnlyTable();

    /// <summary>Empty for a name that would leave the cache folder, which the player then reports as missing.</summary>
    private static string CacheAddress(string name)
    {
        try
        {
            return new Uri(PathHelper.CachPath(name)).AbsoluteUri;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    private void Play()
    {
        if (!m_bInit)
            Init();
        if (!ACTIVE)
            ACTIVE = true;

        SetSkip(true);
        Listen();
        m_btnSkip.SetTextField(GetSysValue(SYS_KEY_TYPE.BtnSkipEnglish));
        m_bPlay = true;
        m_MediaPlayerCtrl.Open(clipURL);
        m_MediaPlayerCtrl.Play();
        m_MediaPlayerCtrl.SetVolumeByOption();
    }

    /// <summary>Safe to repeat: each notice is heard once.</summary>
    private void Listen()
    {
        m_MediaPlayerCtrl.Ended -= OnEnd;
        m_MediaPlayerCtrl.Ended += OnEnd;
        m_MediaPlayerCtrl.FirstFrameReady -= OnFirstFrameReady;
        m_MediaPlayerCtrl.FirstFrameReady += OnFirstFrameReady;
        m_MediaPlayerCtrl.Failed -= OnVideoError;
        m_MediaPlayerCtrl.Failed += OnVideoError;
    }

    private void OnFirstFrameReady()
    {
        m_btnSkip.Node.SetActive(m_bSkip);
        m_MediaPlayerCtrl.SetVolumeByOption();
    }

    private void OnVideoError(MovieError error, int extra)
    {
        Log.Warning($"OnVideoError {error} {extra}");
        OnStop();
    }

    private void OnEnd()
    {
        m_bPlay = false;
        m_MediaPlayerCtrl.Unload();
        m_MediaPlayerCtrl.ClearView();
        m_MediaPlayerCtrl.DeleteVideoTexture();
        m_btnSkip.Node.SetActive(false);

        if (onEnd is not null)
            onEnd();
        else if (ACTIVE)
            ACTIVE = false;

        if (CResManager.HasInstance)
            CResManager.s_Instance.ClearMemory();
    }
}
