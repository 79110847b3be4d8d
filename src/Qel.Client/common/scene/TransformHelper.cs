/*
 * Searches and walks a transform's subtree, changes its renderers, re-parents children and copies
 * placements. The shader and visibility methods both start from GetRenderersRecursively, so they
 * reach inactive objects too. The setChild overloads differ in what the child keeps from its old
 * place. Nothing is stored here; changes land directly on the transforms, renderers and materials.
 */
namespace Qel;

/// <summary>Walks, re-parents and copies transforms. A subtree includes its root and its inactive objects.</summary>
public static class TransformHelper
{
    public static Transform? FindDescendantsByName(this Transform root, string name) =>
        root.Node.Descendant(name)?.Transform;

    public static void DoRecursively(this Transform root, Action<Transform> action) =>
        root.Node.Subtree().Each(node => action(node.Transform));

    public static List<Renderer> GetRenderersRecursively(this Transform tm) =>
        tm.Node.FindAllBelow<Renderer>(includeInactive: true);

    /// <summary>Swaps a shader in the subtree's own materials; true when any had it.</summary>
    public static bool SubstituteShader(
        this Transform transform,
        string prev,
        string next,
        Action<Material>? callback = null,
        Func<Transform, Material, bool>? condition = null
    )
    {
        var changed = false;
        foreach (var renderer in transform.GetRenderersRecursively())
        {
            foreach (var material in renderer.Materials)
            {
                // Without a condition the test is null == false, which does not hold, so the
                // material is swapped; only an explicit false skips it.
                if (material.Shader != prev || condition?.Invoke(renderer.Transform, material) == false)
                    continue;

                material.Shader = next;
                changed = true;
                callback?.Invoke(material);
            }
        }
        return changed;
    }

    /// <summary>
    /// Sets the renderers' Enabled and leaves the objects' active state alone; showing also turns
    /// on renderers that were off before.
    /// </summary>
    public static void SetVisibilityRecursively(this Transform transform, bool visible) =>
        transform.GetRenderersRecursively().ForEach(renderer => renderer.Enabled = visible);

    public static void setChild(this Transform tmP, Transform tmC) =>
        tmP.setChild(tmC, Vector3.Zero, Vector3.Zero, Vector3.One);

    /// <summary>Sets only the local position; the child keeps its rotation and scale in the world.</summary>
    public static void setChild(this Transform tmP, Transform tmC, Vector3 localpos)
    {
        tmC.Node.SetParent(tmP.Node, keepWorldPlacement: true);
        // Comes after the re-parenting, which recomputes the local position to hold the world one.
        tmC.LocalPosition = localpos;
    }

    public static void setChild(
        this Transform tmP,
        Transform tmC,
        Vector3 localpos,
        Vector3 localrot,
        Vector3 localscale
    )
    {
        tmC.Node.SetParent(tmP.Node);
        tmC.SetLocal(localpos, Quaternion.Euler(localrot), localscale);
    }

    /// <summary>
    /// Position and rotation are copied in world space, while the transform's own local scale is
    /// passed back unchanged.
    /// </summary>
    public static void copyFrom(this Transform transform, Transform transformOther) =>
        transform.setTransform(transformOther.Position, transformOther.Rotation, transform.LocalScale);

    public static void setTransform(this Transform t, Vector3 p, Quaternion r, Vector3 s)
    {
        t.Position = p;
        t.Rotation = r;
        t.LocalScale = s;
    }

    /// <summary>
    /// Works per axis: (-1, 2, -3) becomes (1, 2, 3).
    /// </summary>
    public static void setLocalScaleForcedPositive(this Transform tm, Vector3 localScale) =>
        tm.LocalScale = Vector3.Abs(localScale);

    /// <summary>
    /// Stops at the end value: from 9 toward 10 by 3 gives 10.
    /// </summary>
    public static float GetMovedValue(float _start, float _end, float _distance) =>
        _start == _end ? _end : Maths.MoveTowards(_start, _end, _distance);
}
