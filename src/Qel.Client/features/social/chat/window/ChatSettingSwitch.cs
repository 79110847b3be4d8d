namespace Qel;

/// <summary>Makes the toggle beside it edit one of the chat's options, as the option window's row of that kind does.</summary>
public sealed class ChatSettingSwitch : Component
{
    public CUIOptionRadioBtnSlot.EUseType m_setting;

    public void Refresh() => Node.Require<Toggle>().SetSilently(CUIOptionRadioBtnSlot.IsStoredOn(m_setting));

    public void Store(bool isOn)
    {
        CUIOptionRadioBtnSlot.Store(m_setting, isOn);
        COption.Save();
    }

    protected override void OnEnable() => Refresh();
}
