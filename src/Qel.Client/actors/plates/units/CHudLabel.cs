namespace Qel;

/// <summary>The title line above a name. It makes its plate wider and taller.</summary>
public sealed class CHudLabel : CHudUnit
{
    public const string c_strPath = "UI/HudLabel";

    public Label m_Text;

    /// <summary>Its height is counted in the plate's rectangle.</summary>
    private bool m_bInit;

    public override string GetResPath() => c_strPath;

    public void SetLabelText(string text)
    {
        m_Text.Text = text;
        if (m_bInit)
            m_HudUnitManager?.SetRectWidthText(m_Text);
        else
            CountInPlate(ACTIVE);
    }

    /// <summary>
    /// A hidden title gives back its line, so that the icons over the name do not float above an empty one.
    /// </summary>
    public void CountInPlate(bool isCounted)
    {
        if (m_bInit == isCounted || m_HudUnitManager.IfAlive is not { } plate)
            return;

        m_bInit = isCounted;
        plate.SetRectWidthText(isCounted ? m_Text : null);
        plate.SetRectOffsetHeight(isCounted ? Position.Y : -Position.Y);
    }

    public string GetLabelText() => m_Text.Text;

    public void SetLabelColor(Color color) => m_Text.Color = color;

    public Color GetLabelColor() => m_Text.Color;

    public void SetTextAnchor(TextAlignment anchor) => m_Text.Alignment = anchor;

    public void SupportRichText(bool blRichText) => m_Text.RichText = blRichText;

    public void HorizontalOverflow() => m_Text.Wrap = false;

    public void VerticalOverflow() => m_Text.Overflow = TextOverflow.Allow;

    public override void RestoreResource()
    {
        CountInPlate(false);
        m_HudUnitManager.IfAlive?.SetRectWidthText(null);
        m_bInit = false;
        base.RestoreResource();
    }
}
