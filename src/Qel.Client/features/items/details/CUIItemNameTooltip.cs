namespace Qel;

/// <summary>The name that floats over an icon, for as long as that icon stays where and what it is.</summary>
public sealed class CUIItemNameTooltip : Component
{
    /// <summary>How far the icon may move, in pixels.</summary>
    private const float Slack = 8;

    public SceneObject m_goMainObject;

    private UiRect? m_trTarget;
    private Vector2 m_vLastPosition;
    private Sprite? m_lastSprite;

    public void SetTarget(UiRect _transform)
    {
        m_goMainObject.SetActive(true);
        m_trTarget = _transform;
        m_lastSprite = SpriteOf(_transform);
        m_vLastPosition = _transform.ScreenRect.Center;
    }

    protected override void OnUpdate()
    {
        if (m_trTarget.IfAlive is not { Node.IsActiveInScene: true } icon || HasChanged(icon))
            SetActive(false);
    }

    protected override void OnDisable()
    {
        m_trTarget = null;
        m_lastSprite = null;
        m_vLastPosition = Vector2.Zero;
    }

    private static Sprite? SpriteOf(UiRect icon) => icon.Node.Get<Image>()?.Sprite;

    private bool HasChanged(UiRect icon)
    {
        m_lastSprite ??= SpriteOf(icon);
        return Vector2.Distance(icon.ScreenRect.Center, m_vLastPosition) > Slack || !ReferenceEquals(SpriteOf(icon), m_lastSprite);
    }
}
