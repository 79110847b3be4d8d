using static Qel.GameDefine.EMapType;

namespace Qel;

/// <summary>Holds the settings and the time of automatic dissolving, shows them on the HUD, and switches it off when it may not run.</summary>
public sealed class CUIAutoDissolveInfo : Component
{
    /// <summary>Automatic use adds a charge only up to this many seconds.</summary>
    public const long AUTOUSE_LIMIT_AUTODISSOLVECHARGETIME = 86400;

    private const string NoTime = "00:00:00";

    public Button m_AutoDissolveButton;
    public Label m_textRemainTime;
    public SceneObject m_imgOn;
    public SceneObject m_imgOff;

    private stAutoDissolveInfo m_autopopupInfo;
    private long m_lAutoDissolveRemainTime;
    private float m_fDelayTime;

    // The short and the full text, as of the last tick of the countdown.
    private string m_strAutoDissolveRemainTime = NoTime;
    private string m_strAutodissolveRemainFullTime = NoTime;

    /// <summary>The settings as the server last sent them.</summary>
    public stAutoDissolveInfo m_autodissolveInfo { get; private set; }

    public bool AutoDissolveOnOff => m_autodissolveInfo.m_blOnOff;

    /// <summary>Hours and minutes, as of the last tick of the countdown.</summary>
    public string GetAutoDissolveRemainTimeString => m_strAutoDissolveRemainTime;

    /// <summary>Hours, minutes and seconds, as of the last tick of the countdown.</summary>
    public string GetAutoDissolveRemainFullTimeString => m_strAutodissolveRemainFullTime;

    private static EMapType? MapType => CMapManager.HasInstance ? CMapManager.s_Instance.MapType : null;

    public void SendAutoDissolveOption() => CNetHandler.s_Instance.cs_auto_dissolve_option_req();

    /// <summary>An answer that changes no setting is counted down at once, as the second that it took has passed.</summary>
    public void RecvAutoDissolveOption()
    {
        var sent = CNetData.s_Instance.AutoDissolveOption;
        var received = new stAutoDissolveInfo(
            sent.m_bAutoOn,
            sent.m_bEquipNormal,
            sent.m_bEquipHigh,
            sent.m_bSoulStoneNormal,
            sent.m_bSoulStoneHigh
        );
        var isChanged = IsChangeAutoDissolveOption(received);
        m_autodissolveInfo = received;
        m_lAutoDissolveRemainTime = Math.Max(0, sent.m_lRemainTime);
        RefreshAutoDissolve();
        if (!isChanged)
            UpdateDismantleRemainTimer();
    }

    public void SendAutoDissolveOptionChange(stAutoDissolveInfo option) =>
        CNetHandler.s_Instance.cs_auto_dissolve_option_change_req(
            option.m_blOnOff,
            option.m_blEquipNormal,
            option.m_blEquipGood,
            option.m_blSoulStoneNormal,
            option.m_blSoulStoneGood,
            m_lAutoDissolveRemainTime
        );

    /// <summary>Keeps what is chosen in the popup but not yet sent.</summary>
    public void SetAutoDissolveTempInfo(stAutoDissolveInfo option) => m_autopopupInfo = option;

    public void SaveAutoDissolveTempInfo()
    {
        if (IsChangeAutoDissolveOption(m_autopopupInfo))
            SendAutoDissolveOptionChange(m_autopopupInfo);
    }

    public bool IsChangeAutoDissolveOption(stAutoDissolveInfo option) => option != m_autodissolveInfo;

    public bool CheckEnableUseAutoDissolveChargeItem(int _nChargeTime) =>
        m_lAutoDissolveRemainTime + _nChargeTime <= CGameTable.s_GameConfig.AutoDissoloveChargeMax;

    /// <summary>True while time is left; otherwise it says so.</summary>
    public bool CheckAutoDissolveTimeTurnOff()
    {
        if (m_lAutoDissolveRemainTime <= 0)
            CNotice.Show(CLocalization.GetValue("Text_AutoDissolve_Notime"));
        return m_lAutoDissolveRemainTime > 0;
    }

    /// <summary>True when gold, room and the map allow dissolving; it tells what is lacking.</summary>
    public bool CheckAutoDissolveTurnOff()
    {
        var (data, config) = (CNetData.s_Instance, CGameTable.s_GameConfig);
        var hasGold = data.m_PropertyData.Gold >= config.AutoDisolveCheckGold;
        if (!hasGold)
            CNotice.Show(CLocalization.GetValue("Text_Buy_NotEnoughGold"));

        var hasRoom = data.InventoryRemainingCount >= config.AutoDisolveCheckInven;
        if (!hasRoom)
            CNotice.Show(CLocalization.Format("Text_InventoryAtLeastNumber", config.AutoDisolveCheckInven));

        return hasGold
            && hasRoom
            && MapType is null or MT_FIELD or MT_TOWN or MT_GUILD_AGIT or MT_CASTLE_AGIT or MT_OPEN_DUNGEON;
    }

    /// <summary>It signs in at once, so that the answer to the first entry's request finds it.</summary>
    protected override void OnCreate()
    {
        CUIManager.s_Instance.UIAutoDissolveInfo = this;
        m_AutoDissolveButton.Clicked.Add(() => CUIManager.s_Instance.OpenWindow(UI_UID.AutoDissolvePopup));
        RefreshAutoDissolve();
        this.EverySecond(CountDown);
        this.EveryFrame(Watch);
    }

    private void RefreshAutoDissolve()
    {
        var isActive = AutoDissolveOnOff && m_lAutoDissolveRemainTime > 0;
        m_imgOn.SetActive(isActive);
        m_imgOff.SetActive(!isActive);
    }

    /// <summary>The time stands still in the agits, where nothing is dissolved.</summary>
    private void CountDown()
    {
        if (
            AutoDissolveOnOff
            && m_lAutoDissolveRemainTime > 0
            && MapType is not (null or MT_GUILD_AGIT or MT_CASTLE_AGIT)
        )
            UpdateDismantleRemainTimer();
    }

    /// <summary>The texts change only here, so an answer that changes a setting shows its time at the next tick.</summary>
    private void UpdateDismantleRemainTimer()
    {
        if (AutoDissolveOnOff)
            m_lAutoDissolveRemainTime = Math.Max(0, m_lAutoDissolveRemainTime - 1);

        long seconds = m_lAutoDissolveRemainTime;
        var (hours, minutes) = (seconds / 3600, seconds / 60 % 60);
        m_strAutoDissolveRemainTime = $"{hours:00}:{minutes:00}";
        m_strAutodissolveRemainFullTime = $"{m_strAutoDissolveRemainTime}:{seconds % 60:00}";
        m_textRemainTime.Text = m_strAutoDissolveRemainTime;
        RefreshAutoDissolve();
    }

    private void Watch()
    {
        m_AutoDissolveButton.SetActive(MapType is MT_FIELD or MT_TOWN or MT_OPEN_DUNGEON);
        if (!AutoDissolveOnOff)
            return;

        if (!CheckAutoDissolveTimeTurnOff())
            AskAgainEachSecond();
        if (!CheckAutoDissolveTurnOff())
            SendAutoDissolveOptionChange(m_autodissolveInfo with { m_blOnOff = false });
    }

    private void AskAgainEachSecond()
    {
        m_fDelayTime += Clock.Delta;
        if (m_fDelayTime < 1)
            return;

        m_fDelayTime = 0;
        SendAutoDissolveOption();
    }

    /// <summary>The main switch, and one for each kind of item.</summary>
    public record struct stAutoDissolveInfo(
        bool m_blOnOff,
        bool m_blEquipNormal,
        bool m_blEquipGood,
        bool m_blSoulStoneNormal,
        bool m_blSoulStoneGood
    );
}
