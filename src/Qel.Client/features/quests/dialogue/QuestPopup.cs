using System.Collections;

namespace Qel;

/// <summary>What the accept and complete popups share: a quest's title, mission and rewards, and the countdown.</summary>
public abstract class QuestPopup : CUIPopup, IHitFilter
{
    private const float CountdownSeconds = 2;

    public Label m_TitleText;
    public Label m_ZoneText;

    /// <summary>The zone's line under the mission, left out where the mission names no map.</summary>
    public SceneObject m_ZoneLine;
    public Label m_MissionText;
    public Label m_TimeText;
    public UIPropertyView m_GoldView;
    public CUIListView m_UIListView;
    public SceneObject m_GuideBack;
    public SceneObject m_txtEmpty;

    /// <summary>Accept or claim, which Enter presses too.</summary>
    public Button m_MainButton;

    protected uint m_nQuestIndex;
    private readonly EnterKeyPress m_EnterKey = new();

    /// <summary>The popup counts down to its own answer, and the player has not sent it away.</summary>
    private bool m_blCountingDown;

    /// <summary>The camera frames the hero above the panel, until the popup goes or answers itself.</summary>
    private bool m_blFramesTheHero;

    /// <summary>Where the mouse was as the popup opened.</summary>
    private Vector2 m_MouseAtOpening;

    public virtual void SetQuest(CQuestManager.QuestData questData)
    {
        var row = questData.m_QuestTable;
        m_nQuestIndex = questData.m_NetQuestData.m_nQuestIdx;
        m_TitleText.Text = $"{CQuestManager.GetQuestTypeString(row.QuestType)} {row.Sub_Category_Name}";
        m_TitleText.Color = CQuestManager.GetQuestTypeColor(row.QuestType);
        m_MissionText.Text = Captioned("text_quest_mission", row.Mission_Title);
        m_GoldView.SetProperty(EPropertType.GOLD, row.Reward_Money);
        m_TimeText.SetActive(false);
        m_GuideBack.SetActive(row.GetGuideType());
        bool answersItself = CQuestManager.s_Instance.ProcessAuto;
        ShowVeil(!answersItself);
        m_MouseAtOpening = Input.MousePosition;
        Open();
        ShowRewards(row);

        StopRoutines();
        m_blCountingDown = answersItself;
        if (answersItself)
            Run(CountDown());
    }

    /// <summary>
    /// While it counts down it answers for the player: a talk that comes over it meanwhile closes it, and the answer is
    /// given at once.
    /// </summary>
    public override bool IsInPlayersHands => !m_blCountingDown;

    public override bool Escape()
    {
        AnswerGiven();
        return base.Escape();
    }

    public override void OnCloseButton()
    {
        AnswerGiven();
        base.OnCloseButton();
    }

    /// <summary>
    /// Whether the popup is being closed, while it counts down to its answer, by something other than the player: a full
    /// window that the player opened over it, having no veil to keep the HUD out of reach, or the closing of the window
    /// under it. The answer is then given at once, as the countdown would have given it, instead of being lost with
    /// the popup and stopping the automatic run. Asking ends the countdown.
    /// </summary>
    private bool IsClosedBeforeItsAnswer()
    {
        bool wasCounting = m_blCountingDown;
        AnswerGiven();
        return wasCounting && IsVisible();
    }

    /// <summary>
    /// Closing the shown popup ends its quest's run, unless it is put aside to come again; one closed before its
    /// answer gives the answer first.
    /// </summary>
    public sealed override void Close()
    {
        if (IsPutAside)
        {
            base.Close();
            return;
        }
        if (IsClosedBeforeItsAnswer())
        {
            Confirm();
            return;
        }

        bool wasShown = IsVisible();
        base.Close();
        if (wasShown)
            Dismissed();
    }

    /// <summary>What the closing of the shown popup ends: its quest's run, and what goes with it.</summary>
    protected abstract void Dismissed();

    /// <summary>The quest of the popup.</summary>
    public uint QuestIndex => m_nQuestIndex;

    /// <summary>Whether the popup waits for the player's answer behind its veil, which keeps the HUD out of his reach.</summary>
    public bool HoldsThePlayer => IsVisible() && !m_blCountingDown;

    /// <summary>
    /// Whether a finger or the mouse button is down on the popup's panel, as on its main button: the player is giving
    /// his answer, which comes as the press ends. A press on the veil around the panel answers nothing.
    /// </summary>
    public bool IsBeingPressed => IsPressedOn(IsOnThePanel);

    private bool IsOnThePanel(SceneObject hit) => hit != Node && hit.IsWithin(Node);

    /// <summary>
    /// Whether the player is giving his answer: pressing the panel, or resting the mouse on the main button that he has
    /// reached for and is about to click. The popup that went then would go from under his pointer, and his click would
    /// fall on the world. A mouse left where the last click went, before the popup opened, has reached for nothing.
    /// </summary>
    public bool IsBeingAnswered => IsBeingPressed || IsMouseOnTheMainButton;

    private bool IsMouseOnTheMainButton =>
        Input.MousePosition != m_MouseAtOpening
        && Ui.HitTest(Input.MousePosition) is { } hit
        && hit.Node.IsWithin(m_MainButton.Node);

    /// <summary>
    /// Whether the popup leaves the fight to the player: it stays on screen while monsters strike his hero, as one that
    /// came again after stepping aside, and he may not want to answer it yet. Its veil lets his clicks and keys through
    /// to the world and to the HUD's controls for the fight, and holds back the rest of the HUD, whose windows would
    /// close it unanswered. Over a full window, and in quiet times, it holds everything back.
    /// </summary>
    public bool LeavesTheFightOpen =>
        HoldsThePlayer
        && CActorMyPlayer.HasInstance
        && CActorMyPlayer.s_Instance.IsUnderAttack
        && CUIManager.HasInstance
        && CUIManager.s_Instance.m_eVisibleFullWindow == UI_UID.MainHUD;

    private readonly PressesHeldUnder m_HeldUnder = new();

    public override void SetVisible(bool blVisible)
    {
        if (blVisible && !IsVisible())
            m_HeldUnder.NoteThoseHeld();
        base.SetVisible(blVisible);
    }

    /// <summary>
    /// The popup comes again by itself, after it stepped aside for a fight: it answers no click, and a press that begins
    /// on it too soon to have been seen goes to what lay there, as the attack clicked again as the fight ends.
    /// </summary>
    public void ComesAgain() => Node.Require<PopupVeil>().ComesByItself();

    bool IHitFilter.TakesPointerAt(Vector2 screenPoint) =>
        !m_HeldUnder.IsLetGoAt(screenPoint)
        && (
            !LeavesTheFightOpen
            || IsOverThePanel(screenPoint)
            || !FightControls.Holds(Ui.HitTestBeneath(Node, screenPoint)?.Node)
        );

    private bool IsOverThePanel(Vector2 screenPoint) =>
        Node.Child("Body") is { IsActiveInScene: true } body && body.Rect.ScreenRect.Contains(screenPoint);

    /// <summary>While the popup is put aside: its closing then neither answers it nor ends its quest's run.</summary>
    protected bool IsPutAside { get; private set; }

    /// <summary>
    /// Closes the popup unanswered, to come again. Enter or Escape struck at it meanwhile answers nothing else; Space,
    /// which answers no popup, goes on attacking.
    /// </summary>
    public void PutAside()
    {
        IsPutAside = true;
        Close();
        IsPutAside = false;
        AnswerKeys.BoxSteppedAside(Node.Require<PopupVeil>().SeenTime, Key.Enter, Key.Escape);
    }

    /// <summary>The player has answered, by a button or the back key, or the countdown has: it counts down no more.</summary>
    protected void AnswerGiven() => m_blCountingDown = false;

    protected static string Captioned(string key, string value) => $"{CLocalization.GetValue(key)} : {value}";

    /// <summary>Does what the popup's main button does.</summary>
    protected abstract void Confirm();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        m_EnterKey.TapOnRelease(IsVisible(), m_MainButton);
        FrameTheHeroAbove();
    }

    /// <summary>
    /// The panel lies in the middle of the screen, where the camera keeps the hero: after a talk, the question hid the
    /// one it was put to. While it waits for the player, the camera frames him in the room above it, as a talk frames
    /// him above its own panel. One that answers itself in a moment leaves the view alone, not to swing it in a fight.
    /// </summary>
    private void FrameTheHeroAbove()
    {
        if (!CMainCamera.HasInstance || Node.Child("Body")?.Rect is not { } panel)
            return;

        var camera = CMainCamera.s_Instance;
        if (HoldsThePlayer)
        {
            Rect screen = panel.RootCanvas?.Rect.ScreenRect ?? default;
            if (screen.Height > 0)
            {
                camera.FollowCoverBelow = (panel.ScreenRect.Top - screen.Bottom) / screen.Height;
                camera.FollowCoverAbove = TopRowCover(screen);
            }
        }
        else
            LetTheViewGo();
        m_blFramesTheHero = HoldsThePlayer;
    }

    /// <summary>
    /// The share of the screen's height, from the top, that the HUD's top row covers: in a small window the room above
    /// the panel is little more than the row's, and the hero framed in the middle of it stood under the row.
    /// </summary>
    private static float TopRowCover(Rect screen)
    {
        if (CUIManager.s_Instance.IfAlive?.UIPlayerInfo?.TopRowBottomOnScreen is not { } rowBottom)
            return 0;
        return Math.Clamp((screen.Top - rowBottom) / screen.Height, 0, 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LetTheViewGo();
    }

    private void LetTheViewGo()
    {
        if (m_blFramesTheHero && CMainCamera.HasInstance)
            (CMainCamera.s_Instance.FollowCoverBelow, CMainCamera.s_Instance.FollowCoverAbove) = (0, 0);
        m_blFramesTheHero = false;
    }

    /// <summary>
    /// A popup that answers itself in a moment has no veil: the fight around the hero goes on meanwhile, so the quick
    /// slots, the other HUD controls and their keys stay in reach. Its panel lies in the middle, clear of them.
    /// </summary>
    private void ShowVeil(bool isShown) => Node.Require<Image>().Enabled = isShown;

    private void ShowRewards(CGameTable.SQuestData row)
    {
        m_UIListView.ReleaseAllObject();
        if (row.Reward_Exp != 0)
            m_UIListView.AddObject<CUISlotBase>().SetIcon(EPropertType.EXP, (int)row.Reward_Exp);
        foreach (var item in row.MyRewardItems)
            m_UIListView.AddObject<CUISlotBase>().SetIcon(item.ItemIndex, nCount: item.ItemCount);
        m_txtEmpty.SetActive(row.Reward_Exp == 0 && row.RewardItem.Count == 0);
    }

    private IEnumerator CountDown()
    {
        m_TimeText.SetActive(true);
        yield return new InterruptibleWaitForSecondsText(CountdownSeconds, m_TimeText);
        AnswerGiven();
        Confirm();
    }
}
