namespace Qel;

/// <summary>The tinted ground of a domain on the territory map, shown while the domain has a marker.</summary>
public sealed class CUIDomainMapAreaSlot : Component
{
    public int m_nDomainIndex;
    public Image m_imgArea;

    /// <summary>The shape that the layout gives the ground; it is set again whenever the map is shown.</summary>
    private Sprite? m_shape;

    protected override void OnCreate() => m_shape = m_imgArea.Sprite;

    public void SetImageActive()
    {
        bool hasMarker = CUIDomainMapMainSlot.DicDomains.ContainsKey(m_nDomainIndex);
        Node.SetActive(hasMarker);
        if (hasMarker)
            m_imgArea.Sprite = m_shape;
    }

    public void ReleaseSprite() => m_imgArea.Sprite = null;

    protected override void OnDestroy() => ReleaseSprite();
}
