/*
 * Fills one row with an account's texts and ties its button to the caller's action.
 */
namespace Qel;

/// <summary>One account of the chooser.</summary>
public sealed class CUIAccountChooserRow : Component
{
    private Label m_txtInitial;
    private Label m_txtName;
    private Label m_txtNote;

    public void Show(string name, string note, Action chosen)
    {
        Node.SetActive(true);
        // Needs a name of at least one character, as the range throws on an empty string.
        m_txtInitial.Text = name[..1];
        m_txtName.Text = name;
        m_txtNote.Text = note;
        Node.Require<Button>().Clicked.Set(chosen);
    }
}
