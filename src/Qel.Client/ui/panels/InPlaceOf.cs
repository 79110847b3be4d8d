namespace Qel;

/// <summary>
/// Hides another panel while this node shows, and shows it again when this node goes: a box that opens where a panel
/// stands takes its place, rather than covering half of it.
/// </summary>
public sealed class InPlaceOf : Component
{
    /// <summary>The panel whose place this node takes.</summary>
    public SceneObject m_goPanel;

    protected override void OnEnable() => m_goPanel.SetActive(false);

    protected override void OnDisable() => m_goPanel.SetActive(true);
}
