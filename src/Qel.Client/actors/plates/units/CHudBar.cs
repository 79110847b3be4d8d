/*
 * Shows the health and mana bars and a party number on a name plate. SetBar fills all three; later
 * the one-argument updates pass on only the current value, so a changed maximum needs the
 * two-argument ones.
 */
namespace Qel;

/// <summary>The health and mana of the local player or a party member, with the party number.</summary>
public sealed class CHudBar : CHudUnit
{
    public const string c_strPath = "UI/HudBar";

    public Label m_PlayerNum;
    public UIBar m_HPBar;
    public UIBar m_MPBar;

    public override string GetResPath() => c_strPath;

    public void SetBar(int nNum, int nHPMax, int nHPCur, int nMPMax, int nMPCur)
    {
        SetPlayerNum(nNum);
        UpdateHP(nHPMax, nHPCur);
        UpdateMP(nMPMax, nMPCur);
    }

    /// <summary>
    /// Zero blanks the label; 2 gives "2P".
    /// </summary>
    public void SetPlayerNum(int nNum) => m_PlayerNum.Text = nNum == 0 ? "" : $"{nNum}P";

    public void UpdateHP(int max, int cur) => m_HPBar.Init(max, cur);

    public void UpdateHP(int cur) => m_HPBar.Cur = cur;

    public void UpdateMP(int max, int cur) => m_MPBar.Init(max, cur);

    public void UpdateMP(int cur) => m_MPBar.Cur = cur;

    public void ChangeNameColor(Color color) => m_PlayerNum.Color = color;
}
