namespace Qel;

/// <summary>One topic of a help popup.</summary>
public sealed class CUIHelpSlot : Component
{
    public Label m_txtTitle;
    public Label m_txtDescription;

    public void SetHelpText(string title, string text)
    {
        m_txtTitle.Text = title;
        m_txtDescription.Text = text;
    }
}
