/*
 * Holds the sound, graphics and frame-rate options with their defaults and the preset for weak
 * devices. The properties here return references into s_Value, so assigning to one changes memory
 * only. After a change to the texture, shadow or resolution grade, the matching SetGraphic method
 * has to be called for the engine to follow. Options that take effect on assignment, such as
 * BgmVolume and FrameControl, have setters of their own elsewhere in the class.
 */
namespace Qel;

public static partial class COption
{
    public static ref bool BgmSoundOn => ref EnvironmentOptions.m_blBgmSoundOn;
    public static ref bool EffectSoundOn => ref EnvironmentOptions.m_blEffectSoundOn;
    public static ref bool AlertSoundOn => ref EnvironmentOptions.m_blAlertSoundOn;
    public static ref int MasterVolume => ref EnvironmentOptions.m_nMasterVolume;
    public static ref int AlretVolume => ref EnvironmentOptions.m_nAlretVolume;
    public static ref EGraphicQuality GraphicQuality => ref EnvironmentOptions.m_eGraphicQuality;
    public static ref EGraphicOption GraphicTexture => ref EnvironmentOptions.m_eGraphicTexture;
    public static ref EGraphicOption GraphicShadow => ref EnvironmentOptions.m_eGraphicShadow;
    public static ref EGraphicOption GraphicResolution => ref EnvironmentOptions.m_eGraphicResolution;
    public static ref bool UseVibrate => ref EnvironmentOptions.m_blUseVibrate;
    public static ref bool SleepMode => ref EnvironmentOptions.m_blSleepMode;
    public static ref bool PPBloom => ref EnvironmentOptions.m_blPPBloom;

    /// <summary>
    /// Returned by reference because the record is a struct. Through a copy, the assignments above
    /// would be lost.
    /// </summary>
    private static ref SOptionEnvironmentView EnvironmentOptions => ref s_Value.m_sOptionEnviromentView;

    /// <summary>Sound, graphics and frame rate. Volumes run from 0 to 100.</summary>
    public struct SOptionEnvironmentView()
    {
        /// <summary>
        /// The values below are the defaults that new() gives. They remain in force for a start
        /// without a usable options file.
        /// </summary>
        public bool m_blBgmSoundOn = true;
        public bool m_blEffectSoundOn = true;
        public bool m_blAlertSoundOn = true;
        public int m_nMasterVolume = 100;
        public int m_nBgmVolume = 70;
        public int m_nEffectVolume = 100;
        public int m_nAlretVolume = 100;
        public EGraphicQuality m_eGraphicQuality = EGraphicQuality.HIGH;
        public EGraphicOption m_eGraphicTexture = EGraphicOption.HIGH;
        public EGraphicOption m_eGraphicShadow = EGraphicOption.HIGH;
        public EGraphicOption m_eGraphicResolution = EGraphicOption.HIGH;
        public EFrameControl m_eFrameControl = EFrameControl.E_Frame_30;
        public EShowOtherUser m_eShowOtherUser = EShowOtherUser.E_ShowOtherUserMiddle;
        public bool m_blUseVibrate = true;
        public bool m_blScreenShakingEffect = true;
        public bool m_blSleepMode = true;
        public bool m_blPPBloom = true;
        public bool m_blEtcEffect = true;

        /// <summary>
        /// Builds a new record, so changing an initialiser above also changes what a reset
        /// restores.
        /// </summary>
        public void Reset() => this = new();

        /// <summary>Applies the preset for weak devices.</summary>
        public void LowOption()
        {
            // The preset writes eight fields and leaves sound, vibration, screen shaking and sleep
            // mode as they are. It informs nobody, so StartAfresh relies on the SetLoad that
            // follows in Load.
            m_eGraphicQuality = EGraphicQuality.LOW;
            m_eGraphicTexture = EGraphicOption.LOW;
            m_eGraphicShadow = EGraphicOption.LOW;
            m_eGraphicResolution = EGraphicOption.LOW;
            m_eFrameControl = EFrameControl.E_Frame_30;
            // With this choice SetShowOtherUser allows 20 other players instead of the 40 of the
            // default.
            m_eShowOtherUser = EShowOtherUser.E_ShowOtherUserLow;
            m_blPPBloom = true;
            m_blEtcEffect = true;
        }
    }
}
