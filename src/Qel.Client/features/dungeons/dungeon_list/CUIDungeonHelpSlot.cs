namespace Qel;

/// <summary>A titled block of help text. A title that is no text key shows as it is.</summary>
public sealed class CUIDungeonHelpSlot : Component
{
    public Label m_Text_Title;
    public Label m_Text_Desc;

    public void SetData(string title, string desc)
    {
        m_Text_Title.Text = CLocalization.GetValue(title);
        m_Text_Desc.Text = CLocalization.GetValue(desc);
    }
}
