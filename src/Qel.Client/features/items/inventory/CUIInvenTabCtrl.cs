namespace Qel;

/// <summary>The look of one tab of the bag or the warehouse.</summary>
public sealed class CUIInvenTabCtrl : Component
{
    public Color m_clrActiveName = Color.White;
    public Color m_clrActiveNumber = Color.White;
    public Color m_clrDeactiveName = new(0.5f, 0.5f, 0.5f, 1);
    public Color m_clrDeactiveNumber = new(0.5f, 0.5f, 0.5f, 1);
    public Image? slashImage;
    public Label? m_txtName;
    public Label? m_txtNumber;
    public Image? m_imgBack;

    private bool m_blActive;

    public void UpdateState(bool active)
    {
        m_blActive = active;
        m_imgBack?.SetActive(active);
        m_txtName?.Color = active ? m_clrActiveName : m_clrDeactiveName;
        m_txtNumber?.Color = active ? m_clrActiveNumber : m_clrDeactiveNumber;
    }

    public void SetVisibleSlashImage(bool visible) => slashImage?.SetActive(visible);

    // A window chooses its first tab before its children are created.
    protected override void OnCreate() => UpdateState(m_blActive);
}
