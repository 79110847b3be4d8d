/*
 * Gives its node a flat, unlit, see-through square. The colour is read once, in OnCreate, so a
 * later change does not show.
 */
namespace Qel;

/// <summary>A translucent square of the developer's cell overlay.</summary>
public sealed class CellMarker : Component
{
    public Color m_Color = Color.White;

    protected override void OnCreate()
    {
        var renderer = Node.GetOrAdd<MeshRenderer>();
        renderer.Mesh = Shapes.Floor;
        renderer.CastsShadows = false;
        renderer.Material = new Material(Shaders.Unlit) { Color = m_Color, Blend = Blend.Alpha };
    }
}
