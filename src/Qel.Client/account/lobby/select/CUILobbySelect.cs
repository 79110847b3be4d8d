/*
 * Shows the chosen character's details and model and takes the player from there into the game.
 * OnCreate binds the buttons once; OnEnable resets the cameras and refreshes the slots, whose
 * choice comes back through SwapBehindCover to SetSelected. The choice is not stored here: Chosen
 * reads it from the toggle group each time. A start goes through AskToStart, which may ask
 * something first, then OnGameStart, which checks the character, and EnterWorld, which sends the
 * request and raises the loading screen.
 */
using System.Collections;
using CPlayerLoginData = Qel.CNetData.CPlayerLoginData;

namespace Qel;

/// <summary>The lobby's select screen: the account's characters, the chosen one's details, and the game start.</summary>
public sealed partial class CUILobbySelect : Component
{
    private const string NoValue = "-";
    private const string SelectClip = "Select_Stand";
    private const float StartFadeSeconds = 0.5f;
    private const int LoadingSteps = 6;

    public CUILobbyNameChangePopup m_popupNameChange;
    /// <summary>
    /// Read by OnEnable. A value below zero means no reservation, and the slot of the last login is
    /// used instead.
    /// </summary>
    public int m_nReserveSlot = LobbyHelper.NoSlot;

    /// <summary>
    /// Must be set before OnCreate, which already binds the back button to it.
    /// </summary>
    [SetByCode]
    private CUILobby m_UILobby;

    private Button m_btnBack;
    private Button m_btnGameStart;

    /// <summary>Enter starts the game with the chosen hero, as the button does.</summary>
    private readonly EnterKeyPress m_EnterKey = new();
    private Label m_txtClass;
    private Label m_txtLevel;
    private Label m_txtNickname;
    private Label m_txtCurrMap;
    private Label m_txtStaticNickname;
    private Label m_txtStaticCurrMap;
    private Label m_txtGuild;
    private Label m_txtMakeDay;
    private Label m_txtLastLogOut;
    private List<SceneObject> m_listImgClassBack = [];
    private List<SceneObject> m_listClassBack = [];

    [SetByCode]
    private SceneObject m_goEmptyBack;

    private static CNetData Data => CNetData.s_Instance;

    /// <summary>
    /// Null both when no toggle is on and when the chosen slot is empty.
    /// </summary>
    private CPlayerLoginData? Chosen => GetCurrentSelectedSlot()?.Character;

    /// <summary>
    /// Closes one thing per press, the first found open in this order, and returns true. False
    /// means nothing was open, so the caller may handle the key itself.
    /// </summary>
    public bool OnEscape()
    {
        if (m_goCharacterDeleteWindow.IsActive)
            HideDeleteWindow();
        else if (m_popupNameChange.Node.IsActive)
            m_popupNameChange.ClosePopup();
        else if (m_goDisableCharacterWindow.IsActive)
            m_goDisableCharacterWindow.SetActive(false);
        else
            return false;
        return true;
    }

    public void SetEmptyCharacter()
    {
        InitText();
        ShowCaptionsAndButtons(false);
        ShowWaiting(null);
        LobbyHelper.ShowOnly(m_listImgClassBack, null);
        HideAllBackground();
        // Must follow HideAllBackground, which hides this object too.
        m_goEmptyBack.SetActive(true);
    }

    public void HideAllBackground()
    {
        m_goEmptyBack.SetActive(false);
        LobbyHelper.ShowOnly(m_listClassBack, null);
    }

    public void OnGameStart()
    {
        // The choice is read anew here, since this may run from a message box's answer some time
        // after the button was pressed. A character with UID 0 is refused like no character.
        if (Chosen is not { m_nPlayerUID: not 0 } character)
            return;
        if (!LobbyHelper.IsClassInBuild((EPlayerClass)character.m_bClass))
        {
            CMessageBox.Show(CLocalization.GetValue("msg_coming_soon"));
            return;
        }

        LobbyHelper.DescribeToAnalytics(character);
        TarselSDKManager.AnalyticsParameterAdd("characterLevel", $"{character.m_bLevel}");
        TarselSDKManager.AnalyticsLogEvent("startGame", true);
        Run(EnterWorld(character));
    }

    protected override void OnCreate()
    {
        InitText();
        BindSlots();
        BindDeletion();
        BindInactiveList();
        m_btnBack.Clicked.Add(m_UILobby.MovePreScenes);
        OnChosen(m_btnGameStart, AskToStart);
        ContentBlockCheckCharacterDirectDelete();
    }

    protected override void OnEnable()
    {
        // Every class has its rig reset, not just the active one, so no view turned earlier is
        // left when the choice changes.
        foreach (var rig in m_UILobby.LobbyCameraList)
        {
            rig.ResetSelectCameraNCharacter();
            rig.AllowGestures(false);
        }

        // Comes before the refresh, which sets the toggles by the fading flag and leads to a new
        // swap at the end of the frame.
        EndFade();
        RefreshMyCharacterSlot(m_nReserveSlot >= 0 ? m_nReserveSlot : LobbyHelper.GetLastLoginCharSlotIndex());
        HideDeleteWindow();
        // With no characters the refresh chooses nothing, so SetSelected will not run and the
        // empty view has to be set up here.
        if (Data.GetMyPlayerCount() == 0)
            SetEmptyCharacter();
        else
            m_goEmptyBack.SetActive(false);
        m_popupNameChange.ClosePopup();
    }

    protected override void OnDisable() => LobbyHelper.ShowOnly(m_listClassBack, null);

    private static string DateText(long time) => StringHelper.DateFormatForLobby(GameTimer.ServerTimeToDateTime(time));

    private static IEnumerator EnterWorld(CPlayerLoginData character)
    {
        // The request waits until the screen has faded. Without a game manager it goes out at
        // once.
        if (CGameManager.HasInstance)
            yield return CGameManager.s_Instance.FadeScreen(false, StartFadeSeconds, Color.Black);

        Data.m_MyPlayer?.m_byInvenMax = 0;
        CNetHandler.s_Instance.cs_user_player_select_req(character.m_nPlayerUID);

        var map = CGameTable.s_MapData.GetValue(character.m_nMapID);
        // Only a field map with a picture name shows its own picture. An unknown map, another map
        // type or an empty name gets the default one.
        bool hasPicture = map is { MapType: EMapType.MT_FIELD, Loading_Img_Name.Length: > 0 };
        CUIResources.s_Instance?.Loading.SetBackgroundImg(
            hasPicture ? map.Loading_Img_Name : CLoading.FIRST_INGAME_JOIN_BACKGROUND_IMG
        );

        // The scene loader leaves a loading screen that is already up as it is, so it would not name the map.
        CUIResources.s_Instance?.SetLoadingMapDesc(character.m_nMapID);
        CLoading.InitProgress("", LoadingSteps);
        CLoading.Background = true;
        CLoading.Progress = true;
    }

    /// <summary>Binds a button that does nothing while no character is chosen.</summary>
    private void OnChosen(Button button, Action<CPlayerLoginData> act) =>
        button.Clicked.Add(() =>
        {
            if (Chosen is { } character)
                act(character);
        });

    private void AskToStart(CPlayerLoginData character)
    {
        // A character flagged for a new nickname gets the rename popup instead of a start. This is
        // tested before the guest notice, so a flagged guest sees only the popup.
        if (character.m_byNickNameAlterFlag != 0)
            m_popupNameChange.OpenPopup(character.m_bSlot);
        else if (LobbyHelper.IsGuest)
            CMessageBox.Show(CLocalization.GetValue("msg_login_guest_join"), CMessageBox.EButtonType.OK, _ =>
                OnGameStart()
            );
        else
            OnGameStart();
    }

    /// <summary>
    /// Resets the details to their state without a character: the main texts go blank, while guild
    /// and dates show a dash. The deletion price does not depend on a character and is written here
    /// as well.
    /// </summary>
    private void InitText()
    {
        m_txtClass.Text = m_txtLevel.Text = m_txtNickname.Text = m_txtCurrMap.Text = "";
        m_txtGuild.Text = m_txtMakeDay.Text = m_txtLastLogOut.Text = NoValue;
        m_txtCharDirectDeletePrice.Text = StringHelper.GroupSeparator(DirectDeletePrice);
    }

    private void ShowCaptionsAndButtons(bool hasCharacter)
    {
        m_txtStaticNickname.Node.SetActive(hasCharacter);
        m_txtStaticCurrMap.Node.SetActive(hasCharacter);
        CGameUtility.SetButtonActive(m_btnDeleteCharacter, hasCharacter, true);
        CGameUtility.SetButtonActive(m_btnGameStart, hasCharacter, true);
    }

    /// <summary>
    /// Called by SwapBehindCover while the cover is closed, since backgrounds, texts, model and
    /// camera all change at once.
    /// </summary>
    private void SetSelected(CPlayerLoginData character)
    {
        LobbyHelper.ShowOnly(m_listClassBack, character.m_bClass);
        LobbyHelper.ShowOnly(m_listImgClassBack, character.m_bClass);
        m_txtClass.Text = CGameUtility.GetClassName((EPlayerClass)character.m_bClass);
        m_txtLevel.Text = $"Lv.{character.m_bLevel}";
        m_txtNickname.Text = character.m_strPlayerName;
        // A guild UID of 0 means no guild, so the stored guild name is not used.
        m_txtGuild.Text = character.m_nGuildUID == 0 ? CLocalization.GetValue("Text_NoGuild") : character.m_chGuildName;
        m_txtMakeDay.Text = DateText(character.m_tCreate);
        // A log-off time of -1 stands for none and shows the dash instead of being turned into a
        // date.
        m_txtLastLogOut.Text = character.m_tLogOff == -1 ? NoValue : DateText(character.m_tLogOff);
        m_txtCurrMap.Text = CGameTable.s_MapData.GetValue(character.m_nMapID).Name;
        ShowCaptionsAndButtons(true);

        // The model goes in before the animation is selected, so that the clip plays on the
        // character now shown.
        m_UILobby.SetModel(character);
        m_UILobby.Player.SelectAnimation(SelectClip, immediately: true, loop: true);
        // The camera is switched before the active rig is fetched. The other way round, the reset
        // would go to the rig of the class shown before.
        m_UILobby.ChangeActiveCamera(character.m_bClass, false);
        var rig = m_UILobby.GetActiveCamera();
        rig.ResetSelectCameraNCharacter();
        rig.AllowGestures(false);
    }
}
