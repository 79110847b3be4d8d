namespace Qel;

/// <summary>One entry of a drop-down list that a window builds itself.</summary>
public class CUIDropBoxSlot : Component
{
    public Label m_txtName;
    public SceneObject? m_goSelect;
    public Button? m_button;
    private int m_nIndex;

    public int SlotIndex => m_nIndex;
    public string SlotString => m_txtName.Text;

    /// <summary>Call it once: each call adds a receiver. An empty name keeps the label's text.</summary>
    public void SetSlot(int index, string name, Action<int>? receiver)
    {
        SetActive(true);
        m_nIndex = index;
        if (!string.IsNullOrEmpty(name))
            m_txtName.Text = name;

        m_button ??= Node.Require<Button>();
        m_button.Clicked.Add(() =>
        {
            foreach (CUIDropBoxSlot entry in Node.Parent!.FindChildComponents<CUIDropBoxSlot>())
                entry.ClearSelect();
            SetSelect();
            receiver?.Invoke(index);
        });
    }

    public void SetSelect() => m_goSelect?.SetActive(true);

    public void ClearSelect() => m_goSelect?.SetActive(false);
}
