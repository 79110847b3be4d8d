namespace Qel;

partial class CUIEventDiceView
{
    /// <summary>The tints of one board: its background, glow, light and title plate.</summary>
    public sealed class ColorBGData
    {
        public Color m_crBG = Color.White;
        public Color m_crFX_1 = Color.White;
        public Color m_crLight = Color.White;
        public Color m_crTitle = Color.White;
    }
}
