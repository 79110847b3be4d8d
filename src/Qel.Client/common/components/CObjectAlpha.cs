namespace Qel;

/// <summary>Takes a map object out of the way while it stands between the camera and the player.</summary>
public class CObjectAlpha : Component
{
    public const float c_fAlphaTime = 0.2f;

    /// <summary>The share of its alpha that a material keeps when it has faded out.</summary>
    public const float c_fAlphaRate = 0f;

    private const string ModeProperty = "_Mode";

    public static readonly List<CObjectAlpha> s_listObjectAlpha = [];

    public bool m_blUseCenterPos;
    public EAlphaType m_eAlphaType;

    /// <summary>Further objects that go with this one, and are switched off while it is out of the way.</summary>
    public SceneObject[] m_ChildObjects = [];

    [Transient]
    private readonly Dictionary<Renderer, Dictionary<Material, SMaterialInfo>> m_dicRendererInfo = [];
    private bool m_blOn;
    private bool m_blHide;
    private EAlphaStep m_eAlphaStep = EAlphaStep.AS_OUT;
    private Vector3 m_vCenter;
    private float m_fAlphaTime;
    private float m_fAlphaRatio;

    public enum EAlphaStep
    {
        AS_GOING_IN,
        AS_IN,
        AS_GOING_OUT,
        AS_OUT,
    }

    public enum EAlphaType
    {
        AT_ALPHA,
        AT_HIDE,
    }

    public EAlphaStep AlphaStep => m_eAlphaStep;

    public Vector3 Position => m_blUseCenterPos ? m_vCenter : Transform.Position;

    /// <summary>Whether the camera wants the object out of the way. The camera then steps the change.</summary>
    public bool On
    {
        get => m_blOn;
        set
        {
            m_blOn = value;
            if (value)
                StartGoingIn();
            else if (m_eAlphaStep != EAlphaStep.AS_OUT)
                StartGoingOut();
        }
    }

    public bool Hide
    {
        get => m_blHide;
        set
        {
            m_blHide = value;
            SetRendererSetting();
        }
    }

    private IEnumerable<KeyValuePair<Material, SMaterialInfo>> Materials =>
        m_dicRendererInfo.Values.SelectMany(materials => materials);

    /// <summary>
    /// Whether the line between two points passes through the object's own surfaces. Its box is only an outline: a
    /// tree whose crown hangs over the player is in the way, though its trunk stands beyond him.
    /// </summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        foreach (var renderer in m_dicRendererInfo.Keys)
        {
            // A figure, such as a portal's turning ring, is looked at as its bones pose it now.
            if (renderer.IfAlive is SkinnedRenderer { Mesh: { } posed } figure)
            {
                if (figure.IsCrossedAsPosed(posed, from, to - from, 1))
                    return true;
                continue;
            }
            if (renderer.IfAlive is not MeshRenderer { Mesh: { } mesh })
                continue;
            Matrix4x4 toLocal = renderer.Transform.WorldToLocal;
            Vector3 origin = Vector3.Transform(from, toLocal);
            Vector3 direction = Vector3.Transform(to, toLocal) - origin;
            // Lengths of the whole line: a crossing within one lies between the two points.
            if (
                mesh.Bounds.IsHit(origin, direction, out float entry)
                && entry <= 1
                && mesh.IsCrossedWithin(origin, direction, 1)
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the object's outline, grown by a reach all round, lies on the line between two points: if not, no line
    /// from the first point to within that reach of the second crosses it.
    /// </summary>
    public bool MayCross(Vector3 from, Vector3 to, float reach)
    {
        Vector3 direction = to - from;
        foreach (var renderer in m_dicRendererInfo.Keys)
        {
            if (renderer.IfAlive is not { } shown)
                continue;
            var outline = shown.Bounds;
            var grown = outline with { Size = outline.Size + new Vector3(reach * 2) };
            if (grown.IsHit(from, direction, out float entry) && entry <= 1)
                return true;
        }
        return false;
    }

    public static void SetObjectShadows() => s_listObjectAlpha.ForEach(fader => fader.SetRendererSetting());

    public void SetRendererSetting()
    {
        foreach (var renderer in m_dicRendererInfo.Keys)
            renderer.IfAlive?.Enabled = !m_blHide;
    }

    public void OnGoingIn()
    {
        if (m_eAlphaType == EAlphaType.AT_ALPHA)
        {
            foreach (var (material, _) in Materials)
            {
                if (material.GetFloat(ModeProperty) != (float)CGameUtility.BlendMode.Fade)
                    SetBlendMode(material, CGameUtility.BlendMode.Fade);
            }
            Fade(Clock.Delta);
            if (m_fAlphaRatio < 1)
                return;
        }
        Arrive(EAlphaStep.AS_IN);
    }

    public void OnGoingOut()
    {
        if (m_eAlphaType == EAlphaType.AT_ALPHA)
        {
            if (m_fAlphaRatio == 1)
                Hide = false;
            Fade(-Clock.Delta);
            if (m_fAlphaRatio > 0)
                return;

            foreach (var (material, saved) in Materials)
                SetBlendMode(material, (CGameUtility.BlendMode)saved.m_fMode);
            Enabled = false;
        }
        Arrive(EAlphaStep.AS_OUT);
    }

    protected override void OnCreate()
    {
        m_eAlphaType = EAlphaType.AT_HIDE;
        Node.Layer = Layers.Of("InGameAlpha");
        s_listObjectAlpha.Add(this);
    }

    /// <summary>
    /// An unseen shadow copy is neither hidden nor looked at: it lies within a child object, with which it goes and
    /// comes back, and the merged scenery that draws it has switched its own renderer off for good.
    /// </summary>
    protected override void OnStart()
    {
        var added = m_ChildObjects
            .Where(child => child.IsAlive)
            .Append(Node)
            .SelectMany(root => root.Transform.GetRenderersRecursively())
            .Where(renderer => !renderer.ShadowOnly)
            .Except(m_dicRendererInfo.Keys)
            .ToList();
        added.ForEach(TakeControl);
        m_vCenter =
            added.Count == 0
                ? Transform.Position
                : added.Aggregate(Vector3.Zero, (sum, renderer) => sum + renderer.Bounds.Center) / added.Count;
        SetRendererSetting();
    }

    protected override void OnDestroy()
    {
        m_dicRendererInfo.Clear();
        s_listObjectAlpha.Remove(this);
    }

    private static void SetBlendMode(Material material, CGameUtility.BlendMode mode)
    {
        material.Set(ModeProperty, (float)mode);
        CGameUtility.SetupMaterialWithBlendMode(material, mode);
    }

    private void TakeControl(Renderer renderer)
    {
        m_dicRendererInfo[renderer] = renderer
            .Materials.Distinct()
            .ToDictionary(
                material => material,
                material => new SMaterialInfo(material.GetFloat(ModeProperty), material.Color.A)
            );

        // The camera finds what blocks its view with a ray.
        if (renderer.Node.Get<Collider>() is not null)
            return;

        var box = (renderer as MeshRenderer)?.Mesh?.Bounds
            ?? renderer.Bounds.Transformed(renderer.Transform.WorldToLocal);
        renderer.Node.Add(new BoxCollider { Center = box.Center, Size = box.Size });
    }

    private void StartGoingIn()
    {
        Enabled = true;
        if (m_eAlphaStep != EAlphaStep.AS_IN)
            m_eAlphaStep = EAlphaStep.AS_GOING_IN;
        if (CMainCamera.HasInstance)
            CMainCamera.s_Instance.AddObjectAlphaGoingIn(this);
    }

    private void StartGoingOut()
    {
        Enabled = true;
        m_eAlphaStep = EAlphaStep.AS_GOING_OUT;
        if (CMainCamera.HasInstance)
            CMainCamera.s_Instance.AddObjectAlphaGoingOut(this);
    }

    private void Fade(float seconds)
    {
        m_fAlphaTime = Maths.Clamp(m_fAlphaTime + seconds, 0, c_fAlphaTime);
        m_fAlphaRatio = m_fAlphaTime / c_fAlphaTime;
        foreach (var (material, saved) in Materials)
            material.Color = material.Color.WithAlpha(saved.m_fAlpha * Maths.Lerp(1, c_fAlphaRate, m_fAlphaRatio));
    }

    private void Arrive(EAlphaStep step)
    {
        m_eAlphaStep = step;
        Hide = step == EAlphaStep.AS_IN;
        foreach (var child in m_ChildObjects)
            child.IfAlive?.SetActive(!Hide);
    }

    /// <summary>A material's blend mode and alpha before any fade.</summary>
    public record struct SMaterialInfo(float m_fMode, float m_fAlpha);
}
