namespace Qel;

/// <summary>One option and the battle power that it gives.</summary>
public sealed class CUIBattlePowerInfoSlot : Component
{
    public Label m_txtType;
    public Label m_txtData;

    public void SetData(string type, string data)
    {
        m_txtType.Text = type;
        m_txtData.Text = data;
    }

    public void ClearData() => SetData("", "");
}
