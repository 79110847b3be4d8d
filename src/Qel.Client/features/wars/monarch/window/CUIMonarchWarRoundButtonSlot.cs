using static Qel.HudContext;

namespace Qel;

/// <summary>A round of the draw: the final, the semi-final or a numbered round.</summary>
public sealed class CUIMonarchWarRoundButtonSlot : Component
{
    public Label m_Text_Name;
    public SceneObject m_Group_Noraml;
    public SceneObject m_Group_Final;
    public UIToggle m_Toggle_Select;
    public int m_SelectRound;

    protected override void OnCreate() => m_Toggle_Select.Changed.Add(OnToggle);

    public void SetData_Round(int round)
    {
        m_SelectRound = round;
        var war = Data.MonarchWar;
        int matches = war.m_DicMonarchRoundInfo.TryGetValue(round, out var info)
            ? info.m_ListMonarchWarDataInfo.Count
            : CUIMonarchWarInfoView.ExpectedMatches(war.GetNextRoundGuildCount());

        // The final's own group holds the crown; the name stays where the layout puts it.
        bool isFinal = matches <= 1;
        m_Group_Noraml.SetActive(!isFinal);
        m_Group_Final.SetActive(isFinal);
        m_Text_Name.Text = matches switch
        {
            <= 1 => CLocalization.GetValue("Monarch_UI_RoundFinal"),
            2 => CLocalization.GetValue("Monarch_UI_RoundSemiFinal"),
            _ => CLocalization.Format("Monarch_UI_RoundNumbering", round),
        };
    }

    private void OnToggle(bool isOn)
    {
        if (isOn)
            MonarchWindow.Info()?.SetData_RoundInfo(m_SelectRound);
    }
}
