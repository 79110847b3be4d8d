/*
 * Runs the menu popup from set-up to click. UIInitial passes the buttons to Keep and wires their
 * clicks once. OnMenuButtonClick drops clicks while offline or between lessons, closes the open
 * menu and forwards the name to MenuButtonClick, for slow windows through ClickBehindBusyCircle.
 * Open refreshes the greyed buttons and locks and starts listening to season pass updates, while
 * Close and OnDestroy stop listening.
 */
using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>The buttons that lead to the game's contents: a strip that is always there, and the full menu.</summary>
public sealed partial class CUIMainMenu : CUIPopup
{
    private const float BusyCircleSeconds = 2;

    /// <summary>
    /// Names listed here are opened through ClickBehindBusyCircle, the others at once.
    /// </summary>
    private static readonly HashSet<string> SlowToOpen =
    [
        "Btn_Season",
        "Btn_Quest",
        "Btn_Guild",
        "Btn_Post",
        "Btn_Collection",
        "Btn_Option",
        "Btn_Pet",
        "Btn_Skill",
        "Btn_Dungeon",
        "Btn_PVP",
        "Btn_Inven",
        "Btn_WorldMap",
        "Btn_CharInfo",
        "Btn_Making",
    ];

    private Button m_MenuButton;
    private SceneObject m_On;
    private SceneObject m_Off;
    private SceneObject m_TopMenu;

    /// <summary>The face of the menu button.</summary>
    public bool On
    {
        get => m_On.IsActive;
        set
        {
            m_On.SetActive(value);
            m_Off.SetActive(!value);
        }
    }

    /// <summary>Where the full menu's panel lies on the screen while it is open.</summary>
    public Rect? ShownPanel => IsVisible() && m_trWindow is { } panel ? panel.Node.Rect.ScreenRect : null;

    private static bool IsOnline => CNetHandler.HasInstance && !CDevBox.s_blEnterLocalMode;

    /// <summary>Between the glade's lessons the menu's buttons rest, as the back key does there.</summary>
    private static bool WaitsForLesson => Net.MapID == CMapManager.START_BASE_MAP && Quests?.IsGuideQuest() == false;

    public override void UIInitial()
    {
        // A second pass would add every click handler again, and one click would then act twice.
        if (IsInitial)
            return;

        m_nUID = UI_UID.MainMenu;
        m_blUseEscape = true;
        m_blCloseDestroy = false;
        Hud.Main?.UIMainMenu = this;
        m_MenuButton.Clicked.Add(OnMainMenuButtonClick);
        // The menu button is left out because it already has its own handler above.
        foreach (Button button in Node.FindAllBelow<Button>().Where(button => button != m_MenuButton))
        {
            Keep(button);
            button.Clicked.Add(() => OnMenuButtonClick(button));
        }
        // Must follow the loop, in which Keep fills the field. The button stays hidden until
        // ManualActiveMainMenuButton shows it.
        m_Btn_ConditionalShop?.SetActive(false);

        base.UIInitial();
        Close();
        this.Watch(Windows.IsFullWindowOpen).Subscribe(MakeWayForFullWindow);
        WatchLevelLocks();
        m_Btn_Sponsor?.SetActive(CGameTable.s_GameConfig.Sponsor_Menu);
    }

    public override void Open()
    {
        base.Open();
        m_TopMenu.SetActive(true);
        CheckUnActiveMainMenu();
        ShowLevelLocks();
        On = true;
        // Removing before adding leaves one subscription, even if Open runs twice without a Close
        // between.
        StopFollowingEvents();
        SeasonPassHelper.s_Instance.m_OnSeasonPassServerDataUpdate += RefreshEventIconUI;
    }

    public override void Close()
    {
        base.Close();
        // The strip outlives the panel, and goes only when a full window covers the screen.
        if (CUIManager.HasInstance && Windows.IsFullWindowOpen())
            m_TopMenu.SetActive(false);
        On = false;
        StopFollowingEvents();
    }

    public void OnMainMenuButtonClick()
    {
        if (IsVisible())
            Windows.CloseWindow(UI_UID.MainMenu);
        else
            Windows.OpenWindow(UI_UID.MainMenu);
    }

    public void OnMenuButtonClick(Button button) => OnMenuButtonClick(button.Name);

    /// <summary>Acts as a click on the button of that name. An unknown name only closes the menu.</summary>
    public void OnMenuButtonClick(string name)
    {
        if (string.IsNullOrEmpty(name) || !IsOnline)
            return;
        if (WaitsForLesson)
        {
            // Say why nothing opens, in the words that the back key uses there.
            CNotice.Log(CLocalization.GetValue("msg_guid_backkey_disable"));
            return;
        }

        Log.Info($"OnMenuButtonClick {name}");
        // Handled before the Close below, because the toggle depends on whether the menu is still
        // visible.
        if (name == nameof(EMenuButton.Btn_Menu))
        {
            OnMainMenuButtonClick();
            return;
        }

        if (IsVisible())
            Close();
        if (SlowToOpen.Contains(name))
            Run(ClickBehindBusyCircle(name));
        else
            MenuButtonClick(name);
    }

    /// <summary>
    /// Any name but that of the conditional shop's button is ignored.
    /// </summary>
    public void ManualActiveMainMenuButton(string name, bool active)
    {
        if (m_Btn_ConditionalShop?.Name == name)
            m_Btn_ConditionalShop.SetActive(active);
    }

    protected override void OnDestroy() => StopFollowingEvents();

    /// <summary>
    /// The first yield lets a frame pass with the circle set before the slow opening begins. The
    /// second lets another pass before the circle's time is put back to zero.
    /// </summary>
    private IEnumerator ClickBehindBusyCircle(string name)
    {
        CLoading.SetCircleTime(BusyCircleSeconds);
        yield return null;
        MenuButtonClick(name);
        yield return null;
        CLoading.SetCircleTime(0);
    }

    private void MakeWayForFullWindow(bool isOpen)
    {
        m_TopMenu.SetActive(!isOpen);
        if (isOpen && IsVisible())
            Close();
    }

    private void StopFollowingEvents()
    {
        // Close can run without an earlier Open, which is harmless, as removing an absent handler
        // does nothing.
        if (SeasonPassHelper.HasInstance)
            SeasonPassHelper.s_Instance.m_OnSeasonPassServerDataUpdate -= RefreshEventIconUI;
    }
}
