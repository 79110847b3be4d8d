namespace Qel;

/// <summary>One condition of a world transfer or of an experience transfer.</summary>
public sealed class CUIWorldMoveConditionSlot : Component
{
    public bool m_bIsTransferable;

    private Label m_txtType;
    private Label m_txtDetailInfo;
    private Label m_txtStateOn;
    private Label m_txtStateOff;

    /// <summary>The check shown: a member of one of the three kinds.</summary>
    public Enum? Check { get; private set; }

    public void SetConditionSlot(EWorldMoveItemCheckType type, bool pass) => Show(type, pass);

    public void SetConditionSlot(EWorldMoveContentCheckType type, bool pass) => Show(type, pass);

    public void SetConditionSlot(EExpMoveContentCheckType type, bool pass) => Show(type, pass);

    private void Show(Enum check, bool passes)
    {
        Check = check;
        m_bIsTransferable = passes;
        m_txtType.Text = CLocalization.GetValue($"{check}");
        m_txtDetailInfo.Text = CLocalization.GetValue(passes ? $"{check}_EXPLAIN" : $"{check}_MESSAGE");
        m_txtStateOn.Node.SetActive(passes);
        m_txtStateOff.Node.SetActive(!passes);
    }
}
