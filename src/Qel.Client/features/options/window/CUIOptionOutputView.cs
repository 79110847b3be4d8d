namespace Qel;

/// <summary>The tab of names and effects on the screen. Its pet switches depend on each other.</summary>
public sealed class CUIOptionOutputView : CUIGroupView
{
    private CUIOptionSlideOnOffSlot m_cOptionPetModelingOutput;
    private CUIOptionSlideOnOffSlot m_cOptionPetSpeechBubble;
    private CUIOptionSlideOnOffSlot m_cOptionPetNameTagOutput;

    public void SetPetModelingOutputToggle(bool on) => m_cOptionPetModelingOutput.OptionOutputTabChangeToggle(on);

    public void SetPetNameToggle(bool on) => m_cOptionPetNameTagOutput.OptionOutputTabChangeToggle(on);

    public void SetPetSpeechBubbleOutputToggle(bool on) => m_cOptionPetSpeechBubble.OptionOutputTabChangeToggle(on);
}
