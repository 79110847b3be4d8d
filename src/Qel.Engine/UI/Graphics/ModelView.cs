namespace Qel.Engine;

/// <summary>Shows what a 3D camera sees, drawn at this view's own size in pixels and only while it is shown.</summary>
public class ModelView : TextureView
{
    [Transient]
    private RenderTarget? _target;

    /// <summary>The stage's camera. Several views may share it: the one shown last has it.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            Release();
            field = value;
            if (IsInScene && IsActiveAndEnabled)
                Claim();
        }
    }

    private bool HasCamera => Camera.IsAlive && _target is not null && Camera.Target == _target;

    protected override void OnEnable()
    {
        base.OnEnable();
        Claim();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    protected override void OnOverlay()
    {
        if (HasCamera || (Camera.IsAlive && !Camera.Enabled))
            Claim();
    }

    private void Claim()
    {
        if (!Camera.IsAlive)
            return;

        Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(Rect.Size * PixelScale));
        if (_target?.Size != pixels)
            _target = new RenderTarget((int)pixels.X, (int)pixels.Y);
        Source = Camera.Target = _target;
        Camera.Enabled = true;
    }

    private void Release()
    {
        if (HasCamera)
            Camera!.Enabled = false;
    }
}
