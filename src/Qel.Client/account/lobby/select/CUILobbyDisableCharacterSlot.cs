namespace Qel;

/// <summary>A character for which the account has no open slot.</summary>
public sealed class CUILobbyDisableCharacterSlot : Component
{
    private Image m_imgCharacter;
    private Label m_txtLevel;
    private Label m_txtName;
    private int m_nClass;

    public void SetSlot(int _nClass, Sprite sprite, int _nLevel, string _strName)
    {
        m_nClass = _nClass;
        m_imgCharacter.Sprite = sprite;
        m_txtLevel.Text = LobbyHelper.LevelLine(_nLevel, m_nClass);
        m_txtName.Text = _strName;
    }
}
