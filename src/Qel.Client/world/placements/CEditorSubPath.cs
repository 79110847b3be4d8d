namespace Qel;

/// <summary>A node of the graph along which long walks are planned.</summary>
public sealed class CEditorSubPath : Component
{
    public List<CEditorSubPath> m_listNextTransform = [];

    public List<CEditorSubPath> ListNextTransform => m_listNextTransform;

    protected override void OnStart()
    {
        if (CGameUtility.SamplePosition(Transform.Position, out var ground, true))
            Transform.Position = ground;
    }
}
