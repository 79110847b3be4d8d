namespace Qel;

/// <summary>A small set far from the world, whose camera a window shows in a <see cref="ModelView"/>.</summary>
public abstract class PreviewStage : Component
{
    public const string LayerName = "UIModel";

    public Transform m_trCamera;
    public Transform m_trPlane;

    public Camera Camera => m_trCamera.Node.Require<Camera>();

    protected override void OnCreate()
    {
        foreach (var part in Node.FindAllBelow<Renderer>(includeInactive: true))
            part.Node.Layer = Layers.Of(LayerName);

        // The stage's sun must not take the place of the map's.
        foreach (var light in Node.FindAllBelow<Light>(includeInactive: true))
            light.CullingMask = Layers.Mask(LayerName);
    }
}
