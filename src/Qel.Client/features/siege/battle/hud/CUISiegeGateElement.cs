namespace Qel;

/// <summary>One gate of the shown gate group: a toggle that walks the player to it.</summary>
public sealed class CUISiegeGateElement : Component
{
    private const float SamePlace = 9.9999994e-11f;

    public Toggle m_tglGate;
    public Label m_txtName;
    public SceneObject m_imgDestroyMark;
    public Vector3 m_vPosition;

    private IDisposable? m_toggleSubscription;

    /// <summary>Runs when the element is first shown, inside <see cref="SetInfo"/>, so it leaves it shown.</summary>
    protected override void OnCreate() => Reset();

    public void SetInfo(string name, CUISiegeObjectInfo info)
    {
        Node.SetActive(true);
        m_txtName.Text = name;
        if (Vector3.DistanceSquared(m_vPosition, info.m_vPosition) < SamePlace)
            return;

        m_vPosition = info.m_vPosition;
        m_toggleSubscription?.Dispose();
        m_toggleSubscription = SiegeTargetToggle.Bind(m_tglGate, info).EndWith(this);
    }

    public void SetHP(int current)
    {
        m_imgDestroyMark.SetActive(current < 1);
        m_tglGate.Interactable = current > 0;
        if (current <= 0 && m_tglGate.IsOn)
            m_tglGate.IsOn = false;
    }

    public void ClearGate()
    {
        Reset();
        Node.SetActive(false);
    }

    private void Reset()
    {
        m_tglGate.IsOn = false;
        m_txtName.Text = "";
        m_imgDestroyMark.SetActive(false);
        m_tglGate.Interactable = true;
    }
}
