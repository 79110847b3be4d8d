using System.Collections;
using static Qel.CGameManager;

namespace Qel;

/// <summary>Plays the background music. A track does not loop: it starts again after half a minute of silence.</summary>
public sealed class CSoundManager : MonoObjectSingleton<CSoundManager>
{
    /// <summary>Volume per second.</summary>
    public const float CHANGING_SPEED = 0.5f;

    private const float SilenceBeforeReplay = 30f;

    public AudioClip? m_LobbyBGM;
    public AudioClip? m_PKBGM;

    /// <summary>The current track's own factor. It applies from the next play, change or volume setting.</summary>
    public float m_BGMVolume = 1f;

    private SoundSource? m_UIBGMAudioSource;
    private Routine? m_ChangeBGMCoroutine;
    private Routine? m_WaitBGMCoroutine;
    private float m_fWaitBGMPlayTime;

    [SetByCode]
    private SoundSource m_AudioSource;

    /// <summary>The track that is playing, or that a fade is leading to.</summary>
    private AudioClip? _wantedTrack;

    public float BGMVolume
    {
        get => m_BGMVolume;
        set => m_BGMVolume = value;
    }

    public float Volume => m_BGMVolume * COption.BgmVolume * 0.01f;

    public float GetVolume() => m_AudioSource.Volume;

    public void SetVolume(float fVolume) => m_AudioSource.Volume = fVolume;

    public void SetBGMPlay(bool bPlay)
    {
        m_AudioSource.Volume = Volume;
        if (bPlay)
            m_AudioSource.Play();
        else
            m_AudioSource.Stop();
    }

    /// <summary>Switches at once, without a fade.</summary>
    public void PlayLobbyBgm()
    {
        if (m_AudioSource.IsPlaying && _wantedTrack == m_LobbyBGM && m_AudioSource.Clip == m_LobbyBGM)
            return;

        Choose(m_LobbyBGM);
        m_AudioSource.Clip = m_LobbyBGM;
        SetBGMPlay(true);
    }

    public void ChangeBGM(AudioClip? _BGM, bool isSmooth)
    {
        if (_BGM is null || _BGM == _wantedTrack)
            return;

        CResManager.LoadAudioData(_BGM);
        Choose(_BGM);
        m_ChangeBGMCoroutine = Run(ChangeBGMCoroutine(_BGM, isSmooth));
    }

    /// <summary>The track will not start again by itself.</summary>
    public void StopBGMCoroutine()
    {
        m_WaitBGMCoroutine?.Stop();
        m_fWaitBGMPlayTime = 0f;
    }

    /// <summary>Plays a window's music while the background music pauses.</summary>
    public void PlayUIBGM(AudioClip? _BGM)
    {
        if (_BGM is null)
            return;

        CResManager.LoadAudioData(_BGM);
        m_AudioSource.Pause();
        m_UIBGMAudioSource ??= Node.Add<SoundSource>();
        m_UIBGMAudioSource.Volume = Volume;
        m_UIBGMAudioSource.Clip = _BGM;
        m_UIBGMAudioSource.Play();
    }

    public void StopUIBGM()
    {
        m_AudioSource.Resume();
        if (m_UIBGMAudioSource is not null)
            Load(m_UIBGMAudioSource, null);
    }

    /// <summary>In the world, the map chooses its own music.</summary>
    public void SetGameStep(EGameStep _eGameStep)
    {
        if (_eGameStep == EGameStep.GS_INGAME)
            return;

        BGMVolume = 1f;
        PlayLobbyBgm();
    }

    public void SetPkBgm(AudioClip? clip) => m_PKBGM = clip;

    public void SetPkChangeBGM(bool _blPkOn)
    {
        if (!CMapManager.HasInstance)
            return;

        if (_blPkOn)
            ChangeBGM(m_PKBGM, true);
        else
            CMapManager.s_Instance.SetActiveBGM(-1);
    }

    protected override void Init()
    {
        base.Init();
        m_AudioSource = Node.GetOrAdd<SoundSource>();
        m_AudioSource.Stop();
        m_AudioSource.PlayOnEnable = false;
        m_AudioSource.Loop = false;
        COption.Load();
        PlayLobbyBgm();
        if (CUISoundManager.HasInstance)
            CUISoundManager.s_Instance.HandOverPkMusic();
    }

    protected override void OnDestroy()
    {
        Log.Info(nameof(CSoundManager));
        base.OnDestroy();
        if (m_AudioSource is not null)
            Load(m_AudioSource, null);
    }

    private static void Load(SoundSource source, AudioClip? track)
    {
        source.Stop();
        CResManager.UnloadAudioData(source.Clip);
        source.Clip = track;
    }

    /// <summary>Ends any fade that leads elsewhere, and watches for this track's end.</summary>
    private void Choose(AudioClip? track)
    {
        _wantedTrack = track;
        m_ChangeBGMCoroutine?.Stop();
        StopBGMCoroutine();
        m_WaitBGMCoroutine = Run(WaitBGMPlay(track));
    }

    private IEnumerator ChangeBGMCoroutine(AudioClip _BGM, bool isSmooth)
    {
        // The track is still the source's own when a fade away from it was called off.
        if (m_AudioSource.Clip != _BGM)
        {
            while (isSmooth && m_AudioSource is { IsPlaying: true, Volume: > 0f })
            {
                FadeTowards(0f);
                yield return null;
            }

            Load(m_AudioSource, _BGM);
            m_AudioSource.Volume = 0f;
            m_AudioSource.Play();
        }

        while (isSmooth && m_AudioSource.Volume < Volume)
        {
            FadeTowards(Volume);
            yield return null;
        }
        m_AudioSource.Volume = Volume;
    }

    private void FadeTowards(float volume) =>
        m_AudioSource.Volume = Maths.MoveTowards(m_AudioSource.Volume, volume, CHANGING_SPEED * Clock.Delta);

    private IEnumerator WaitBGMPlay(AudioClip? _BGM)
    {
        while (true)
        {
            yield return null;

            var hasEnded = m_AudioSource is { IsPlaying: false, IsPaused: false } && m_AudioSource.Clip == _BGM;
            var isSilent = hasEnded && CUIResources.HasInstance && !CGameUtility.IsMoviePlaying;
            m_fWaitBGMPlayTime = isSilent ? m_fWaitBGMPlayTime + Clock.Delta : 0f;
            if (m_fWaitBGMPlayTime < SilenceBeforeReplay)
                continue;

            m_fWaitBGMPlayTime = 0f;
            SetBGMPlay(true);
        }
    }
}
