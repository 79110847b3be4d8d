/*
 * Plays sound effects and keeps the clips and sources they need. AddSoundFx works out the final
 * volume, takes a source from GetSoundFx and starts it; GetSoundFx reuses an idle source of that
 * path, or makes one from the clip that FindSound supplies. Entries in m_dicPreloadAudioClip
 * outlive ClearSoundFx, while those in m_dicSceneAudioClip do not. DrainSounds destroys sources
 * that have long been silent but leaves their clips loaded. The private helpers use paths as
 * dictionary keys unchanged, so callers must pass them through KeyOf first.
 */
using static Qel.CGameManager;

namespace Qel;

// Sound effects play on pooled sources that have no place; distance only lowers their volume.
public sealed partial class CResManager
{
    /// <summary>
    /// Once a path has this many sources, the player's own included, a sound from anyone else must
    /// find an idle one or stay silent.
    /// </summary>
    private const int c_nBuffMaxSize = 3;
    /// <summary>
    /// Each unit of distance takes 1/20 off the volume. A sound of volume 1 is down to 0.25 at
    /// HearingDistance and is cut off beyond it.
    /// </summary>
    private const float c_fSoundDist = 20f;
    private const float HearingDistance = 15f;

    private static readonly List<AudioClip> s_listLoadedAudioClip = [];

    private readonly Dictionary<string, List<SoundSource>> m_dicSoundFx = [];
    /// <summary>
    /// The time at which DrainSounds last found each path playing, or first saw it.
    /// </summary>
    private readonly Dictionary<string, float> m_dicSoundFxUpdateDrain = [];
    private readonly Dictionary<string, AudioClip> m_dicPreloadAudioClip = [];
    private readonly Dictionary<string, AudioClip> m_dicSceneAudioClip = [];

    public static void LoadAudioData(AudioClip? _clip)
    {
        if (_clip is null || _clip.IsLoaded)
            return;

        _clip.Load();
        s_listLoadedAudioClip.AddNotOverlap(_clip);
    }

    public static void UnloadAudioData(AudioClip? _clip)
    {
        if (_clip is null)
            return;

        _clip.Unload();
        s_listLoadedAudioClip.Remove(_clip);
    }

    /// <summary>Plays a sound; null when it would not be heard.</summary>
    /// <param name="_parent">Where it comes from. The source is not attached to it.</param>
    public SoundSource? AddSoundFx(
        string? _strResPath,
        float _fVolume,
        Transform? _parent = null,
        bool _bAdjustVolumeFromMyPlayer = true
    )
    {
        if (AreEffectsHeldBack || !COption.SoundFX || GameStep == EGameStep.GS_INTRO)
            return null;
        if (string.IsNullOrEmpty(_strResPath) || _fVolume <= CGameUtility.s_fEpsilon)
            return null;

        var path = KeyOf(_strResPath);
        var origin = _parent.IfAlive;
        var volume = Math.Min(_fVolume, 1f);
        var isMine = false;
        // When this step is skipped, isMine stays false, so the limit on sources applies even to
        // the player's own sound.
        if (_bAdjustVolumeFromMyPlayer && !IsWindowModel(origin))
            volume = VolumeAtMyPlayer(path, volume, origin, out isMine);

        // The option counts as a percentage: a volume of 0.8 with the option at 50 gives 0.4.
        volume *= COption.EffectVolume * 0.01f;
        // The volume is tested first, so that an inaudible sound neither takes nor creates a
        // source.
        if (volume <= CGameUtility.s_fEpsilon || GetSoundFx(path, isMine) is not { } source)
            return null;

        // Set on each use, because a reused source still has the volume of its last sound.
        source.Volume = volume;
        source.Play();
        return source;
    }

    /// <summary>A source that is free to play the sound. Only the player's own sounds may overlap without limit.</summary>
    public SoundSource? GetSoundFx(string? _strResPath, bool _blIsMine)
    {
        if (string.IsNullOrEmpty(_strResPath))
            return null;

        var path = KeyOf(_strResPath);
        var sources = m_dicSoundFx.GetOrCreateValue(path);
        // A source counts as free until it plays, so a caller that does not start it will be given
        // the same one again.
        if (sources.Find(source => !source.IsPlaying) is { } idle)
            return idle;
        if ((!_blIsMine && sources.Count >= c_nBuffMaxSize) || FindSound(path) is not { } clip)
            return null;

        sources.Add(m_RootAudio.Node.Add(new SoundSource { Clip = clip }));
        return sources[^1];
    }

    public IReadOnlyDictionary<string, List<SoundSource>> GetSoundFx() => m_dicSoundFx;

    /// <summary>
    /// Counts paths, not sources. A path whose clip was not found counts too, as GetSoundFx creates
    /// its list before looking for the clip.
    /// </summary>
    public int GetSoundFxCount() => m_dicSoundFx.Count;

    public bool IsSoundFxPlay(string? _strResPath) =>
        m_dicSoundFx.TryGetValue(KeyOf(_strResPath ?? ""), out var sources)
        && sources.Exists(source => source.IsAlive && source.IsPlaying);

    /// <summary>Drops every source, and unloads all sounds but those of the player classes.</summary>
    public void ClearSoundFx()
    {
        // The keys are copied first because DropSources removes them from the dictionary.
        m_dicSoundFx.Keys.ToArray().Each(DropSources);
        m_dicSceneAudioClip.Values.Each(UnloadAudioData);
        m_dicSceneAudioClip.Clear();
        // UnloadAudioData removes from the very list that is read here, hence the copy.
        s_listLoadedAudioClip.Except(m_dicPreloadAudioClip.Values).ToArray().Each(UnloadAudioData);
    }

    private static bool IsWindowModel(Transform? origin) =>
        origin?.Node.Get<CActorPlayer>()?.m_ePlayerType == CActorPlayer.EPlayerType.PT_PLAYER_UI;

    /// <summary>
    /// Takes distance / 20 off the volume: 1 at distance 10 gives 0.5, while 0.4 gives -0.1, which
    /// AddSoundFx discards as inaudible. Without an origin, or before the game has started, the
    /// distance is 0. Local mode applies the cut-off but no fading.
    /// </summary>
    private static float VolumeAtMyPlayer(string path, float volume, Transform? origin, out bool isMine)
    {
        isMine = false;
        var distance = 0f;
        if (origin is not null && MyPlayer is { } me && CGameManager.s_blInGameStart)
        {
            isMine = ReferenceEquals(origin, me.Transform);
            distance = isMine ? 0f : Vector3.Distance(me.Transform.Position, origin.Position);
        }

        // A NaN distance would pass the comparison below, as NaN is not greater than anything, and
        // end up as the volume.
        if (!float.IsFinite(distance))
        {
            Log.Info($"AddSoundFx {path} float.IsNaN(fDistance)");
            return 0f;
        }
        if (distance > HearingDistance)
            return 0f;
        if (IsLocalMode)
            return volume;

        return CActorMyPlayer.HasInstance ? volume - distance / c_fSoundDist : 0f;
    }

    /// <summary>
    /// Only hits are cached; a missing sound is looked up again on each request.
    /// </summary>
    private static AudioClip? LoadSoundInto(Dictionary<string, AudioClip> cache, string path)
    {
        if (cache.TryGetValue(path, out var cached))
            return cached;
        if (CAssetManager.GetAsset<AudioClip>(path) is not { } clip)
            return null;

        LoadAudioData(clip);
        return cache[path] = clip;
    }

    private AudioClip? FindSound(string path) =>
        m_dicPreloadAudioClip.GetValueOrDefault(path) ?? LoadSoundInto(m_dicSceneAudioClip, path);

    /// <summary>The sources of a sound that has not played for a minute go; the drain reuses its list of them.</summary>
    private void DrainSounds(float now)
    {
        m_listDrainKeys.Clear();
        foreach (var path in m_dicSoundFx.Keys)
        {
            // A path seen for the first time starts its wait now, which also guarantees that the
            // read below finds an entry.
            if (IsSoundFxPlay(path) || !m_dicSoundFxUpdateDrain.ContainsKey(path))
                m_dicSoundFxUpdateDrain[path] = now;
            if (now - m_dicSoundFxUpdateDrain[path] >= IdleSecondsBeforeDrain)
                m_listDrainKeys.Add(path);
        }
        // Dropped in a second pass, so that the dictionary does not change while its keys are
        // being read.
        foreach (var path in m_listDrainKeys)
            DropSources(path);
    }

    private void DropSources(string path)
    {
        if (m_dicSoundFx.Remove(path, out var sources))
            sources.ForEach(source => source.DestroyNow());
    }
}
