namespace Qel.Scenarios;

// Fights between heroes: the record of them, and the way back to life from a lost one.
public sealed partial class Game
{
    /// <summary>Opens the PvP window from the main menu and waits for the record of fights.</summary>
    public CUIBattleRecordWindow OpenBattleRecord(int fights)
    {
        var window = OpenFromMenu<CUIBattleRecordWindow>("Btn_PVP");
        Until(() => window.IsVisible() && window.m_RecordView.m_listPkLogInfo.Count == fights);
        return window;
    }

    /// <summary>Waits until the death popup lets the fallen hero revive, and clicks its button.</summary>
    public void ClickRevive()
    {
        Until(() => CanClick("Btn_Revive"), seconds: 30);
        Click("Btn_Revive");
    }

    /// <summary>Revives the fallen hero from the death popup, and waits until he stands alive again.</summary>
    public void Revive()
    {
        ClickRevive();
        Until(() => CActorMyPlayer.s_Instance.IsAlive(), seconds: 30);
    }
}
