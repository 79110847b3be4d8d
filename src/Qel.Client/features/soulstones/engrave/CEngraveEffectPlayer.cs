using System.Collections;

namespace Qel;

/// <summary>
/// The engrave effect: it swaps two sets of objects, restarts the effect's tweens, waits as long as its particles
/// take and swaps back. It runs on the window manager, so hiding the soul-stone window does not cut it short.
/// </summary>
public sealed class CEngraveEffectPlayer
{
    private const float ParticleShare = 0.6f;

    /// <summary>How long an effect without particles plays.</summary>
    private const float FallbackSeconds = 1.5f;

    public SoulStoneSlotEngraveMaterial[] m_slotMaterial = [];
    public SceneObject[] m_deactiveObj = [];
    public SceneObject[] m_activeObj = [];

    private TweenPlayer[] m_arrTween = [];

    public float TotalDuration { get; set; }

    /// <summary>The particles must be switched on now: only those count towards the duration.</summary>
    public void Initialize()
    {
        var emitters = m_activeObj.SelectMany(root => root.FindAllBelow<ParticleEmitter>(includeInactive: true));
        TotalDuration = emitters
            .Where(emitter => emitter.Node.IsActiveInScene)
            .Select(emitter => emitter.StartDelay + ParticleShare * emitter.Duration)
            .DefaultIfEmpty(FallbackSeconds)
            .Max();
        m_arrTween = [.. m_activeObj.SelectMany(root => root.FindAllBelow<TweenPlayer>(includeInactive: true))];
    }

    public void PlayEffectEngrave(Action? _callback) => CUIManager.s_Instance.Run(PlayRoutineEffectEngrave(_callback));

    public IEnumerator PlayRoutineEffectEngrave(Action? _callback)
    {
        SetShown(isPlaying: true);
        foreach (var tween in m_arrTween)
            tween.Restart();

        yield return Wait.Seconds(TotalDuration);
        SetShown(isPlaying: false);
        _callback?.Invoke();
    }

    private void SetShown(bool isPlaying)
    {
        foreach (var hidden in m_deactiveObj)
            hidden.SetActive(!isPlaying);
        foreach (var effect in m_activeObj)
            effect.SetActive(isPlaying);
    }
}
