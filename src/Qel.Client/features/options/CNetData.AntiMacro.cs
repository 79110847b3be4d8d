namespace Qel;

public partial class CNetData
{
    /// <summary>
    /// Click statistics sent in the macro click report; the first zone entry sets its player UID to 0.
    /// </summary>
    public CMacroHitClickData m_macroHitData = new();

    /// <summary>Per macro check type, a counter that the macro UI report resets to 0.</summary>
    public Dictionary<int, int> m_DicMacroUIData = [];

    /// <summary>The first anti-macro puzzle reward of the day was taken.</summary>
    public bool m_blCaptchaFirstReward;

    /// <summary>Time of the last solved anti-macro puzzle.</summary>
    public DateTime m_DTCaptchaSuccessTime;

    public CMacroHitClickData MacroHitData
    {
        get => m_macroHitData;
        set => m_macroHitData = value;
    }

    /// <summary>Counts one use of a window that macros favour.</summary>
    public void AddMacroUICheckData(int _macro_check_type) =>
        m_DicMacroUIData[_macro_check_type] = m_DicMacroUIData.GetValueOrDefault(_macro_check_type) + 1;
}
