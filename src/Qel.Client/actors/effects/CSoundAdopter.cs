/*
 * Adds up frame time until m_fDelayTime is reached, then hands the sound to CResManager and
 * disables itself. ResetSound arms it again and makes the first PlaySound call; OnUpdate makes the
 * later ones.
 */
namespace Qel;

/// <summary>Plays a sound once, some time after its effect is spawned.</summary>
public sealed class CSoundAdopter : Component
{
    public string m_strSoundPath = "";
    public float m_fDelayTime;
    public float m_fVolume = 1;

    private float m_fDeleyTick;
    private bool m_blSoundRun;

    public void ResetSound()
    {
        m_fDeleyTick = 0;
        m_blSoundRun = false;
        Enabled = true;
        PlaySound();
    }

    public void PlaySound()
    {
        if (m_blSoundRun || m_strSoundPath == "")
            return;

        // With no delay the sound starts within ResetSound; otherwise the call that reaches the
        // delay only counts, and the next one plays.
        if (m_fDeleyTick < m_fDelayTime)
        {
            m_fDeleyTick += Clock.Delta;
            return;
        }

        if (CResManager.HasInstance)
            CResManager.s_Instance.AddSoundFx(m_strSoundPath, m_fVolume, Transform, true);
        Enabled = false;
        m_blSoundRun = true;
    }

    protected override void OnUpdate() => PlaySound();
}
