using System.Collections;

namespace Qel;

/// <summary>The pages of a quest's talk, beside the speaker's portrait.</summary>
public sealed class CUIQuestDialogue : CUIWindow
{
    /// <summary>How long a page shows while quests run by themselves.</summary>
    public const float SKIP_TIME = 2;

    private const float VoiceDelayAfterMovie = 0.5f;
    private const int ManyLines = 3;
    private const float TightSpacing = 1.1f;
    private const float LooseSpacing = 1.3f;

    /// <summary>
    /// How long a talk that has just opened lets clicks and keys pass before they turn its page. A talk opens by
    /// itself when the hero reaches the speaker, so a click or a Space made before the player can have seen it, as one
    /// aimed at the gear offer's Equip as the hero arrives, was meant for what lay there before, and would cost him the
    /// first page unread. A click or key begun in that moment turns no page when it is let go later, either. The moment
    /// is counted from when the talk is on screen, not from when it was set up: on a slow renderer the frame that loads
    /// its portrait and the one that draws it could use up most of it before the player has seen anything.
    /// </summary>
    public const float OPEN_GUARD_TIME = SeeingTime.Seconds;

    public Image m_NpcImage;
    public SceneObject m_SpineNpc;
    public Label m_NpcNameText;

    /// <summary>The name and the rule under it, which a talk without a speaker leaves out.</summary>
    public SceneObject m_NameLine;
    public Label m_TalkText;
    public SceneObject m_NextButton;
    public Button m_SkipButton;

    /// <summary>The whole window is the button that turns the page.</summary>
    public SceneObject m_PageButton;

    /// <summary>The room that the text leaves to a portrait.</summary>
    public SceneObject m_PortraitPlace;

    /// <summary>The panel at the bottom of the screen, over which the camera frames the speaker and the hero.</summary>
    public SceneObject m_TalkPanel;

    private uint m_nQuestIndex;
    private string[] m_aTalk = [];
    private int m_nCurpage;
    private Routine? m_NextWaitCoroutine;
    private Routine? m_OpenGuard;
    private SceneObject? m_SpineGraphic;

    /// <summary>The text's margins as laid out, which keep it clear of the page arrow below.</summary>
    private Edges? m_TextMargin;

    private Button PageButton => m_PageButton.Require<Button>();

    private static bool IsMoviePlaying => CUIResources.s_Instance.m_MovieManager?.m_bPlay == true;

    /// <summary>The quest whose talk is open; 0 while none is.</summary>
    public uint QuestIndex => m_nQuestIndex;

    /// <summary>The page that shows.</summary>
    public int Page => m_nCurpage;

    /// <summary>
    /// Whether the talk opened too lately for the player to have seen it when he struck a key, as a box that comes up
    /// over the HUD is: Enter or the slash struck then was meant for the chat. It is ended by the guard that holds the
    /// page back, in the same step that lets the page turn, so that a press read in between is neither lost nor taken
    /// by the page: it comes before the guard in its frame, and is still the HUD's.
    /// </summary>
    private bool IsUnseen { get; set; }

    /// <summary>The real time from which the player can have seen the talk, which the keys struck as it goes ask.</summary>
    private double m_dSeenTime = double.NegativeInfinity;

    /// <summary>
    /// Whether a finger or the mouse button is down on the talk, whose page turns, or whose Skip ends it, as the press
    /// ends.
    /// </summary>
    public bool IsBeingPressed => IsPressedOn(hit => hit.IsWithin(m_PageButton));

    public static int WordCheck(string text, string separator) => text.Split(separator).Length;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_PageButton.GetOrAdd<PressWatch>().Pressed += OnPagePressed;
        base.UIInitial();
    }

    /// <summary>
    /// A press on the talk before the player can have seen it come was aimed at what lay there: the HUD hears of it,
    /// so that one aimed at the gear offer's Equip takes the offer. The page stays, as the guard holds it.
    /// </summary>
    private void OnPagePressed(PointerEvent pointer)
    {
        if (IsUnseen)
            Hud.Main?.OnPressedUnderATalk(pointer);
    }

    public void SetTalk(CGameTable.SQuestTalkData talkData, EQuestState questState)
    {
        if (CGameTable.QuestData.Find(talkData.QuestIndex) is not { } quest)
        {
            Log.Info($"SetTalk Not Quest Index : {talkData.QuestIndex} initializeQuestMainView");
            return;
        }

        Speak(talkData.Voice_Link);
        m_SkipButton.SetActive(!quest.GetGuideType());
        m_nQuestIndex = quest.Index;
        var npc = talkData.Speaker;
        SetTalk(npc?.Name ?? "", npc?.Res_Img_Patch ?? "", npc?.Res_Spine_Patch ?? "", talkData.Script);
    }

    public void SetTalk(string npcName, string npcImg, string npcSpine, string[] pages)
    {
        m_NpcNameText.Text = npcName;
        m_NameLine.SetActive(npcName.Length > 0);
        KeepTextClearOfSkip(npcName.Length > 0);
        ShowPortrait(npcImg, npcSpine);
        m_aTalk = pages;
        Open();
        m_dSeenTime = Clock.PreciseRealTime + UnseenBoxes.Seconds;
        SetPage(0);
        m_OpenGuard?.Stop();
        m_OpenGuard = Run(HoldThePageBack());
    }

    public void SetPage(int page)
    {
        if (m_aTalk.Length == 0)
            return;

        if (page >= 0 && page < m_aTalk.Length)
        {
            m_nCurpage = page;
            m_TalkText.LineSpacing = WordCheck(m_aTalk[page], "\n") >= ManyLines ? TightSpacing : LooseSpacing;
            m_TalkText.Text = m_aTalk[page];
            m_NextWaitCoroutine?.Stop();
            if (CQuestManager.s_Instance.ProcessAuto)
                m_NextWaitCoroutine = Run(TurnPageSoon());
        }
        m_NextButton.SetActive(page + 1 < m_aTalk.Length);
    }

    public void NextPage()
    {
        if (m_nCurpage + 1 < m_aTalk.Length)
            SetPage(m_nCurpage + 1);
        else
            Close();
    }

    public void OnNextButton() => NextPage();

    /// <summary>
    /// Closes the talk without ending it: its quest goes on only once it has been opened again. The Enter or Space that
    /// the player struck to turn its page, or Escape, meanwhile answers nothing else. While the page was still held
    /// back, a Space turned nothing and was meant for the fight; Enter, which does not fight, is kept all the same.
    /// </summary>
    public void PutAside()
    {
        bool wasTurning = PageButton.Interactable;
        m_nQuestIndex = 0;
        Close();
        if (wasTurning)
            AnswerKeys.BoxSteppedAside(m_dSeenTime, Key.Enter, Key.Space, Key.Escape);
        else
            AnswerKeys.BoxSteppedAside(m_dSeenTime, Key.Enter, Key.Escape);
    }

    public void OnSkipButton() => Close();

    public override void Open()
    {
        base.Open();
        ItemWindows.PlayerInfo?.SetActive(false);

        // The hero's label goes with the frame the talk opens in, not after the next move.
        if (CActorMyPlayer.HasInstance)
            CActorMyPlayer.s_Instance.UpdateStatusLabel();
    }

    public override void Close()
    {
        if (IsVisible())
            UnseenBoxes.NoteTalkEnded();
        base.Close();
        FrameTheCloseUp(0);
        ItemWindows.PlayerInfo?.SetActive(true);
        m_NextWaitCoroutine?.Stop();
        m_OpenGuard?.Stop();
        IsUnseen = false;
        PageButton.Interactable = true;
        m_SpineGraphic.IfAlive?.Destroy();
        m_aTalk = [];
        m_nCurpage = 0;

        var quest = m_nQuestIndex;
        m_nQuestIndex = 0;
        if (quest != 0)
            CQuestManager.s_Instance.EndTalk(quest);
    }

    /// <summary>
    /// Space and Enter turn the page as a click does. They act when the key comes up, as the back key does, so that the
    /// press that closes the talk is not also taken by the HUD behind it.
    /// </summary>
    protected override void OnUpdate()
    {
        if (IsVisible())
            FrameTheCloseUp(m_TalkPanel.Rect.ScreenRect.Top / Display.Height);
        if (IsVisible() && !Input.WantsText && TakesALineFirst())
            return;
        if (!IsVisible() || Input.WantsText || !(Input.WasReleased(Key.Space) || Input.WasReleased(Key.Enter)))
            return;

        if (UiTap.CanReach(m_PageButton))
            UiTap.Tap(m_PageButton);
    }

    /// <summary>
    /// Enter or the slash struck as the talk came over the HUD was meant for the chat, which the talk hides with the
    /// rest of the HUD: the talk makes way, where it may, and the chat opens for the line, which the talk waits for.
    /// </summary>
    private bool TakesALineFirst()
    {
        bool isStartingLine = Input.WasPressed(Key.Enter);
        if (!IsUnseen || !(isStartingLine || Input.WasPressed(Key.Slash)))
            return false;
        return CQuestManager.s_Instance.TryPutTalkAsideForTheChat(this, () =>
            CUISmallChat.OpenForALine(isCommand: !isStartingLine)
        );
    }

    private static void FrameTheCloseUp(float coveredBelow)
    {
        if (CMainCamera.HasInstance)
            CMainCamera.s_Instance.HoldCoverBelow = coveredBelow;
    }

    private static IEnumerator TalkSoundMovieDelay(string voicePath)
    {
        yield return Wait.Until(() => !IsMoviePlaying);
        yield return Wait.Seconds(VoiceDelayAfterMovie);
        CResManager.s_Instance.AddSoundFx(voicePath, 1);
    }

    private void Speak(string voice)
    {
        if (voice.Length == 0 || CResManager.s_Instance.IsSoundFxPlay(voice))
            return;

        if (IsMoviePlaying)
            Run(TalkSoundMovieDelay(voice));
        else
            CResManager.s_Instance.AddSoundFx(voice, 1);
    }

    private void ShowPortrait(string still, string animated)
    {
        var isAnimated = animated.Length > 0;
        var isStill = !isAnimated && still.Length > 0;
        m_PortraitPlace.SetActive(isAnimated || isStill);
        m_SpineNpc.SetActive(isAnimated);
        m_NpcImage.SetActive(isStill);

        m_SpineGraphic.IfAlive?.DestroyNow();
        if (isAnimated)
            m_SpineGraphic = CUIUtile.AddChild(m_SpineNpc, $"UITexture/NPCSpine/{animated}");
        if (!isStill)
            return;

        m_NpcImage.Sprite = CSpriteAtlas.GetNpcSprite(still);
        m_NpcImage.UseSpriteSize();
    }

    /// <summary>
    /// The Skip button floats beside the name. Without a name the text's first line runs where the button stands, so the
    /// text then keeps the button's width free on its right.
    /// </summary>
    private void KeepTextClearOfSkip(bool hasName)
    {
        var margin = m_TextMargin ??= m_TalkText.Rect.Margin;
        if (!hasName && m_SkipButton.Node.IsActive)
            margin = margin with { Right = Math.Max(margin.Right, m_SkipButton.Rect.PreferredWidth) };
        m_TalkText.Rect.Margin = margin;
    }

    /// <summary>
    /// Keeps the page from turning for a moment after the talk is on screen, and then until the mouse and the page's
    /// keys that went down in that moment have come up, and input that a slow frame held up has all come through: a
    /// release is taken while the page is still held back. The talk is set up and drawn in one frame, and shows once
    /// that frame is done: the next one starts the count, however long the setting up and the drawing took.
    /// </summary>
    private IEnumerator HoldThePageBack()
    {
        IsUnseen = true;
        PageButton.Interactable = false;
        yield return null;

        m_dSeenTime = Clock.PreciseRealTime + UnseenBoxes.Seconds;
        yield return Wait.Seconds(OPEN_GUARD_TIME);
        IsUnseen = false;
        yield return Wait.Until(() => !IsPageInputHeld());
        PageButton.Interactable = true;
    }

    private static bool IsPageInputHeld() =>
        Input.AnyPointerDown || Input.IsHeld(Key.Space) || Input.IsHeld(Key.Enter) || InputFeed.IsPending;

    private IEnumerator TurnPageSoon()
    {
        yield return Wait.Seconds(SKIP_TIME);
        NextPage();
    }
}
