namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the PvP window from the main menu and waits for the record of fights.</summary>
    public CUIBattleRecordWindow OpenBattleRecord(int fights)
    {
        var window = OpenFromMenu<CUIBattleRecordWindow>("Btn_PVP");
        Until(() => window.IsVisible() && window.m_RecordView.m_listPkLogInfo.Count == fights);
        return window;
    }
}
