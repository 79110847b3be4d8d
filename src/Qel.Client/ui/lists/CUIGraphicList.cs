namespace Qel;

/// <summary>Lets a window reach the pictures of a control by position.</summary>
public class CUIGraphicList : Component
{
    public List<Graphic> m_listGraphic = [];
}
