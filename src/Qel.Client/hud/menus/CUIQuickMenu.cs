/*
 * Decides which situational buttons show and what a click on them does. OnCreate finds the
 * buttons, wires and hides them, and initialises the content buttons if data is present. After
 * that, callers report changes through the Set, Show and Visible methods, which weigh the request
 * against the state of the wars and the map. Exit and recover clicks are handled here, and other
 * names go on to the main menu.
 */
using static Qel.GameDefine.EMonarchWarState;
using static Qel.GameDefine.EOccupyWarState;
using static Qel.HudContext;

namespace Qel;

/// <summary>The buttons that come and go with the situation: leaving a dungeon, joining a war, and the like.</summary>
public sealed class CUIQuickMenu : CUIBase
{
    private Button? m_Btn_Exit;
    private Button? m_Btn_Recover;
    private Button? m_Btn_PetRepick;
    private Button? m_Btn_GuildAuction;
    private CUIGuildExpenseButton? m_Btn_Expense;
    private CUIMonarchWarButton? m_Btn_MonarchWar;
    private CUIWorldBossButton? m_Btn_WorldBoss;
    /// <summary>
    /// Remembers that a re-pick is pending, so ShowPetRepickIcon can hide the button for a while
    /// and bring it back.
    /// </summary>
    private bool m_blPetRepick;

    public CUIColosseumButton? m_Btn_Colosseum { get; private set; }
    public CUIDomainButton? m_Btn_Domain { get; private set; }
    public CUISiegeButton? m_Btn_SiegeWar { get; private set; }
    public CUIStyleInviteNotiButton? m_Btn_BossInvite { get; private set; }
    public CUIOccupyButton? m_Btn_Occupy { get; private set; }
    public CUIWorldBossButton? WorldBossButton => m_Btn_WorldBoss;

    private static EMonarchWarState MonarchState => Data.MonarchWar.m_eState.Value;

    private static bool IsFightingOccupyWar =>
        Data.OccupyWar.m_eState.Value == STATE_WAR_STARTED && OccupyWarHelper.IsOnTheOccupyWarFieldMap();

    public bool IsExitButton() => m_Btn_Exit is { Node.IsActive: true };

    public bool IsMonarchWarButton() => m_Btn_MonarchWar is { ACTIVE: true };

    public bool IsWorldBossButton() => m_Btn_WorldBoss is { ACTIVE: true };

    /// <summary>
    /// Showing the exit leaves the other buttons alone. Hiding it gives the place back to the
    /// monarch war's button unless that war has ended, and to the world boss's button if the boss
    /// is open. Hiding therefore needs Data to be present.
    /// </summary>
    public void SetExitButton(bool show)
    {
        m_Btn_Exit?.SetActive(show);
        if (show)
            return;

        if (MonarchState != MS_WAR_END)
            m_Btn_MonarchWar?.Activate();
        if (Data.WorldBoss.m_worldBossProgress.m_worldBossProgress == EWorldBossProgress.WBP_WorldBoss_Open)
            m_Btn_WorldBoss?.Activate();
    }

    public void ShowRecoverAlarm(bool show) => m_Btn_Recover?.SetActive(show);

    public void ShowPetRepickAlram(bool show)
    {
        m_blPetRepick = show;
        ShowPetRepick(show);
    }

    /// <summary>Shows or hides the button, provided that a re-pick is pending.</summary>
    public void ShowPetRepickIcon(bool show)
    {
        if (m_blPetRepick)
            ShowPetRepick(show);
    }

    public void ShowGuildAuctionAlram(bool show) => m_Btn_GuildAuction?.SetActive(show && !IsFightingOccupyWar);

    public void SetOccupyWarStateHide()
    {
        // In other war states the auction button is left as it is. Inside the war it is hidden,
        // and outside it comes back only if an auction is running.
        if (Data.OccupyWar.m_eState.Value is not (STATE_WAR_READY or STATE_WAR_STARTED))
            return;

        if (OccupyWarHelper.IsOnTheOccupyWarIn())
            m_Btn_GuildAuction?.SetActive(false);
        else if (Data.IsBeingGuildAuction())
            m_Btn_GuildAuction?.SetActive(true);
    }

    /// <summary>
    /// The button needs three things at once: the request to show, a guild master or submaster, and
    /// no occupy war being fought on its field map.
    /// </summary>
    public void ShowGuildExpenseAlram(bool show)
    {
        var position = (EGuildUserPosition)Data.m_GuildMyData.m_byGuildUserPosition;
        bool mayPay = position is EGuildUserPosition.GUP_MASTER or EGuildUserPosition.GUP_SUBMASTER;
        m_Btn_Expense?.SetActive(show && mayPay && !IsFightingOccupyWar);
    }

    /// <summary>Swaps between the monarch war's button and the exit, as the player enters and leaves its map.</summary>
    public void SetMonarchWarExit(bool on)
    {
        if (!on)
        {
            // Only a visible exit is swapped back, so a repeated call changes nothing.
            if (MonarchState != MS_WAR_END && IsExitButton())
                ShowMonarchWarAndExit(war: true, exit: false);
            return;
        }

        if (MonarchState is not (MS_WAR_ENTER or MS_WAR_STARTED))
            return;

        // Inside the war, MS_WAR_ENTER shows both buttons, while MS_WAR_STARTED shows the exit
        // alone. Once the war button is off, further calls inside do nothing. Outside, a missing
        // war button is put back and the exit hidden.
        if (InMonarchWar && IsMonarchWarButton())
            ShowMonarchWarAndExit(war: MonarchState == MS_WAR_ENTER, exit: true);
        else if (!InMonarchWar && !IsMonarchWarButton())
            ShowMonarchWarAndExit(war: true, exit: false);
    }

    public void VisibleQuickButton_WorldBoss()
    {
        m_Btn_WorldBoss?.Activate();
        m_Btn_Exit?.SetActive(false);
    }

    public void UnvisibleQuickButton_WorldBoss()
    {
        m_Btn_WorldBoss?.Deactivate();
        m_Btn_Exit?.SetActive(true);
    }

    /// <summary>
    /// Also called by the recovery alarm with Btn_Recover, so that its click passes the checks in
    /// Recover. Btn_Exit is caught here because leaving a monarch war differs from the main menu's
    /// plain quit.
    /// </summary>
    public void OnMenuButtonClick(string name)
    {
        if (name == "Btn_Exit")
            Exit();
        else if (name == "Btn_Recover")
            Recover();
        else
            Hud.Main?.UIMainMenu?.OnMenuButtonClick(name);
    }

    public void OpenPetRepick() => Windows.OpenWindow(UI_UID.PetRepickPopup);

    protected override void OnCreate()
    {
        Hud.Main?.UIQuickMenu = this;
        m_Btn_Exit = Node.FindChildComponent<Button>("Btn_Exit");
        m_Btn_Recover = Node.FindChildComponent<Button>("Btn_Recover");
        m_Btn_PetRepick = Node.FindChildComponent<Button>("Btn_PetRepick");
        m_Btn_GuildAuction = Node.FindChildComponent<Button>("Btn_GuildAution");
        // The lookups above can come first because the loop only hides the buttons. Each one then
        // waits for its situation.
        foreach (Button button in Node.FindChildComponents<Button>())
        {
            button.Clicked.Add(() => OnMenuButtonClick(button.Name));
            button.SetActive(false);
        }

        // Has to follow the loop, which would hide again whatever an Initialize call had shown.
        if (HasData)
            InitializeContentButtons();
    }

    private static void Exit()
    {
        // The "or" belongs to the pattern, so InMonarchWar is required for both states. Outside
        // the war's map the exit is a GameQuit even while the war runs.
        if (InMonarchWar && MonarchState is MS_WAR_ENTER or MS_WAR_STARTED)
            GameState.s_Instance.MonarchWarExit();
        else
            GameState.s_Instance.GameQuit();
    }

    private static void Recover()
    {
        if (Windows.IsVisible(UI_UID.RecoverPopup))
            return;

        // A value of 1 forbids remote recovery on this map. Without a map row the recovery goes
        // ahead.
        if (MapRow is { RemoteRecover: 1 })
        {
            Toast("ERR_NO_REMOTERECOVER_MAP");
            return;
        }

        // Opens the recovery popup first, then the alarm's info window, whose lines are filled by
        // the server's answer.
        Hud.Main?.UIRecoverAlarm?.RemoteRestore();
        Hud.Main?.UIRecoverAlarm?.ShowInfo();
    }

    private void InitializeContentButtons()
    {
        m_Btn_Colosseum = Find<CUIColosseumButton>()?.Initialize();
        m_Btn_Domain = Find<CUIDomainButton>()?.Initialize();
        m_Btn_SiegeWar = Find<CUISiegeButton>()?.Initialize();
        m_Btn_BossInvite = Find<CUIStyleInviteNotiButton>()?.Initialize();
        m_Btn_Occupy = Find<CUIOccupyButton>()?.Initialize();
        m_Btn_Expense = Find<CUIGuildExpenseButton>()?.Initialize();
        m_Btn_MonarchWar = Find<CUIMonarchWarButton>()?.Initialize();
        m_Btn_WorldBoss = Find<CUIWorldBossButton>()?.Initialize();
    }

    /// <summary>
    /// Inactive nodes are included because OnCreate has just switched buttons off. A button missing
    /// from the layout leaves its field null, which the callers tolerate.
    /// </summary>
    private T? Find<T>()
        where T : class => Node.FindBelow<T>(includeInactive: true);

    private void ShowPetRepick(bool show)
    {
        // In a monarch war the button and its signal both stay off, whatever was asked. The
        // pending flag is not touched, so a later ShowPetRepickIcon(true) outside the war can show
        // them.
        show &= !InMonarchWar;
        m_Btn_PetRepick?.SetActive(show);
        UISignal.SetSignal(UISignal.ESignalType.Btn_PetRepick, show);
    }

    private void ShowMonarchWarAndExit(bool war, bool exit)
    {
        m_Btn_MonarchWar?.SetActive(war);
        m_Btn_Exit?.SetActive(exit);
    }
}
