/*
 * UI sounds take one of two routes. A sound played by its type without a loop choice goes through
 * one shared source for effects or another for alarms, and gives back no id. The others take a
 * source from a pool, and the caller keeps its id for Stop. The static Play methods check the
 * options and that the manager exists before they reach the instance, while the instance methods
 * play without asking. Volumes are read from COption when a sound starts.
 */
namespace Qel;

/// <summary>Plays the UI's clicks, cues and alarms. Sounds that can be stopped come from a pool, by audio id.</summary>
public sealed class CUISoundManager : MonoObjectSingleton<CUISoundManager>
{
    private const float FullVolume = 100f;

    /// <summary>
    /// No entry is taken out: a source whose sound has ended is used again under its old id, so an
    /// id names a source and not one playing of a sound.
    /// </summary>
    private readonly Dictionary<uint, SoundSource> m_dicAudioSource = [];

    /// <summary>The pooled sources that follow the effect volume.</summary>
    private readonly List<uint> m_listFxSoundUID = [];

    private AudioClip? m_PKBGM;
    private List<string> m_UIAudioClipStrings = [];
    private SoundSource m_AudioSource;
    private SoundSource m_AlretAudioSource;
    /// <summary>
    /// Raised before each use, so the first pooled source gets id 2, and 0 stays free to mean that
    /// nothing played.
    /// </summary>
    private uint m_nAudioIndex = 1;

    /// <summary>
    /// A type's number is its place in m_UIAudioClipStrings, so a type put in the middle shifts the
    /// paths of all after it. AlramPk is 10, for example, and AlramPk_2 is 12.
    /// </summary>
    public enum ESoundType
    {
        None = -1,
        BTTN_CLK,
        Qusest_Start,
        Quest_Success,
        Equip_Use,
        Equip_Drop,
        Alram_Default,
        Open_Dialog,
        AlramPotionNum,
        AlramStamina,
        AlramInventoryNum,
        AlramPk,
        AlarmBossDungeonMatch,
        AlramPk_2,
        AlramPk_3,
        AlramPk_4,
        MAX_SOUNDTYPE,
    }

    public float Volume => COption.EffectVolume / FullVolume;

    public float AlretVolume => COption.AlretVolume / FullVolume;

    public static void Play(ESoundType eSoundType, bool bAlram = false)
    {
        if (IsHeard(bAlram))
            s_Instance.PlaySound(eSoundType, bAlram);
    }

    /// <summary>Returns the audio id, or 0 when nothing played.</summary>
    public static uint Play(ESoundType eSoundType, bool blLoop, bool bAlram) =>
        IsHeard(bAlram) ? s_Instance.PlaySound(s_Instance.ClipOf(eSoundType), blLoop, bAlram) : 0;

    /// <summary>Returns the audio id, or 0 when nothing played.</summary>
    public static uint Play(string strSoundPath, bool blLoop = false, float fVolume = 1, bool blFxSound = false) =>
        IsHeard(false)
            ? s_Instance.PlaySound(CAssetManager.GetAsset<AudioClip>(strSoundPath), blLoop, fVolume, blFxSound)
            : 0;

    /// <summary>
    /// An id that the pool does not hold, as the 0 of a sound that did not play, is ignored.
    /// </summary>
    public static void Stop(uint nAudioIndex)
    {
        if (HasInstance && s_Instance.m_dicAudioSource.TryGetValue(nAudioIndex, out var source))
            s_Instance.StopSound(source);
    }

    public static void UpdateFxSoundVolume(int nVolume)
    {
        if (!HasInstance)
            return;

        // PlayPooled lists an id only after its source is in the dictionary, so the indexer finds
        // each one.
        foreach (var id in s_Instance.m_listFxSoundUID)
            s_Instance.m_dicAudioSource[id].Volume = nVolume / FullVolume;
    }

    /// <summary>
    /// A number outside the list, as None with its -1, gives an empty path, which ClipOf turns into
    /// no clip.
    /// </summary>
    public string GetUIAudioClipStrings(ESoundType eSoundType) =>
        m_UIAudioClipStrings.ElementAtOrDefault((int)eSoundType) ?? "";

    public void PlaySound(ESoundType eSoundType, bool bAlram)
    {
        if (ClipOf(eSoundType) is not { } clip)
            return;

        var source = bAlram ? m_AlretAudioSource : m_AudioSource;
        source.Volume = bAlram ? AlretVolume : Volume;
        source.PlayOnce(clip);
    }

    /// <summary>Starts at the alert volume, whatever <paramref name="bAlram"/> says.</summary>
    public uint PlaySound(AudioClip? clip, bool blLoop, bool bAlram) => PlayPooled(clip, blLoop, AlretVolume, true);

    public uint PlaySound(AudioClip? clip, bool blLoop, float fVolume, bool blFxSound) =>
        PlayPooled(clip, blLoop, Volume * fVolume, blFxSound);

    public void StopSound(SoundSource source)
    {
        source.Stop();
        source.Loop = false;
        // The missing clip marks the source as free for TakeFreeSource.
        source.Clip = null;
    }

    protected override void Init()
    {
        base.Init();
        m_AudioSource.Volume = Volume;
        m_AlretAudioSource.Volume = AlretVolume;
        foreach (var type in Enum.GetValues<ESoundType>())
            ClipOf(type)?.Load();
    }

    protected override void OnStart() => HandOverPkMusic();

    /// <summary>
    /// Gives the music manager the music of fights between players. The music manager comes with the downloaded
    /// data, after this one, and so asks again when it is made.
    /// </summary>
    public void HandOverPkMusic()
    {
        if (m_PKBGM is null || !CSoundManager.HasInstance)
            return;

        CSoundManager.s_Instance.m_PKBGM = m_PKBGM;
        // Once the clip is handed over, a further call stops at the null check above.
        m_PKBGM = null;
    }

    /// <summary>
    /// Alarms depend on their own volume alone, so they still sound while effects are switched off.
    /// </summary>
    private static bool IsHeard(bool isAlarm) => HasInstance && (isAlarm ? COption.AlretVolume != 0 : COption.SoundFX);

    private AudioClip? ClipOf(ESoundType type) =>
        GetUIAudioClipStrings(type) is { Length: > 0 } path ? CAssetManager.GetAsset<AudioClip>(path) : null;

    private uint PlayPooled(AudioClip? clip, bool loops, float volume, bool followsEffectVolume)
    {
        // Checked before a source is taken, so that a missing clip does not make the pool grow.
        if (clip is null)
            return 0;

        var id = TakeFreeSource();
        var source = m_dicAudioSource[id];
        source.Loop = loops;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        if (followsEffectVolume && !m_listFxSoundUID.Contains(id))
        {
            m_listFxSoundUID.Add(id);
            UpdateFxSoundVolume(COption.EffectVolume);
        }
        return id;
    }

    private uint TakeFreeSource()
    {
        // The pool grows only when every source is busy. Three sounds at once get the ids 2, 3 and
        // 4; when the second ends, the next sound takes 3 again.
        foreach (var (id, source) in m_dicAudioSource)
        {
            if (source.Clip is null || !source.IsPlaying)
                return id;
        }

        m_dicAudioSource[++m_nAudioIndex] = Node.Add<SoundSource>();
        return m_nAudioIndex;
    }
}
