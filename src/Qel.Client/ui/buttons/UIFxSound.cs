/*
 * Ties an effect or interface music to the time its node is enabled. The flag m_bChangeBGM picks
 * the path: music goes to the sound manager as a loaded clip, while an effect leaves its index in
 * m_nAudioIndex for OnDisable to stop. Both methods read the flag, so it must not change in
 * between.
 */
namespace Qel;

/// <summary>A sound, or a piece of music, that plays while its node is shown.</summary>
public class UIFxSound : Component
{
    private const float Percent = 0.01f;

    public string m_strSoundPath = "";
    public bool m_blPlayOnEnable = true;
    public bool m_blLoop;
    public bool m_bChangeBGM;
    public float m_fVolume = 1;

    /// <summary>Lowers the music to <see cref="m_fBgmVolume"/> of its volume meanwhile.</summary>
    public bool m_bUseBgmVolumeControl;
    public float m_fBgmVolume = 1;
    public bool m_blFxSound;
    private uint m_nAudioIndex;

    private static CSoundManager? Music => CSoundManager.s_Instance.IfAlive;

    public void OnPlaySound()
    {
        if (m_bChangeBGM)
        {
            if (CAssetManager.GetAsset<AudioClip>(m_strSoundPath, true) is { } clip)
                Music?.PlayUIBGM(clip);
            return;
        }

        // With the option at 80 and m_fBgmVolume at 0.5, the music is set to 80 * 0.01 * 0.5 =
        // 0.4. A factor of 1 or more leaves it alone.
        if (m_bUseBgmVolumeControl && m_fBgmVolume < 1)
            Music?.SetVolume(COption.BgmVolume * Percent * m_fBgmVolume);
        m_nAudioIndex = CUISoundManager.Play(m_strSoundPath, m_blLoop, m_fVolume, m_blFxSound);
    }

    protected override void OnEnable()
    {
        if (m_blPlayOnEnable)
            OnPlaySound();
    }

    protected override void OnDisable()
    {
        if (m_bChangeBGM)
        {
            Music?.StopUIBGM();
            return;
        }

        if (m_bUseBgmVolumeControl && Music is { } music)
            music.SetVolume(music.Volume);
        CUISoundManager.Stop(m_nAudioIndex);
        m_nAudioIndex = 0;
    }
}
