namespace Qel;

/// <summary>A looping sound of a map. It follows the effect volume and sleeps while the camera is far away.</summary>
public sealed class CAudioSourceFX : Component
{
    /// <summary>How far beyond its reach a sound is kept awake.</summary>
    private const float WakeMargin = 15;

    private static readonly List<CAudioSourceFX> s_listAudioSourceFX = [];

    public bool m_blEnabledPlay = true;

    private SoundSource? m_AudioSource;
    private float m_fVolume = 1;

    public float MaxDistance => m_AudioSource.IfAlive?.MaxDistance ?? 0;

    private bool MayPlay => m_blEnabledPlay && COption.SoundFX && !CSleepMode.IsOn;

    public static void UpdateAllAudioSourceFX(int nVolume)
    {
        foreach (var sound in s_listAudioSourceFX)
            sound.UpdateAudioSourceFX(nVolume);
        CUISoundManager.UpdateFxSoundVolume(nVolume);
    }

    /// <summary>Wakes the sounds near the camera and puts the others to sleep.</summary>
    public static void UpdateAudioSourceFX()
    {
        if (!CMainCamera.HasInstance || !CMapManager.IsMapStart)
            return;

        // By index, because waking one may create others below it.
        for (int i = 0; i < s_listAudioSourceFX.Count; i++)
        {
            var sound = s_listAudioSourceFX[i];
            float distance = CMainCamera.s_Instance.GetCameraTargetDist(sound.Transform.Position);
            sound.SetActive(distance <= sound.MaxDistance + WakeMargin);
            if (sound.Node.IsActiveInScene)
                sound.OnPlay();
        }
    }

    public void UpdateAudioSourceFX(int nVolume)
    {
        SetVolume(nVolume);
        if (!m_AudioSource.IsAlive || !Node.IsActiveInScene)
            return;

        if (nVolume <= 0 || !MayPlay)
            m_AudioSource.Stop();
        else if (!m_AudioSource.IsPlaying)
            m_AudioSource.Play();
    }

    public void OnPlay()
    {
        if (m_AudioSource.IsAlive && MayPlay && CMapManager.IsMapStart && !m_AudioSource.IsPlaying)
            m_AudioSource.Play();
    }

    protected override void OnCreate()
    {
        m_AudioSource = Node.Get<SoundSource>();
        s_listAudioSourceFX.Add(this);
        if (m_AudioSource is null)
            return;

        m_fVolume = m_AudioSource.Volume;
        m_AudioSource.PlayOnEnable = false;
        m_AudioSource.Loop = true;
        m_AudioSource.Stop();
        SetVolume(COption.EffectVolume);
    }

    protected override void OnUpdate() => SetVolume(COption.EffectVolume);

    protected override void OnDestroy() => s_listAudioSourceFX.Remove(this);

    private void SetVolume(int percent)
    {
        if (!m_AudioSource.IsAlive)
            return;
        m_AudioSource.Volume = m_fVolume * percent * 0.01f;
        m_AudioSource.IsMuted = !COption.SoundFX;
    }
}
