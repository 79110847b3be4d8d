using System.Collections;

namespace Qel;

/// <summary>One step of a guide: a spotlight on a control, until the right tap comes or its time is up.</summary>
public sealed partial class CUIGuideData : CUIBase
{
    private const float SearchSeconds = 0.1f;
    private const float SpotlightMargin = 12;

    /// <summary>How far a hint keeps from the screen's side, as the windows' own panels do.</summary>
    private const float ScreenMargin = 16;

    /// <summary>How far a hint that stands over or under its control keeps from the control's light.</summary>
    private const float HintGap = 8;

    public EGuideType m_eGuideType;

    /// <summary>A <see cref="CQuestGuideButtonChecker.EButtonType"/>. A step has this or a guide type, not both.</summary>
    public int m_ButtonType;

    /// <summary>What must be tapped, if it is part of the step itself. It also shows the picture.</summary>
    public SceneObject? m_SelectObj;
    public string m_strGuideImg = "";

    /// <summary>Above 0, the step also ends by itself after so many seconds.</summary>
    public float m_AutoTime;

    /// <summary>Where the middle of the step's hint stands from the middle of the control that it lights.</summary>
    public Vector2 m_hintAt;

    private CUIGuide? m_uIGuide;
    private CUIGuideInfo? m_uIGuideInfo;
    private ButtonClickMask? m_ButtonClickMask;
    private SceneObject? m_trGuideCenter;
    private SceneObject? m_trTarget;
    private SceneObject? m_skipRoom;
    private UiRect? m_hint;
    private Rect m_litArea;
    private Rect m_skipArea;
    private float m_shownAt;
    private bool m_bStart;

    public enum EGuideType
    {
        Guide_None,
        Guide_Base,
        Guide_PlayerMove,
        Guide_InvenWeapon,
        Guide_Map,
        Guide_NoneClick,
        Guide_InvenSkillBook,
        Guide_InvenPotion,
        Guide_Slot_First,
        Guide_Slot_Second,
        Guide_Skill_Slot,
    }

    public bool GuideShow { get; private set; }

    private bool EndsOnAnyTap => m_eGuideType is EGuideType.Guide_NoneClick or EGuideType.Guide_PlayerMove;

    /// <summary>
    /// Space and Enter go on from a card as a click does. They act when the key comes up, as in a talk, so that the press
    /// is not also taken by the chat behind the card.
    /// </summary>
    private static bool WasGoOnKeyReleased =>
        !Input.WantsText && (Input.WasReleased(Key.Space) || Input.WasReleased(Key.Enter));

    private bool LightsCloseButton =>
        (CQuestGuideButtonChecker.EButtonType)m_ButtonType
            is CQuestGuideButtonChecker.EButtonType.Equip_Btn_Exit
                or CQuestGuideButtonChecker.EButtonType.SkillWindow_Btn_Exit;

    private bool NeedsTarget =>
        m_ButtonType != 0 || !(EndsOnAnyTap || m_eGuideType is EGuideType.Guide_None or EGuideType.Guide_Base);

    public void InitData(CUIGuide guide, CUIGuideInfo info)
    {
        m_uIGuide = guide;
        m_uIGuideInfo = info;
        m_ButtonClickMask = Node.FindBelow<ButtonClickMask>(includeInactive: true);
        m_trGuideCenter = m_ButtonClickMask?.m_rectangle.IfAlive ?? Node.Child("Guide_Center");
        m_trTarget = null;
        m_skipRoom = Node.Descendant("SkipRoom");
        m_hint = Node.Child("Hint")?.Rect;
        GuideShow = m_bStart = ACTIVE = false;
        LoadPicture();
    }

    public void ShowUi()
    {
        GuideShow = ACTIVE = true;
        m_uIGuide?.BackgroundLock = true;
        m_shownAt = Clock.Time;
        Run(ShowStart());
    }

    /// <summary>
    /// Takes the back key, and a window's own key, which would otherwise close a window behind the lesson's back. A
    /// step that lights a window's close button takes them as a click on it; any other step says to finish it first.
    /// </summary>
    public bool TakeBackKey()
    {
        if (!GuideShow)
            return false;

        if (m_bStart && LightsCloseButton && m_trTarget.IfAlive is { } close && UiTap.CanReach(close))
            UiTap.Tap(close);
        else
            CNotice.Log(CLocalization.GetValue("msg_guid_backkey_disable"));
        return true;
    }

    public void OnClickGuideButtonChecker(CQuestGuideButtonChecker checker)
    {
        if (checker.Node == m_trTarget || checker.ButtonType == m_ButtonType)
            End();
    }

    public void OnClickGuideButtonCheckerIndex(int buttonType)
    {
        if (buttonType == m_ButtonType)
            End();
    }

    protected override void OnCreate()
    {
        if (m_ButtonType != 0 && m_eGuideType != EGuideType.Guide_None)
            Log.Error($"CUIGuideData 타입 오류 m_ButtonType = {m_ButtonType} m_eGuideType = {m_eGuideType} ");
    }

    protected override void OnUpdate()
    {
        if (!m_bStart)
            return;

        if (EndsOnAnyTap && WasGoOnKeyReleased)
        {
            End();
            return;
        }

        if (m_ButtonType != 0)
            GetTarget();
        if (m_trTarget.IsAlive && m_trTarget.Rect.ScreenRect != m_litArea)
            MoveSpotlight();
        if (m_skipRoom.IsAlive && m_skipRoom.Rect.ScreenRect != m_skipArea)
            MoveSkipButton();
        if (m_AutoTime > 0 && Clock.Time > m_shownAt + m_AutoTime)
            End();
        if (m_ButtonType != 0 && !m_SelectObj.IsAlive)
            return;

        // The tap is only watched: the control in the spotlight handles it as ever. By index, as this runs in every
        // frame of a lesson, where a filter of the list would make garbage.
        var pointers = Input.Pointers;
        for (int i = 0; i < pointers.Count; i++)
        {
            if (pointers[i].Phase == PointerPhase.Ended)
                SetPickObject(pointers[i].Position);
        }
    }

    private void LoadPicture()
    {
        if (m_strGuideImg.Length == 0 || m_SelectObj?.Get<Image>() is not { } image)
            return;

        var path = $"UITexture/Tutorial/{m_strGuideImg}";
        image.Sprite = Assets.Find<Sprite>($"{path}_{CLocalization.GetLanguage()}")
            ?? CAssetManager.GetAsset<Sprite>(path);
        image.Color = new Color(1, 1, 1, image.Sprite is null ? 0 : 1);
    }

    private IEnumerator ShowStart()
    {
        QuestWindows.BlockInput(false);
        yield return Wait.EndOfFrame;
        if (NeedsTarget)
        {
            // The hint stands beside its control, and so waits for it.
            m_hint?.Node.SetActive(false);
            yield return Wait.EndOfFrame;
            while (GetTarget() is null)
                yield return Wait.Seconds(SearchSeconds);
        }

        m_trGuideCenter?.SetActive(true);
        MoveSpotlight();
        MoveSkipButton();
        m_bStart = true;
        m_uIGuide?.BackgroundLock = false;
    }

    private void MoveSpotlight()
    {
        if (!m_trTarget.IsAlive || m_trGuideCenter is not { Rect: var spotlight })
            return;

        m_litArea = m_trTarget.Rect.ScreenRect;
        // A target may be drawn scaled, as the world map's marks are by its zoom, so the light takes the size that the
        // screen shows; sized by the target's own units, it would reach past the mark onto its name.
        float screenPerUnit = Vector2.Distance(
            spotlight.LocalToScreen(Vector2.Zero),
            spotlight.LocalToScreen(Vector2.UnitX)
        );
        spotlight.Size = m_litArea.Size / screenPerUnit + new Vector2(SpotlightMargin);
        spotlight.MoveToScreenPoint(m_litArea.Center);
        m_ButtonClickMask?.SetRectObject(m_trGuideCenter);
        PlaceHint();
    }

    /// <summary>
    /// Stands the hint beside the lit control, within the screen. The control keeps to its own edge of the screen as the
    /// window changes shape, and the hint goes with it. A hint that hangs under or over its control, the control's
    /// middle over it, leans to one side; where the screen leaves it no margin on that side, it leans as far the other
    /// way, since the screen's side would push it back over what lies beside the control.
    /// </summary>
    private void PlaceHint()
    {
        if (m_hint?.ParentRect is not { } screen)
            return;

        m_hint.Node.SetActive(true);
        Vector2 lit = screen.ScreenToLocal(m_litArea.Center) - screen.LocalRect.Center;
        // The room that the hint's middle may move in, the screen's margin kept at each side.
        Vector2 room = Vector2.Max((screen.Size - m_hint.Size) / 2 - new Vector2(ScreenMargin), Vector2.Zero);
        Vector2 at = lit + m_hintAt;
        if (HangsUnderOrOver(m_hint.Size.X) && NeedsTheOtherSide(lit.X, room.X))
            at.X = lit.X - m_hintAt.X;
        m_hint.Offset = ClearOfTheLight(Vector2.Clamp(at, -room, room), lit, room, screen);
    }

    /// <summary>
    /// Where the screen's side holds a hint beside its control back over the control, as the Equip lesson's beside the
    /// item's details in a small window, the hint stands over the control instead, or under it where there is no room
    /// above.
    /// </summary>
    private Vector2 ClearOfTheLight(Vector2 at, Vector2 lit, Vector2 room, UiRect screen)
    {
        var corner = screen.ScreenToLocal(m_litArea.Max) - screen.ScreenToLocal(m_litArea.Min);
        var litSize = Vector2.Abs(corner) + new Vector2(SpotlightMargin);
        var reach = (m_hint!.Size + litSize) / 2;
        var apart = Vector2.Abs(at - lit);
        if (apart.X >= reach.X || apart.Y >= reach.Y)
            return at;

        float above = lit.Y + reach.Y + HintGap;
        float under = lit.Y - reach.Y - HintGap;
        bool isAboveFirst = m_hintAt.Y >= 0;
        float first = isAboveFirst ? above : under;
        float second = isAboveFirst ? under : above;
        float y = MathF.Abs(first) <= room.Y ? first : second;
        return MathF.Abs(y) <= room.Y ? at with { Y = y } : at;
    }

    private bool HangsUnderOrOver(float width) => MathF.Abs(m_hintAt.X) < width / 2;

    private bool NeedsTheOtherSide(float lit, float room) =>
        MathF.Abs(lit + m_hintAt.X) > room && MathF.Abs(lit - m_hintAt.X) <= room;

    /// <summary>The guide's skip button goes with this step's callout, which the window may move on a resize.</summary>
    private void MoveSkipButton()
    {
        if (!m_skipRoom.IsAlive)
            return;

        m_skipArea = m_skipRoom.Rect.ScreenRect;
        m_uIGuide?.PlaceSkipButton(m_skipArea);
    }

    private void SetPickObject(Vector2 tap)
    {
        if (EndsOnAnyTap || BlockObjectPicking(Ui.HitTestAll(tap).ConvertAll(graphic => graphic.Node)))
            End();
    }

    /// <returns>True if a tap on these objects is the one that the step waits for.</returns>
    private bool BlockObjectPicking(List<SceneObject> hits)
    {
        if (hits.Count == 0)
            return false;
        if (m_SelectObj.IsAlive)
            return hits.Contains(m_SelectObj);
        if (m_trTarget.IsAlive)
            return hits.Exists(hit => hit == m_trTarget || hit == m_trTarget.Parent);
        if (RegisteredButton is { } button)
            return hits.Contains(button);
        return m_eGuideType == EGuideType.Guide_Base && m_ButtonClickMask is { } mask && !hits.Contains(mask.Node);
    }

    private void End()
    {
        if (m_bStart)
            Run(ENextEvent());
    }

    private IEnumerator ENextEvent()
    {
        if (m_eGuideType is EGuideType.Guide_Slot_First or EGuideType.Guide_Slot_Second)
            ItemWindows.QuickSlots?.SetScrollEnabled(true);
        m_bStart = false;
        m_uIGuideInfo?.SetGuideNextQuestIdx();
        yield return null;
        ACTIVE = false;
    }
}
