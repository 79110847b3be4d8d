/*
 * Defines the single value that holds the options, with general settings as plain fields and the
 * larger topics as nested structs. The static constructor of COption calls Reset on s_Value before
 * first use, which puts the defaults in place. The properties return references into s_Value, so
 * changes act on that one instance; a copy of SValue would not follow them.
 */
namespace Qel;

public static partial class COption
{
    public static ref bool PPGrading => ref s_Value.m_blPPGrading;
    public static ref int VisiblePlayerCountMax => ref s_Value.m_nVisiblePlayerCountMax;
    public static ref int VisibleMonsterCountMax => ref s_Value.m_nVisibleMonsterCountMax;
    public static ref int VisibleNpcCountMax => ref s_Value.m_nVisibleNpcCountMax;
    public static ref int VisiblePetCountMax => ref s_Value.m_nVisiblePetCountMax;
    /// <summary>
    /// Selects the potion size: 0 reads and writes the S percentage, 1 the M and 2 the H. With any
    /// other value HpPotionAutoUsePercent reads 0 and ignores writes.
    /// </summary>
    public static ref int HpPotionAutoUseSelect => ref s_Value.m_nHpPotionAutoUseSelect;
    public static ref int HpPotionAutoUsePercent_S => ref s_Value.m_nHpPotionAutoUsePercent_S;
    public static ref int HpPotionAutoUsePercent_M => ref s_Value.m_nHpPotionAutoUsePercent_M;
    public static ref int HpPotionAutoUsePercent_H => ref s_Value.m_nHpPotionAutoUsePercent_H;
    public static ref bool HighPotionAutoUse => ref s_Value.m_bHighPotionAutoUse;
    public static ref int SleepTime => ref s_Value.m_nSleepTime;
    public static ref int PolicyAgreeVersion => ref s_Value.m_PolicyAgreeVersion;
    public static ref int TutorialVersion => ref s_Value.m_TutorialVersion;
    public static ref bool MPUseMinimumSetting => ref s_Value.m_blMPUseMinimumSetting;
    public static ref int MPuseMinimumGauge => ref s_Value.m_nMPUseMinimumGauge;

    /// <summary>Every option, at its default until the options file is read.</summary>
    public struct SValue()
    {
        public bool m_blSoundBGM = true;
        public bool m_blSoundFX = true;
        public bool m_blScreenNotOff = true;
        public bool m_blPPGrading = true;
        public bool m_blPostProcess = true;
        public int m_nVisiblePlayerCountMax = 40;
        public int m_nVisibleMonsterCountMax = 20;
        public int m_nVisibleNpcCountMax = 10;
        public int m_nVisiblePetCountMax = 10;
        public int m_nHpPotionAutoUseSelect;
        public int m_nHpPotionAutoUsePercent_S = 50;
        public int m_nHpPotionAutoUsePercent_M = 50;
        public int m_nHpPotionAutoUsePercent_H = 50;
        public bool m_bHighPotionAutoUse;
        public int m_nSleepTime = 600;
        public int m_nTest = 1;
        public int m_PolicyAgreeVersion;
        public int m_TutorialVersion;
        public bool m_blMPUseMinimumSetting;
        public int m_nMPUseMinimumGauge = 50;

        /// <summary>
        /// The nested structs need an explicit new(). Left out, they would be all zero, so
        /// m_nGuildRewardEnemyPKNonJoinException would be 0 instead of -1.
        /// </summary>
        public SOptionHuntingView m_sOptionHuntingView = new();
        public SOptionTargetView m_sOptionTargetView = new();
        public SOptionEnvironmentView m_sOptionEnviromentView = new();
        public SOptionAlarmView m_sOptionAlarmView = new();
        public SOptionScreenOutputView m_sScreenOutputView = new();
        public SChattingOption m_sChattingOption = new();
        public SGuildContentsOption m_sGuildContentsOption = new();

        /// <summary>The chat macros by their number, which counts from 1.</summary>
        public OrderedDictionary<int, string> m_dicChatMacro = [];

        /// <summary>Restores every default and the build's language, but keeps the chat macros.</summary>
        public void Reset()
        {
            // The right-hand side reads the old dictionary before this is overwritten, which
            // carries the macros over. It is null on the first call from the static constructor,
            // because s_Value is still zeroed then.
            this = new() { m_dicChatMacro = m_dicChatMacro ?? [] };
            // The language lives outside this struct, so replacing this does not reset it. First
            // use of COption sets it too, through the static constructor.
            CLocalization.s_nLanguageIndex = ProjectSetting.DefultLanguage;
        }

        /// <summary>
        /// Changes the environment section alone; the visible count limits above keep their values.
        /// </summary>
        public void LowOption() => m_sOptionEnviromentView.LowOption();
    }
}
