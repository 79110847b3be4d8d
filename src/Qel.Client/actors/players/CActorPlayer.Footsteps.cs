/*
 * Plays one sound per MsgStepRun, picked by the material of the map cell under the player and
 * fading with distance from the own player. Each step releases the one before, and SelectSound
 * releases it early when the new clip is no walk or run, or can't be heard. m_SndRun and
 * m_fRunSoundEnd belong together: the source may be stopped only until that time.
 */
namespace Qel;

// Footsteps, which sound like the ground under them.
public partial class CActorPlayer
{
    private const int c_nRunSoundCount = 2;
    private const float FootstepReach = 20;

    /// <summary>By ground material and variant.</summary>
    private static readonly string[,] s_aRunSoundPath =
    {
        { "Sound/s_Foot/default_1", "Sound/s_Foot/default_2" },
        { "Sound/s_Foot/water_1", "Sound/s_Foot/water_2" },
        { "Sound/s_Foot/metal_1", "Sound/s_Foot/metal_2" },
        { "Sound/s_Foot/stone_1", "Sound/s_Foot/stone_2" },
        { "Sound/s_Foot/snow_1", "Sound/s_Foot/snow_2" },
    };

    /// <summary>The last step's sound. It is the pool's, and another player may have it once it has ended.</summary>
    private SoundSource? m_SndRun;
    private float m_fRunSoundEnd;
    private int m_nLastMask;

    private bool IsHeard => COption.SoundFX && m_Resource.IsAlive && InViewport;

    public override void MsgStepRun()
    {
        ReleaseFootsteps();
        if (!IsHeard || Map is not { } map || Res is not { } res || GroundUnderFoot(map) is not { } ground)
            return;

        // A material outside the table keeps the last valid row, which starts as row 0.
        if (ground >= 0 && ground < s_aRunSoundPath.GetLength(0))
            m_nLastMask = ground;

        float distance = Me is { } me ? Vector3.Distance(me.Transform.Position, Transform.Position) : 0;
        // Effect volume 80 at distance 10 gives 0.8 - 0.5 = 0.3; from distance 16 on, the step is
        // skipped.
        float volume = COption.EffectVolume * 0.01f - distance / FootstepReach;
        if (volume <= 0)
            return;

        m_SndRun = res.AddSoundFx(s_aRunSoundPath[m_nLastMask, Dice.Range(0, c_nRunSoundCount)], 1, Transform, true);
        m_SndRun?.Volume = volume;
        m_fRunSoundEnd = Clock.RealTime + (m_SndRun?.Clip?.Length ?? 0);
    }

    public override void SelectSound(string clip)
    {
        if (m_SndRun is not null && !(clip is RunClip or WalkClip && IsHeard && Map is not null))
            ReleaseFootsteps();
    }

    private int? GroundUnderFoot(CMapManager map)
    {
        int cell = map.GetCellIndex(Transform.Position);
        return cell >= 0 && cell < map.ListCellMaterial.Count ? map.ListCellMaterial[cell] : null;
    }

    private void ReleaseFootsteps()
    {
        // Past its end the source may be sounding for someone else, so it is only forgotten.
        if (m_SndRun.IsAlive && Clock.RealTime < m_fRunSoundEnd)
            m_SndRun.Stop();
        m_SndRun = null;
    }
}
