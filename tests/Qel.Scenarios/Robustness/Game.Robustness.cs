using static Qel.CGameManager;

namespace Qel.Scenarios;

// Steps for the scenarios that try to break the game.
public sealed partial class Game
{
    private static readonly string[] WaysOn =
    [
        "OK",
        "Retry",
        "Close",
        "Continue",
        "Enter world",
        "Start adventure",
        "m_btnGameStart",
    ];

    /// <summary>
    /// Where the back key is refused, as through the first lessons, the closing marks and the talk's buttons lead on; an
    /// open dropdown menu, which covers all else, closes on a click beside it.
    /// </summary>
    private static readonly string[] WaysPastTheLesson =
    [
        "Btn_Close",
        "Btn_Next",
        "Btn_Skip",
        "Btn_SkipGuide",
        "Accept",
        "MenuBackdrop",
    ];

    /// <summary>The hints of screens that close on a click anywhere.</summary>
    private static readonly string[] AnywhereHints = ["Text_Result_ClickToClose", "Text_Guide_Continue"];

    private static readonly string[] Farewells = ["quit", "exit", "log out", "account", "restart", "the game"];

    /// <summary>
    /// A server may queue a message box for each of a burst of its messages; answering them one by one is a way on, and
    /// up to this many of them take no turn of the way in.
    /// </summary>
    private const int BoxesAnsweredFreely = 400;

    private bool _restartsSandbox;

    /// <summary>In the world, on a started map, and signed in.</summary>
    public bool IsInWorld =>
        Step == EGameStep.GS_INGAME && IsSceneShown && CMapManager.IsMapStart && CNetHandler.s_Instance.IsLogin();

    /// <summary>In the world, with the HUD at hand.</summary>
    public bool IsPlaying => IsInWorld && CanClick("Btn_Inven");

    /// <summary>
    /// Does what each screen asks for, as a player would, until the world shows; fails if none leads there. The sleep
    /// screen is dragged awake; over the world the back key comes first; a box is answered with the chosen one of its
    /// buttons, and one that waits for a text that nobody has typed is cancelled.
    /// </summary>
    public void FindTheWayIn(BoxButton choice = BoxButton.Last) => FindTheWayIn(choice, isAnEnd: () => false);

    /// <summary>As <see cref="FindTheWayIn(BoxButton)"/>, but a box with this text is where the way may end too.</summary>
    public void FindTheWayInOrTo(string boxText) => FindTheWayIn(BoxButton.Last, isAnEnd: () => Shows(boxText));

    private void FindTheWayIn(BoxButton choice, Func<bool> isAnEnd)
    {
        // The back key and a button take turns, so that neither hides the other's way.
        var backKeyNext = true;
        var boxesAnswered = 0;
        for (var turn = 0; turn < 90 && !IsPlaying && !isAnEnd(); turn++)
        {
            // Whatever this turn does, the back key or a button, it answers the box if one is up.
            if (All<CMessageBox>().Count > 0 && boxesAnswered++ < BoxesAnsweredFreely)
                turn--;
            if (IsAsleep)
            {
                WakeUp();
            }
            else if (!AsksToLeave && ClosingMarkOfAWindowOverTheBag() is { } closingMark)
            {
                ClickAt(closingMark.Point);
            }
            else if (AsksToLeave)
            {
                DeclineToLeave();
                backKeyNext = false;
            }
            else if (IsInWorld && backKeyNext)
            {
                Press(Key.Escape);
                backKeyNext = false;
            }
            else if (WayOn(choice) is { } way)
            {
                ClickAt(way.Point);
                backKeyNext = true;
            }
            else if (AnywhereHints.Any(hint => Shows(CLocalization.GetValue(hint))))
            {
                ClickAt(new Vector2(Display.Width / 2, Display.Height / 10));
                backKeyNext = true;
            }
            else if (CanClick("Quit"))
            {
                throw new ScenarioFailure("The only way on is out of the game.");
            }
            else if (RefusesTheBackKey && WayPastTheLesson() is { } close)
            {
                ClickAt(close.Point);
            }
            else if (IsInWorld)
            {
                Press(Key.Escape);
            }
            Wait(2);
        }
        Assert.True(
            IsPlaying || isAnEnd(),
            $"The player is stuck, with these shown: {ShownWindowKinds}; the bag button: {BagButton}; {WorldState}."
        );
    }

    /// <summary>What of being in the world holds, for a report of where the player is stuck.</summary>
    private string WorldState =>
        $"step {Step}, scene shown {IsSceneShown}, map started {CMapManager.IsMapStart}, "
        + $"signed in {CNetHandler.s_Instance.IsLogin()}";

    /// <summary>
    /// The windows, boxes and menus that are shown, by kind; the resident boxes wait hidden in the tree. The chat's menus,
    /// a player's and the channels', are parts of the chat and no windows of their own.
    /// </summary>
    private string ShownWindowKinds
    {
        get
        {
            IEnumerable<Component> shown =
            [
                .. All<CUIWindow>().Where(window => window.IsVisible()),
                .. All<CUIChattingCommunityGroup>(),
                .. All<CUIChatDropDownMenu>(),
            ];
            return string.Join(" + ", shown.Select(part => part.GetType().Name).Distinct());
        }
    }

    /// <summary>What keeps a click from the bag button, which the world's HUD always offers.</summary>
    private static string BagButton =>
        string.Join(", ", Targets.Named("Btn_Inven", null).Select(node => ClickTarget.On(node).Obstacle ?? "free"));

    /// <summary>The windows and boxes that are open, by kind, in the order of the tree.</summary>
    public string OpenWindowKinds =>
        string.Join(" + ", All<CUIWindow>().Select(window => window.GetType().Name).Distinct());

    /// <summary>
    /// Whether quitting is all that the screen offers. A box that tells of the session's end may offer to quit beside
    /// its way back to the login, and that is a way on.
    /// </summary>
    public bool OffersOnlyTheWayOut => CanClick("Quit") && WayOn(BoxButton.Last) is null;

    /// <summary>Whether a question is up that would end the session.</summary>
    public bool AsksToLeave =>
        OffersToDeleteTheAccount
        || All<CUIPopup>()
            .SelectMany(popup => Screen.Texts(popup.Node))
            .Any(text =>
                (text.Contains('?') && Farewells.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)))
                || AsksForANewLanguage(text)
            );

    /// <summary>The options' account deletion, a check and a button away from closing the game for good.</summary>
    private bool OffersToDeleteTheAccount => Shows(CLocalization.GetValue("Text_Option_DeleteWarning"));

    /// <summary>
    /// Answers no to a question to leave: the back key does. Through the first lessons that key closes no window, and the
    /// account deletion is a part of the options, not a box, so there it is kept by its own button.
    /// </summary>
    public void DeclineToLeave()
    {
        var keep = CLocalization.GetValue("Text_Option_Keep");
        if (RefusesTheBackKey && OffersToDeleteTheAccount && CanClick(keep))
            Click(keep);
        else
            Press(Key.Escape);
    }

    /// <summary>A new language takes a restart, and its question, which says so, is asked in that language.</summary>
    private static bool AsksForANewLanguage(string text) =>
        text.Length > 0
        && Enum.GetValues<CLocalization.ELanguage>()
            .Where(language => language != CLocalization.ELanguage.MAX)
            .Any(language => text == CLocalization.GetMsgLanguageSelect(language));

    /// <summary>The closing mark of a shown window that the back key does not close, and that lies over the bag button.</summary>
    private ClickTarget? ClosingMarkOfAWindowOverTheBag()
    {
        var obstacles = Targets.Named("Btn_Inven", null).Select(node => ClickTarget.On(node).Obstacle).OfType<string>();
        var holding = All<CUIWindow>()
            .Where(window => window.IsVisible() && !window.UseEscape)
            .Where(window => obstacles.Any(obstacle => obstacle.Contains(window.Node.Path)));
        return holding
            .SelectMany(window => ClickTarget.Ready(Targets.Named("Btn_Close", window.Node).ConvertAll(ClickTarget.On)))
            .FirstOrDefault();
    }

    /// <summary>Through the first lessons the back key only says that the lesson comes first.</summary>
    private bool RefusesTheBackKey =>
        IsInWorld
        && (CMapManager.s_Instance.MapID == CMapManager.START_BASE_MAP || CQuestManager.s_Instance.IsGuideQuest());

    /// <summary>Presses two keys in one frame and lets them go in the next, as a hand that lands on both at once.</summary>
    public void PressTogether(Key first, Key second)
    {
        InputFeed.KeyDown(first);
        InputFeed.KeyDown(second);
        InputFeed.KeyUp(first);
        InputFeed.KeyUp(second);
        FinishInput();
    }

    /// <summary>
    /// Stops the sandbox, as one closed by its user would, and starts it again on its files and ports. Its sessions are
    /// gone, and its clock goes back to where it stood at the start.
    /// </summary>
    /// <param name="whileDown">Runs between the stop and the start, as another program might take a port then.</param>
    public void RestartSandbox(Action? whileDown = null)
    {
        _restartsSandbox = false;
        var options = Server.Options;
        var guest = _wire!.Guest;
        _server!.Dispose();
        whileDown?.Invoke();
        _server = new SandboxServer(options);
        _wire = new WireWatch(_server) { Guest = guest };
    }

    /// <summary>Restarts the sandbox once the frame is over, so that a handler of its own events may ask for it.</summary>
    public void RestartSandboxSoon() => _restartsSandbox = true;

    /// <summary>Sends a message to the client over its socket, through the frame and the cipher.</summary>
    public void SendToClient(CNetMsg message)
    {
        if (_wire?.Session?.Connection is not { IsClosed: false } connection)
            throw new ScenarioFailure("The client has no open connection.");
        connection.Send(message);
    }

    /// <summary>Lets the client read whatever has been sent to it.</summary>
    public void UntilAllIsRead()
    {
        Frames(1);
        UntilMessagesAreRead();
    }

    /// <summary>
    /// The chosen button of the question box on top, or else the first of the usual ways on that can be clicked. Other
    /// popups are left to the back key: their buttons do things, such as opening a number pad.
    /// </summary>
    private ClickTarget? WayOn(BoxButton choice)
    {
        // A box under another has no button that a click reaches.
        List<CUIPopup> boxes = [.. All<CMessageBox>(), .. All<CSearchMessageBox>()];
        foreach (var box in boxes)
        {
            var buttons = ClickTarget.Ready(All<Button>(box).ConvertAll(button => ClickTarget.On(button.Node)));
            // The close mark is left to the back key: on a box that offers to quit, closing it quits.
            buttons.RemoveAll(button => !Screen.Texts(button.Node).Any() || LeavesTheGame(button.Node));
            if (buttons.Count > 0)
                return choice == BoxButton.First || AwaitsText(box) ? buttons[0] : buttons[^1];
        }
        return Array.Find(WaysOn, way => CanClick(way)) is { } named ? Aim(named, (Component?)null) : null;
    }

    /// <summary>A box that asks for a text refuses its OK while the text is empty; with nothing to type, one cancels.</summary>
    private bool AwaitsText(CUIPopup box) =>
        box is CSearchMessageBox && All<TextField>(box).Exists(field => field.Text.Length == 0);

    private static ClickTarget? WayPastTheLesson() =>
        WaysPastTheLesson
            .SelectMany(way => ClickTarget.Ready(Targets.Named(way, null).ConvertAll(ClickTarget.On)))
            .FirstOrDefault();

    private static bool LeavesTheGame(SceneObject button) =>
        Screen
            .Texts(button)
            .Any(text =>
                text == "Quit" || Farewells.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase))
            );
}
