namespace Qel;

/// <summary>Plays a sound when its node is clicked.</summary>
public class ButtonSound : Component, IClickHandler
{
    public CUISoundManager.ESoundType m_eSoundType = CUISoundManager.ESoundType.BTTN_CLK;

    public void OnClicked(PointerEvent pointer) => CUISoundManager.Play(m_eSoundType, false);
}
