/*
 * Draws one episode icon of a finished adventure. The setters only store values, so ImagePath and
 * IsSelectedIcon must be set before SetEventSlot puts them on screen.
 */
namespace Qel;

/// <summary>An episode of a finished adventure: lit when it is the one that happened, dimmed otherwise.</summary>
public sealed class CUIPetAdventureCompleteEventSlot : Component
{
    public SceneObject m_SelectedFxFront;
    public SceneObject m_SelectedFxBack;
    public Image m_imgEventIcon;
    public Image m_imgDimmed;

    public string m_strImagePath = "";
    public bool m_blSelectedIcon;

    public string ImagePath
    {
        get => m_strImagePath;
        set => m_strImagePath = value;
    }

    public bool IsSelectedIcon
    {
        get => m_blSelectedIcon;
        set => m_blSelectedIcon = value;
    }

    public void SetEventSlot()
    {
        m_imgEventIcon.Sprite = CSpriteAtlas.GetPetMarkSprite(m_strImagePath);
        m_SelectedFxFront.SetActive(m_blSelectedIcon);
        m_SelectedFxBack.SetActive(m_blSelectedIcon);
        // The dimming is the opposite of the two effects, so a slot is either lit or dimmed, never
        // both.
        m_imgDimmed.SetActive(!m_blSelectedIcon);
    }
}
