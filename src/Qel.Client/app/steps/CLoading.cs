using System.Collections;

namespace Qel;

/// <summary>The loading screen and the busy circle. Its layers follow static flags, so any code can drive them.</summary>
public sealed partial class CLoading : Component
{
    public const string LOBBY_BACKGROUND_IMG = "UI_Textures_BG_Loading_01";
    public const string FIRST_INGAME_JOIN_BACKGROUND_IMG = "UI_Textures_BG_Loading_01";

    private const int PictureCount = 7;

    private static readonly ReactiveProperty<bool> s_blBackground = new(false);
    private static readonly ReactiveProperty<bool> s_blCircle = new(false);
    private static readonly ReactiveProperty<bool> m_blHideLoading = new(false);
    private static readonly ReactiveProperty<bool> s_blProgress = new(false);
    private static int s_nCircleCount;
    private static float s_fCircleTime;

    /// <summary>The timed circle's own share, so that its end lowers nothing that another wait holds.</summary>
    private static readonly CircleHold s_TimedCircle = new();

    /// <summary>Counts the times that every holder was let go at once. A hold of an earlier round frees nothing.</summary>
    private static int s_nCircleRound;

    /// <summary>The round that a hold taken now belongs to.</summary>
    internal static int CircleRound => s_nCircleRound;

    // Whoever raised the circle is gone after a reset, and can no longer lower it.
    static CLoading() => Frame.WasReset += Reset;

    public Image m_BackgroundImg;
    public SceneObject m_goBackground;
    public SceneObject m_goCircle;
    public SceneObject m_goHideLoading;
    public SceneObject m_goProgress;
    public Slider m_ProgressBar;
    public Label m_ProgressText;

    public static bool Background
    {
        get => s_blBackground.Value;
        set => s_blBackground.Value = value;
    }

    /// <summary>Counts its holders: the circle stays until each true has been matched by a false.</summary>
    public static bool Circle
    {
        get => s_blCircle.Value;
        set
        {
            s_nCircleCount = Math.Max(0, s_nCircleCount + (value ? 1 : -1));
            s_blCircle.Value = s_nCircleCount != 0;
        }
    }

    /// <summary>Blocks touches and the back key without showing anything.</summary>
    public static bool HideLoading
    {
        get => m_blHideLoading.Value;
        set
        {
            Log.Info($"HideLoadingt : {value}");
            m_blHideLoading.Value = value;
        }
    }

    public static bool Progress
    {
        get => s_blProgress.Value;
        set
        {
            s_blProgress.Value = value;
            if (!value && CMainCamera.HasInstance)
                CMainCamera.s_Instance.m_blForcedUpdateObjectAlpha = true;
        }
    }

    /// <summary>
    /// Raises the circle until the hold is disposed. A routine holds it with <c>using</c>, so that the circle goes also
    /// when the routine is stopped where it waits, as when its window closes before an answer comes. A hold that
    /// <see cref="StopCircle"/> has let go lowers nothing when it is disposed, as the count is no longer its own.
    /// </summary>
    public static IDisposable HoldCircle()
    {
        Circle = true;
        int round = s_nCircleRound;
        return Disposable.Create(() =>
        {
            if (round == s_nCircleRound)
                Circle = false;
        });
    }

    /// <summary>
    /// Shows the circle for a time; 0 hides it. The timed circle holds a share of its own also while another wait
    /// shows the circle, as its end takes one away.
    /// </summary>
    public static void SetCircleTime(float _ftime)
    {
        s_fCircleTime = MathF.Max(0f, _ftime);
        if (s_fCircleTime > 0f)
            s_TimedCircle.Raise();
        else
            s_TimedCircle.Lower();
    }

    /// <summary>Ends a circle shown for a time before its time is up, as when what it waited for has come.</summary>
    public static void EndCircleTime()
    {
        if (s_fCircleTime > 0f)
            SetCircleTime(0);
    }

    public static IEnumerator CoDelayLoadingSec(float sec)
    {
        using var circle = HoldCircle();
        yield return YieldCache.WaitForSeconds(sec);
    }

    public static void Reset()
    {
        StopCircle();
        Progress = false;
        Background = false;
    }

    /// <summary>
    /// Hides the circle whoever holds it, as when the answers that it waits for can no longer come. Holds taken
    /// through <see cref="HoldCircle"/> before this, when they are let go later, leave the circle of later holders up.
    /// </summary>
    public static void StopCircle()
    {
        s_nCircleRound++;
        s_nCircleCount = 0;
        s_fCircleTime = 0f;
        Circle = false;
    }

    /// <summary>An empty name picks any picture. One that is already shown stays.</summary>
    public void SetBackgroundImg(string _strImg)
    {
        if (string.IsNullOrEmpty(_strImg))
            _strImg = "UI_Textures_BG_Loading_0" + Dice.Range(1, PictureCount + 1);
        m_BackgroundImg.Sprite ??= CAssetManager.GetAsset<Sprite>($"UITexture/Loading/{_strImg}", true);
    }

    public void SetBackground(bool isShown)
    {
        m_goBackground.SetActive(isShown);
        if (!isShown)
            m_BackgroundImg.Sprite = null;
    }

    public void SetCircle(bool isShown) => m_goCircle.SetActive(isShown);

    public void SetProgress(bool isShown) => m_goProgress.SetActive(isShown);

    public void ProgressBarUpdated(string strText, float _fMaxValue, float _fValue)
    {
        m_ProgressText.Text = strText;
        m_ProgressBar.Max = _fMaxValue;
        m_ProgressBar.Value = _fValue;
    }

    protected override void OnCreate()
    {
        s_blBackground.Subscribe(SetBackground).EndWith(this);
        s_blCircle.Subscribe(SetCircle).EndWith(this);
        m_blHideLoading.Subscribe(m_goHideLoading.SetActive).EndWith(this);
        s_blProgress.Subscribe(SetProgress).EndWith(this);
        ProgressUpdated += ProgressBarUpdated;
        if (m_goBackground.Get<Canvas>() is { } canvas)
            IComponentHelper.SetScreenRatio(canvas);
    }

    protected override void OnUpdate()
    {
        if (s_fCircleTime > 0f)
            SetCircleTime(s_fCircleTime - Clock.Delta);
    }

    protected override void OnDestroy() => ProgressUpdated -= ProgressBarUpdated;
}
