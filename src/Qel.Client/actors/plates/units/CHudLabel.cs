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
        m_HudUnitManager?.SetRectWidthText(m_Text);
        if (!m_bInit)
            m_HudUnitManager?.SetRectOffsetHeight(Position.Y);
        m_bInit = true;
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
        if (m_HudUnitManager.IfAlive is { } plate)
        {
            plate.SetRectWidthText(null);
            if (m_bInit)
                plate.SetRectOffsetHeight(-Position.Y);
        }
        m_bInit = false;
        base.RestoreResource();
    }
}
