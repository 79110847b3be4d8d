namespace Qel;

/// <summary>A check box of the card screens; its state is whether its mark is shown.</summary>
public sealed class CUIMonsterCollectCheckBox : CUIBase
{
    public Button m_ClickBtn;
    public SceneObject m_CheckImage;
    public Label m_Text;

    protected override void OnCreate() => m_ClickBtn.Clicked.Add(CheckClick);

    public void InitCheckBox(string _strText, bool _bShow)
    {
        m_Text.Text = _strText;
        SetCheckBox(_bShow);
    }

    public void SetCheckBox(bool _bShow) => m_CheckImage.SetActive(_bShow);

    public bool GetCheckBox() => m_CheckImage.IsActive;

    public void CheckClick() => SetCheckBox(!GetCheckBox());
}
