namespace Qel;

// Keeping a figure out of the camera's way, as a wall is kept: its model and its plates are not drawn meanwhile.
public partial class CObjectBase
{
    /// <summary>The renderers switched off here, so that only those come back, and no part that another switched off.</summary>
    [Transient]
    private readonly List<Renderer> m_listOutOfSight = [];

    [Transient]
    private bool m_blOutOfSight;

    /// <summary>Whether the figure is left out of the picture because it stands in the camera's way.</summary>
    public bool OutOfSight
    {
        get => m_blOutOfSight;
        set
        {
            if (value == m_blOutOfSight)
                return;
            m_blOutOfSight = value;
            if (value)
                HideModel();
            else
                ShowHiddenParts(null);
        }
    }

    private void HideModel()
    {
        foreach (var renderer in Renderers)
        {
            if (!renderer.IsAlive || !renderer.Enabled)
                continue;
            renderer.Enabled = false;
            m_listOutOfSight.Add(renderer);
        }
    }

    /// <summary>A model taken stock of again while hidden, as after a change of equipment, is hidden whole again.</summary>
    private void HideNewParts()
    {
        if (!m_blOutOfSight)
            return;
        ShowHiddenParts(null);
        HideModel();
    }

    /// <summary>Brings back what was hidden here: all of it, or what lies under a piece that leaves the model.</summary>
    private void ShowHiddenParts(SceneObject? piece)
    {
        for (int i = m_listOutOfSight.Count - 1; i >= 0; i--)
        {
            var renderer = m_listOutOfSight[i];
            if (piece is not null && renderer.IsAlive && !renderer.Node.IsWithin(piece))
                continue;
            renderer.IfAlive?.Enabled = true;
            m_listOutOfSight.RemoveAt(i);
        }
    }
}
