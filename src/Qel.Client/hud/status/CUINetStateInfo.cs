using static Qel.HudContext;

namespace Qel;

/// <summary>The strip with the server's time, the connection and the battery.</summary>
public sealed class CUINetStateInfo : CUIWindow
{
    private const float RefreshSeconds = 10;
    private const int FullBattery = 100;
    private const int LowBattery = 20;

    private UIImageBar m_Bettery;
    private Label m_BetteryText;
    private Image m_BetteryCharge;
    private SceneObject m_NetMark;
    private SceneObject m_NetMarkOff;
    private Label m_InternetReachabilityText;
    private Label m_CurTimeText;

    /// <summary>The game's own connection has failed and is being mended.</summary>
    public static bool IsLineDown => CUIResources.s_Instance.IfAlive?.Disconnect == true;

    /// <summary>The device's network is up and so is the game's connection over it.</summary>
    public static bool IsOnline => Platform.IsNetworkReachable && !IsLineDown;

    /// <summary>In percent; a machine without a battery counts as full.</summary>
    public static float GetBatteryLevel(out bool isCharging)
    {
        isCharging = Platform.Services.IsCharging;
        return (Platform.Services.BatteryLevel ?? 1) * FullBattery;
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_blUseEscape = false;
        m_blCloseDestroy = false;
        Hud.Main?.UINetStateInfo = this;
        base.UIInitial();
        SetVisible(true);
        m_Bettery.Init(FullBattery, FullBattery);
        StateUpdate();
        m_BetteryCharge.SetActive(false);
        Repeat(RefreshSeconds, RefreshSeconds, StateUpdate);

        // A lost connection shows at once, not at the next refresh.
        this.Watch(() => IsLineDown).Subscribe(_ => ShowConnection());
    }

    public void StateUpdate()
    {
        m_CurTimeText.Text = $"{GameTimer.GetServerTimeToDateTime():HH:mm}";
        ShowConnection();

        var percent = (int)GetBatteryLevel(out bool isCharging);
        m_BetteryCharge.SetActive(isCharging);
        if (!isCharging)
            m_Bettery.m_ActiveColor = percent < LowBattery ? Palette.PureRed : Color.White;
        m_Bettery.Cur = isCharging ? 0 : percent;
        m_BetteryText.Text = $"{percent}%";
        VisibleWindow<CUISleepMode>(UI_UID.SleepMode)?.UpdateBattery(percent, isCharging);
    }

    /// <summary>The network counts as down while the game's own connection over it is.</summary>
    private void ShowConnection()
    {
        m_InternetReachabilityText.Text = IsOnline ? "WiFi" : "Not";
        m_NetMark.SetActive(IsOnline);
        m_NetMarkOff.SetActive(!IsOnline);
    }
}
