namespace Qel;

/// <summary>The strip on the HUD that shows the newest lines for a while.</summary>
public sealed class CUISmallChat : CUIWindow
{
    private const int MaxLines = 5;
    private const float LineSeconds = 10;

    /// <summary>How far the oldest line may reach past the strip's top: the top of a line's box holds no letters.</summary>
    public const float LetterlessTop = 3;

    public CUIListView m_UIListView;
    public Button m_btnChatting;
    public Image m_imgLinesPlate;
    public Image m_imgButtonsPlate;
    public Image m_imgDivider;

    /// <summary>When the oldest line goes.</summary>
    private float m_ftEndTime;
    private bool m_wereKeysFreeButForTheChat;
    private readonly UnseenBoxes m_UnseenBoxes = new();
    private UiGroup? m_UnderChatGroup;
    private CUIMainHUD? m_Hud;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UseEscape = CloseDestroy = false;
        base.UIInitial();
        m_Hud = Node.FindAbove<CUIMainHUD>();
        m_Hud?.UISmallChat = this;
        SetVisible(true);
        ShowPlate();
        Repeat(1, 1, DropExpiredLine);
    }

    public void UpdateChat(string line)
    {
        if (m_UIListView.ListCount >= MaxLines)
            DropOldestLine();

        m_UIListView.AddObject<Label>().Text = LegibleColours.OnDark(line);
        DropLinesWithoutRoom();
        if (m_UIListView.ListCount == 1)
            m_ftEndTime = Clock.Time + LineSeconds;
        ShowPlate();
    }

    /// <summary>The plate spans the strip while it has lines; without them it is the buttons' alone.</summary>
    private void ShowPlate()
    {
        bool hasLines = m_UIListView.ListCount > 0;
        m_imgLinesPlate.SetActive(hasLines);
        m_imgDivider.SetActive(hasLines);
        m_imgButtonsPlate.SetActive(!hasLines);
        m_UIListView.Node.Require<HitArea>().TakesPointer = hasLines;
    }

    /// <summary>
    /// The lines hang from the strip's lower edge, so a line that wraps pushes the oldest up and out of sight. Those
    /// go at once: a line that shows only its end, without its sender, reads as nonsense.
    /// </summary>
    private void DropLinesWithoutRoom()
    {
        Vector2 room = m_UIListView.Rect.LocalRect.Size;
        if (room.X <= 0)
            return;

        int fitting = 0;
        float height = 0;
        foreach (SceneObject line in Enumerable.Reverse(m_UIListView.List))
        {
            height += line.Require<Label>().Measure(room.X).Y;
            if (height > room.Y + LetterlessTop)
                break;
            fitting++;
        }

        // The newest line stays, even when it alone is taller than the strip.
        for (int extra = m_UIListView.ListCount - Math.Max(fitting, 1); extra > 0; extra--)
            DropOldestLine();
    }

    /// <summary>
    /// Enter starts a line, and the slash a command, unless it has just been used by a field or a box. Like the HUD's
    /// other keys they reach the chat only where a click on the chat's button would, so a lesson's card over the HUD
    /// keeps them. An Enter or a slash struck as the Escape before it closes the chat opens it again: the chat, whose
    /// line that Escape let go, had no use for it, and the letters after it are meant for the new line, not the HUD's
    /// keys. While the map changes, the fade and the loading screen stand over the button, and the line begins without
    /// the chat, which opens with it on the new map. A box that came up as the key was struck, too lately to be seen,
    /// does not keep it from the chat: the chat opens beneath the box, which waits for its answer.
    /// </summary>
    protected override void OnLateUpdate()
    {
        // The strip comes back from under a chat that has gone in this frame, so that its button is reached.
        HideUnderCover();
        bool isChatInFront = IsChatInFront();
        var areKeysFreeButForTheChat =
            !Input.WantsText
            && CUIManager.HasInstance
            && (isChatInFront || !CUIManager.s_Instance.IsAnyWindowOpen())
            && !EnterKeyPress.IsBoxShown;
        var areKeysFree = areKeysFreeButForTheChat && !isChatInFront;
        bool mayOpen = areKeysFree && m_wereKeysFreeButForTheChat;
        m_UnseenBoxes.NoteKeysFree(AreWindowsAway(isChatInFront));
        bool isStartingLine = Input.WasPressed(Key.Enter);
        bool isLineKey = isStartingLine || Input.WasPressed(Key.Slash);
        bool isUnderUnseenBoxes =
            isLineKey
            && !mayOpen
            && !isChatInFront
            && !Input.WantsText
            && m_UnseenBoxes.HoldTheKeysAlone(UI_UID.MainHUD);
        bool wantsLine = isLineKey && (mayOpen || isUnderUnseenBoxes);
        bool isMapChanging = wantsLine && CUIChatting.IsMapChanging;
        // The reach is a search of the whole HUD, asked only when a key wants it.
        bool isReached = wantsLine && !isMapChanging && ChatButtonReachable(isUnderUnseenBoxes);
        IReadOnlyList<UI_UID> boxesOver = isUnderUnseenBoxes ? m_UnseenBoxes.Windows : [];
        if (isMapChanging)
            CUIManager.s_Instance.UIChatting.IfAlive?.BeginLineThroughTheChange(isCommand: !isStartingLine);
        else if (isReached && isStartingLine)
            OpenForTyping(boxesOver);
        else if (isReached)
            OpenForTyping(boxesOver)?.BeginCommand();
        m_wereKeysFreeButForTheChat = areKeysFreeButForTheChat;
        HideUnderCover();
    }

    /// <summary>
    /// Whether no window or field holds the keys, even in the frame just after a box has gone, which keeps the key that
    /// answered it from the chat. A box that comes in the next frame, as the next quest's offer comes after a claim
    /// clicked, came by surprise all the same: the keys were the HUD's as it came.
    /// </summary>
    private static bool AreWindowsAway(bool isChatInFront) =>
        !Input.WantsText && !isChatInFront && CUIManager.HasInstance && !CUIManager.s_Instance.IsAnyWindowOpen();

    private static bool IsChatInFront() =>
        CUIManager.HasInstance && CUIManager.s_Instance.m_eVisibleWindow == UI_UID.Chat && !CMessageBox.isVisible;

    /// <summary>
    /// A key aims at nothing where a window that has just gone stood, so that place does not hold it back, nor do boxes
    /// that the player had not seen as he struck it.
    /// </summary>
    private bool ChatButtonReachable(bool isUnderUnseenBoxes)
    {
        bool IsReached() => GoneCover.WithPlaceFree(() => UiTap.CanReach(m_btnChatting.Node));
        return isUnderUnseenBoxes ? UnseenBoxes.WithThemAside(IsReached) : IsReached();
    }

    /// <summary>
    /// The open chat shows the same lines, so the strip would only repeat its newest under it, and where the strip
    /// stands over the quick slots its lines would peek out cut beside the panel. A catapult's aim stands over it too,
    /// and its work is short. So the strip keeps out of sight until they close or the chat steps aside.
    /// </summary>
    private void HideUnderCover()
    {
        if (!CUIManager.HasInstance)
            return;

        bool isCovered = OpenChatBody() is { IsActiveInScene: true } || Covers(m_Hud?.UIDomainCatapult.IfAlive?.Node);
        bool isHidden = m_UnderChatGroup is { Alpha: 0 };
        if (isCovered == isHidden)
            return;

        m_UnderChatGroup ??= Node.Get<UiGroup>() ?? Node.Add(new UiGroup());
        m_UnderChatGroup.Alpha = isCovered ? 0 : 1;
        m_UnderChatGroup.TakesPointer = !isCovered;
    }

    private static SceneObject? OpenChatBody() =>
        CUIManager.s_Instance.GetWindow<CUIChatting>(UI_UID.Chat) is { } chat
        && chat.IsVisible()
        && !chat.IsSteppedAside
            ? chat.m_rtBody.Node
            : null;

    private bool Covers(SceneObject? cover) =>
        cover is { IsActiveInScene: true } && cover.Rect.ScreenRect.Overlaps(Node.Rect.ScreenRect);

    /// <summary>The chat opens ready for typing, whether by its button or by Enter.</summary>
    private void OpenChat() => OpenForTyping([]);

    /// <summary>Opens the chat for a line, or a command, that the key struck at the HUD began.</summary>
    public static void OpenForALine(bool isCommand)
    {
        var chat = OpenForTyping([]);
        if (isCommand)
            chat?.BeginCommand();
    }

    /// <param name="boxesOver">Boxes that came up as the key that opens the chat was struck, which stay over it.</param>
    private static CUIChatting? OpenForTyping(IReadOnlyList<UI_UID> boxesOver)
    {
        var chat = CUIManager.s_Instance.OpenWindowBeneath<CUIChatting>(UI_UID.Chat, boxesOver);
        chat?.m_InputFieldMsg.Focus();
        return chat;
    }

    private void OpenWindowString(string uid) => CUIManager.s_Instance.OpenWindowString(uid);

    private void DropExpiredLine()
    {
        if (m_UIListView.ListCount > 0 && Clock.Time >= m_ftEndTime)
            DropOldestLine();
    }

    private void DropOldestLine()
    {
        m_UIListView.ReleaseObjectFirst();
        m_ftEndTime = Clock.Time + LineSeconds;
        ShowPlate();
    }
}
