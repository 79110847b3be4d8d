/*
 * Draws a veil with up to two holes and decides which presses it takes. The holes live only in the
 * material's uniforms, which both the shader and the hit test read, so what shows and what can be
 * pressed come from the same numbers. Centres are in the veil image's local space and are worked
 * out when a target is set, so a target that moves later must be set again.
 */
namespace Qel;

/// <summary>The tutorial's dark veil. The screen shows, and can be pressed, only through its round and square holes.</summary>
public sealed class ButtonClickMask : Component, IHitFilter
{
    /// <summary>
    /// Taken off the whole width and height, so a target 100 wide gets a hole 98 wide, 1 in from
    /// each side.
    /// </summary>
    private const float RectangleInset = 2;

    public Image _image;
    public Canvas? m_canvas;
    public SceneObject? m_circle;
    public SceneObject? m_rectangle;

    private Material? m_material;

    /// <summary>
    /// Reuses the material, so a rectangle cut before stays open. For both holes, set the rectangle
    /// first and the circle after it.
    /// </summary>
    public void SetCircleObject(SceneObject? target)
    {
        if (!target.IsAlive)
            return;

        m_circle = target;
        m_material ??= NewMaterial();
        m_material.Set(Uniforms.CirclePosition, CentreOf(target));
        m_material.Set(Uniforms.CircleRadius, target.Rect.Width / 2);
    }

    /// <summary>Also closes the round hole.</summary>
    public void SetRectObject(SceneObject? target)
    {
        if (!target.IsAlive)
            return;

        // A fresh material starts with radius 0, which is what closes the round hole.
        m_material = NewMaterial();
        CutRectangle(m_material, target);
    }

    /// <summary>True when the veil takes the press, false when it goes through a hole.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        // With no material no hole has been cut, so the veil takes every press.
        if (m_material is null)
            return true;

        var point = _image.Rect.ScreenToLocal(screenPoint);
        var circle = m_material.GetVector(Uniforms.CirclePosition).AsVector2();
        if (Vector2.Distance(point, circle) < m_material.GetFloat(Uniforms.CircleRadius))
            return false;

        var centre = m_material.GetVector(Uniforms.RectanglePosition).AsVector2();
        var size = new Vector2(
            m_material.GetFloat(Uniforms.RectangleWidth),
            m_material.GetFloat(Uniforms.RectangleHeight)
        );
        return !new Rect(centre - (size / 2), size).Contains(point);
    }

    bool IHitFilter.TakesPointerAt(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);

    protected override void OnStart()
    {
        m_canvas ??= Node.FindAbove<Canvas>();
        // A material already here means a hole was set before the start, and building another
        // would lose it.
        if (m_canvas is not { IsRoot: true } || m_material is not null)
            return;

        m_material = NewMaterial();
        SetCircleObject(m_circle);
        if (m_rectangle.IsAlive)
            CutRectangle(m_material, m_rectangle);
    }

    /// <summary>
    /// Sizes start at 0, and no distance is less than a radius of 0.
    /// </summary>
    private Material NewMaterial()
    {
        var material = new Material(Shaders.UiCutOut);
        material.Set(Uniforms.CircleRadius, 0f);
        material.Set(Uniforms.RectangleWidth, 0f);
        material.Set(Uniforms.RectangleHeight, 0f);
        return _image.Material = material;
    }

    private void CutRectangle(Material material, SceneObject target)
    {
        m_rectangle = target;
        material.Set(Uniforms.RectanglePosition, CentreOf(target));
        material.Set(Uniforms.RectangleWidth, target.Rect.Width - RectangleInset);
        material.Set(Uniforms.RectangleHeight, target.Rect.Height - RectangleInset);
    }

    private Vector4 CentreOf(SceneObject target) => new(_image.Rect.ScreenToLocal(target.Rect.ScreenRect.Center), 0, 0);
}
