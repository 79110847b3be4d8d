/*
 * Keeps the switches for what is drawn on screen in a struct nested in s_Value. The properties
 * return references into it, so assigning one changes the shared options at once, and Save is
 * needed to keep the change.
 */
namespace Qel;

public static partial class COption
{
    public static ref bool OutputDamageFont => ref ScreenOptions.m_blOutputDamageFont;
    public static ref bool OutputExperienceEffect => ref ScreenOptions.m_blOutputExperienceEffect;
    public static ref bool OutputPetSpeechBubble => ref ScreenOptions.m_blOutputPetSpeechBubble;
    public static ref bool OutputMonsterShowOnMinimap => ref ScreenOptions.m_blOutputMonsterShowOnMinimap;
    public static ref bool OutputBattlePowerChange => ref ScreenOptions.m_blOutputBattlePowerChange;

    /// <summary>
    /// Returns a reference so that the properties above write to s_Value and not to a copy.
    /// </summary>
    private static ref SOptionScreenOutputView ScreenOptions => ref s_Value.m_sScreenOutputView;

    /// <summary>The labels and effects that the screen shows.</summary>
    public struct SOptionScreenOutputView()
    {
        public bool m_blOutputCharacterInfo = true;
        public bool m_blOutputPlayerId = true;
        public bool m_blOutputDropItemName = true;
        public bool m_blOutputDamageFont = true;
        public bool m_blOutputNpcName = true;
        public bool m_blOutputExperienceEffect = true;
        public bool m_blOutputPetSpeechBubble = true;
        public bool m_blOutputPetModeling = true;
        /// <summary>
        /// The one switch here that starts off.
        /// </summary>
        public bool m_blOutputPetNameTag;
        public bool m_blOutputMonsterShowOnMinimap = true;
        public bool m_blOutputBattlePowerChange = true;

        public void Reset() => this = new();
    }
}
