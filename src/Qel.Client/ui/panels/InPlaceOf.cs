namespace Qel;

/// <summary>
/// Hides other panels while this node shows, and shows them again when this node goes: a box that opens where panels
/// stand takes their place, rather than covering half of them.
/// </summary>
public sealed class InPlaceOf : Component
{
    /// <summary>The panels whose place this node takes.</summary>
    public SceneObject[] m_arrPanels = [];

    protected override void OnEnable() => ShowPanels(false);

    protected override void OnDisable() => ShowPanels(true);

    private void ShowPanels(bool isShown)
    {
        foreach (var panel in m_arrPanels)
            panel.SetActive(isShown);
    }
}
