/*
 * Shows a weather effect on the player while On is set. OnCreate and OnStart make the volume
 * invisible but keep it solid, and On then switches between Follow, which makes or reuses one copy
 * of the effect, and PutAway, which hides it.
 */
namespace Qel;

/// <summary>An unseen volume of weather. While the camera's target is over it, rain or snow follows the player.</summary>
public sealed class CFallingFX : Component
{
    public Template? m_FXPrefab;

    private SceneObject? m_LoadFallingFX;
    private bool m_blOn;

    public bool On
    {
        get => m_blOn;
        set
        {
            // Without a camera or player the change is dropped, not kept for later.
            if (value == m_blOn || !CMainCamera.HasInstance || !CActorMyPlayer.HasInstance)
                return;

            m_blOn = value;
            if (value)
                Follow(CActorMyPlayer.s_Instance.Node);
            else
                PutAway();
        }
    }

    protected override void OnCreate() => Node.Layer = Layers.Of("InGameFalling");

    protected override void OnStart()
    {
        foreach (var renderer in Node.FindAllBelow<Renderer>())
        {
            // Only the drawing stops; the collider still lets physics find the volume.
            renderer.Enabled = false;
            if (renderer.Node.Get<Collider>() is null)
                renderer.Node.Add<MeshCollider>();
        }
    }

    protected override void OnDestroy()
    {
        m_LoadFallingFX.IfAlive?.SetActive(false);
        m_LoadFallingFX.IfAlive?.Destroy();
    }

    private void Follow(SceneObject player)
    {
        // A copy destroyed along with the player is replaced here.
        m_LoadFallingFX = m_LoadFallingFX.IfAlive ?? m_FXPrefab?.Instantiate(player);
        if (m_LoadFallingFX is null)
            return;

        m_LoadFallingFX.SetParent(player);
        m_LoadFallingFX.Transform.ResetLocal();
        m_LoadFallingFX.SetActive(true);
    }

    private void PutAway()
    {
        m_LoadFallingFX.IfAlive?.SetActive(false);
        // Detached so that it outlives the player's node and can be used again.
        m_LoadFallingFX.IfAlive?.SetParent(null);
    }
}
