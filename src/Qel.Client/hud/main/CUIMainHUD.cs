using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>The root of the in-game screen, through which every panel of it is reached.</summary>
public sealed partial class CUIMainHUD : CUIWindow
{
    private const int FirstHighLevel = 100;
    private const float NearZoom = 12;
    private const float MiddleZoom = 18;
    private const float FarZoom = 24;

    public CFingersJoystick m_Joystick;
    public CUIBattleControl m_BattleControl;
    public Label m_Text_CameraDepth;

    /// <summary>The popup signs in by itself.</summary>
    public CUIDeathPopup? m_DeathPopup;

    private Slider m_ActionSlider;
    private Label m_ActionText;
    private Label m_ChannelText;
    private UICoolTime m_uiCenterCoolTime;
    private ShowHideButton m_tglQuestShow;
    private ShowHideButton m_tglMinimapShow;
    private Toggle? m_ToggleCameraRotate;
    private Button m_Btn_CameraDepth;
    private Button m_Btn_SleepMode;
    private SceneObject m_TranTeamBattle;

    public CFingersJoystick Joystick => m_Joystick;

    public CUIBattleControl UIBattleControl => m_BattleControl;

    /// <summary>Whether the bar that fills while the player operates something is shown.</summary>
    public bool Operation
    {
        get => m_ActionSlider.Node.IsActive;
        set => m_ActionSlider.SetActive(value);
    }

    public Slider OperationSlider => m_ActionSlider;

    public string OperationText
    {
        get => m_ActionText.Text;
        set => m_ActionText.Text = value;
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_nUID = UI_UID.MainHUD;
        m_blUseEscape = false;
        m_blCloseDestroy = false;
        base.UIInitial();
        SetVisible(true);

        m_Joystick.JoystickExecuted = JoystickExecuted;
        Operation = false;
        SetUpShortcuts();
        SetUpSuggestions();
        SetUpWarWidgets();

        m_uiCenterCoolTime.UseText = true;
        m_uiCenterCoolTime.UseRadial = true;
        m_uiCenterCoolTime.ACTIVE = false;
        SetUpViewButtons();
        this.Watch(() => Windows.m_eVisibleFullWindow == UI_UID.MainHUD)
            .Where(isBack => isBack)
            .Subscribe(_ => Windows.UIPlayerInfo?.m_propOther.ACTIVE = false);
    }

    public override void SetVisible(bool blVisible)
    {
        if (!blVisible)
            UIQuickSlotManager.IfAlive?.CloseSlotProgress();
        base.SetVisible(blVisible);
    }

    public override bool Escape() => false;

    public void JoystickExecuted(CFingersJoystick joystick, Vector2 amount) => Me?.UpdateJoystick(joystick, amount);

    public void SetLevelUP(int level) => Run(PlayLevelUp(level));

    public void SetChannelID(int channelId)
    {
        int channels = CNetHandler.HasInstance ? Net.ChannelList.Count : 0;
        m_ChannelText.Text = CLocalization.Format("Text_MainHud_Minimap_Channel_Format", channelId, channels);
    }

    // Cool-downs are announced here, but the centre dial stays hidden: the quick slots show them.
    public void SetCoolTime(float remain, float total) { }

    public void FinishCoolTime() { }

    public void SetSiegeButton(uint leftSec, uint playSec) => this.WaitForCondition(() => UISiegeButton is not null);

    public void AddQuestButtonList(TweenPlayer tween) => m_tglQuestShow.AnimationList.Add(tween);

    public void RemoveQuestButtonList(TweenPlayer tween) => m_tglQuestShow.AnimationList.Remove(tween);

    public void AddMinimapButtonList(TweenPlayer tween) => m_tglMinimapShow.AnimationList.Add(tween);

    public void RemoveMinimapButtonList(TweenPlayer tween) => m_tglMinimapShow.AnimationList.Remove(tween);

    /// <summary>Folds the quest tracker out or away; false if it was so already.</summary>
    public bool SetToggleQuestShow(bool show) => Unfold(m_tglQuestShow, show);

    /// <summary>Folds the minimap out or away; false if it was so already.</summary>
    public bool SetToggleMinimapShow(bool show) => Unfold(m_tglMinimapShow, show);

    public void OnCamZoom() =>
        CMainCamera.BaseCamZoom = CMainCamera.BaseCamZoom switch
        {
            > MiddleZoom => MiddleZoom,
            > NearZoom => NearZoom,
            _ => FarZoom,
        };

    public void OnEnableArcSelect() => CDevBox.s_blCamRotY = m_ToggleCameraRotate?.IsOn == true;

    public void OnShowNearbyTargets() => UIRaiderHUD?.ShowRefreshed();

    private static bool Unfold(ShowHideButton button, bool show)
    {
        if (button.ToggleButton is not { } toggle || toggle.IsOn == show)
            return false;

        toggle.IsOn = show;
        return true;
    }

    private static IEnumerator PlayLevelUp(int level)
    {
        // An offer that the player opened from the menu stands over the banner's place in the middle of the top: the
        // banner waits until he has closed it, as it waits for the rewards, rather than show half under its panel. It
        // waits too while a quest's question frames the hero there, above its panel, or a talk's close-up holds on a
        // speaker there, not to cover them. The dungeon's banner stands where this one comes down to in a narrow
        // window, so it waits for that one to go too.
        do yield return null;
        while (
            Windows.IsVisible(UI_UID.RewardPopup)
            || Windows.IsVisible(UI_UID.DungeonClearFX)
            || Windows.IsVisible(UI_UID.ConditionalShopPopup)
            || TalkCloseUp.FramesTheHeroAboveAPopup()
            || CUILevelupFX.WouldCoverTheTalk()
        );

        UI_UID effect = level < FirstHighLevel ? UI_UID.LevelupFX_1 : UI_UID.LevelupFX_2;
        Windows.GetCreateWindow<CUILevelupFX>(effect)?.SetLevelUP(level);
    }

    private void SetUpShortcuts()
    {
        if (FindWidget<CUIStyleRoomShortCut>() is { IsInitialized: false } room)
            room.Initialize();
        if (FindWidget<CUIRankingDungeonShop>() is { IsInitialized: false } shop)
            shop.Initialize();
        UIMonBuffButton = FindWidget<CUIMonsterBuffInfoButton>();
        UIMonBuffButton?.Initialize();
    }

    private void SetUpWarWidgets()
    {
        OccupyInfoButton = FindWidget<CUIOccupyInfoButton>();
        UIOccupyRank = FindWidget<CUIOccupyRank>();
        UIMonarchWarHUD = FindWidget<CUIMonarchWarHUD>();
        if (OccupyInfoButton is { IsInitiailized: false })
            OccupyInfoButton.Initialize();
        if (UIOccupyRank is { IsInitiailized: false })
            UIOccupyRank.Initialize();
        if (UIMonarchWarHUD is { IsInitiailized: false })
            UIMonarchWarHUD.Initialize();
    }

    private void SetUpViewButtons()
    {
        m_ToggleCameraRotate?.IsOn = CDevBox.s_blCamRotY;

        // Setting the distance, even to what it is, rewrites the zoom label.
        float zoom = CMainCamera.BaseCamZoom;
        CMainCamera.BaseCamZoom = zoom;
        m_ChannelText.SetActive(ProjectSetting.IsDevServer());
        m_Btn_CameraDepth.Clicked.Add(OnCamZoom);
        m_Btn_SleepMode.Clicked.Add(() => CSleepMode.ImmediatelySleepOn());
    }

    private T? FindWidget<T>()
        where T : class => m_TranTeamBattle.FindBelow<T>(includeInactive: true);
}
