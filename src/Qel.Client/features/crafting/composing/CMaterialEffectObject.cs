namespace Qel;

/// <summary>
/// The effects around the material slots: three strengths of glow in the expected grade's colour, the line joining a
/// full set, and the start effect of a compose.
/// </summary>
public sealed class CMaterialEffectObject : Component
{
    private const float StartEffectShare = 0.73f;

    public SceneObject connect;
    public SceneObject start;
    public float startEffDuration;

    public List<CEffectGrade> listMatGrade1 = [];
    public List<CEffectGrade> listMatGrade2 = [];
    public List<CEffectGrade> listMatGrade3 = [];

    private CUIItemComposeWindow? _window;
    private IDisposable? callbackRx;
    private Action? callback;

    private CUIItemComposeWindow? window =>
        _window.IsAlive ? _window : _window = ItemWindows.Existing<CUIItemComposeWindow>(UI_UID.ItemCompose);

    public void Initialize()
    {
        startEffDuration = LongestTween(start);
        start.SetActive(false);
        OnChangeMaterial();
    }

    public void OnChangeMaterial()
    {
        var materials = window?.m_materialMgr;
        var items = materials?.GetAllMaterialItemIndex().ToList() ?? [];
        var expected = ItemComposeHelper.GetExpectedGrade(items);
        int level = items.Count switch
        {
            > 5 => 3,
            > 3 => 2,
            > 1 => 1,
            _ => 0,
        };
        CEffectGrade.ShowOnly(listMatGrade1, expected, level > 0);
        CEffectGrade.ShowOnly(listMatGrade2, expected, level > 1);
        CEffectGrade.ShowOnly(listMatGrade3, expected, level > 2);
        connect.SetActive(level > 2);
    }

    /// <summary>Plays the start effect; the callback runs most of the way through it, or at a tap.</summary>
    public void StartComposeEffect(Action onEnd)
    {
        callback = () =>
        {
            onEnd();
            HideStartLater();
        };
        start.SetActive(false);
        start.SetActive(true);
        callbackRx?.Dispose();
        callbackRx = Observable
            .Timer(TimeSpan.FromSeconds(startEffDuration * StartEffectShare))
            .Subscribe(_ =>
            {
                if (window is { } shown && shown.IsActiveAndEnabled)
                    RunCallback();
            });
    }

    /// <summary>Ends the start effect at once, as a tap does.</summary>
    public void Skip()
    {
        if (window?.State != CUIItemComposeWindow.EState.PLAYING_COMPOSE_START_EFFECT)
            return;

        RunCallback();
    }

    private void RunCallback()
    {
        callbackRx?.Dispose();
        callbackRx = null;
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }

    // Two frames, so that the request goes out before the effect is gone.
    private void HideStartLater() => Run(HideStart());

    private System.Collections.IEnumerator HideStart()
    {
        yield return null;
        yield return null;
        start.SetActive(false);
    }

    protected override void OnDestroy() => callbackRx?.Dispose();

    private static float LongestTween(SceneObject root) =>
        root.FindAllBelow<TweenPlayer>(includeInactive: true)
            .Select(tween => tween.Duration + tween.Delay)
            .DefaultIfEmpty(0)
            .Max();
}
