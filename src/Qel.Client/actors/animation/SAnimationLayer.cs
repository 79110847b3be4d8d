namespace Qel;

/// <summary>One layer of the mixer: it plays slot A, and cross-fades to slot B.</summary>
public sealed class SAnimationLayer(SMixer mixer)
{
    public SAnimation m_A { get; private set; } = new();
    public SAnimation m_B { get; private set; } = new();
    public SMixer m_MixerManager { get; } = mixer;

    public float Weight => MathF.Max(m_A.Weight, m_B.Weight);
    public bool IsPlaying => m_A.PlayInfo.IsValid || m_B.PlayInfo.IsValid;

    /// <summary>The slot of the clip that was asked for last.</summary>
    public SAnimation GetAnimation() => m_B.PlayInfo.IsValid ? m_B : m_A;

    public void Play(SPlayDesc desc)
    {
        bool crossFades = m_A.PlayInfo.IsValid && desc.blendinTime > 0;
        m_B.Clear();
        (crossFades ? m_B : m_A).Play(desc);
    }

    public void Stop()
    {
        m_A.Clear();
        m_B.Clear();
    }

    /// <summary>Moves the time on. Only the newest clip sends events, so that a fade does not double them.</summary>
    public void Advance(float seconds, SceneObject? receiver)
    {
        var (a, b) = (m_A.m_Playable, m_B.m_Playable);
        a?.Advance(seconds, b is null ? receiver : null);
        b?.Advance(seconds, receiver);
    }

    public void Update()
    {
        m_A.Update();
        m_B.Update();
        if (m_B.Weight == 1)
        {
            m_A.Clear();
            (m_A, m_B) = (m_B, m_A);
        }

        m_MixerManager.SetWeight(m_A.Weight, m_B.Weight);
    }

    public void ProcessAnimation(Span<BonePose> pose) =>
        m_MixerManager.ProcessAnimation(m_A.m_Playable, m_B.m_Playable, pose);
}
