/*
 * Hangs a text label on a CObjectBase between Init and RestoreResource, which hands the node back
 * to CResManager. Each update turns the label like the camera and decides whether it shows. With
 * the viewport check on, the label works out visibility itself and writes it to the parent's
 * InViewport; with it off, it merely reads that flag, so something else has to keep it current.
 */
namespace Qel;

/// <summary>A label in the world that hangs on an object, faces the camera and shows only when near and in view.</summary>
public class C3DText : Component
{
    public const string c_strPath = "UI/3DText";

    /// <summary>Actors leave renderers with this tag alone when they change their own.</summary>
    public const string c_strTag = "tag3DText";

    private const float VisibleDistance = 15f;
    private const float SelectedScale = 1.3f;
    private const float ReportSeconds = 1f;

    private CObjectBase? m_Parent;
    private bool m_blCheckViewport;
    private bool m_blInited;
    private float m_fUpdateInViewportTime;

    public bool Inited => m_blInited;

    private WorldText m_TextMesh => Node.Require<WorldText>();

    /// <param name="blCheckViewport">Test distance and view here, and tell the parent; else follow the parent.</param>
    public void Init(CObjectBase parent, Vector3 vLocalPos, string strText, bool blCheckViewport)
    {
        m_Parent = parent;
        m_blCheckViewport = blCheckViewport;
        // Must be set before SetLabelText below, which ignores its text until then.
        m_blInited = true;
        m_fUpdateInViewportTime = Clock.RealTime;
        parent.Transform.setChild(Transform, vLocalPos);
        SetLabelText(strText);
    }

    public void RestoreResource()
    {
        Node.SetParent(null);
        m_Parent = null;
        m_blInited = false;
        if (CResManager.HasInstance)
            CResManager.s_Instance.RestoreResource(
                Node,
                c_strPath,
                CResManager.ERestoreType.RT_RES,
                EObjectBaseType.OT_NONE
            );
    }

    public void SetLocalPos(Vector3 position)
    {
        if (m_blInited)
            Transform.LocalPosition = position;
    }

    public void SupportRichText(bool rich) => m_TextMesh.RichText = rich;

    public void SetLabelColor(Color color)
    {
        if (m_blInited)
            m_TextMesh.Color = color;
    }

    public Color GetLabelColor() => m_TextMesh.Color;

    public void SetLabelText(string text)
    {
        if (m_blInited)
            m_TextMesh.Text = text;
    }

    public string GetLabelText() => m_TextMesh.Text;

    /// <summary>
    /// Stays hidden until the first update after Init has decided on visibility.
    /// </summary>
    protected override void OnCreate() => m_TextMesh.Enabled = false;

    protected override void OnUpdate()
    {
        if (!m_blInited || !CMainCamera.HasInstance || !m_Parent.Exists || !m_Parent.Inited)
            return;

        var camera = CMainCamera.s_Instance;
        Transform.Rotation = camera.Transform.Rotation;
        var visible = m_blCheckViewport ? IsInView(m_Parent, camera) : m_Parent.InViewport;
        m_TextMesh.Enabled = visible;
        if (!m_blCheckViewport)
            return;

        // Reports a change at once, and otherwise repeats the state when a second has passed since
        // the last report.
        if (m_Parent.InViewport != visible || Clock.RealTime - m_fUpdateInViewportTime >= ReportSeconds)
        {
            m_Parent.InViewport = visible;
            m_fUpdateInViewportTime = Clock.RealTime;
        }
        if (!visible)
            return;

        var selected = CActorMyPlayer.HasInstance && CActorMyPlayer.s_Instance.IsSelectedObject(m_Parent);
        // Reached only by a visible label that does its own check; one that follows its parent
        // keeps its scale.
        Transform.LocalScale = new Vector3(selected && !camera.m_blCameraHold ? SelectedScale : 1f);
    }

    private bool IsInView(CObjectBase parent, CMainCamera camera)
    {
        // Tests the point halfway up to the label: a local height of 2 gives a point 1 above the
        // parent's position.
        var middle = parent.Transform.Position + Vector3.Up * (Transform.LocalPosition.Y / 2);
        // The distance limit is lifted during a direct cut, leaving just the viewport test.
        if (!camera.IsPlayingDirectCut() && camera.GetCameraTargetDist(middle) > VisibleDistance)
            return false;

        var point = camera.GetCamera().WorldToViewport(middle);
        var margin = parent.BBoxHeight / 10;
        // Z above 0 means in front of the camera. The view spans 0 to 1 on both axes, widened by
        // the margin: a box height of 2 accepts -0.2 to 1.2.
        return point.Z > 0 && Math.Min(point.X, point.Y) >= -margin && Math.Max(point.X, point.Y) <= 1 + margin;
    }
}
