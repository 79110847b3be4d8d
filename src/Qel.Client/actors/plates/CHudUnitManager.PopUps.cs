using static Qel.CHudUnit;
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel;

// What appears over the name for a moment. A bubble and an emoticon replace each other.
public sealed partial class CHudUnitManager
{
    private static readonly List<CHudDamage> s_listWords = [];
    private static readonly List<Rect> s_listBubbles = [];
    private static readonly List<Rect> s_listNames = [];
    private static readonly List<Rect> s_listOver = [];
    private static readonly List<Rect> s_listRisenOver = [];
    private static readonly List<Rect> s_listUnder = [];
    private static readonly List<Rect> s_listPointers = [];

    private bool CanPopUp =>
        Map is not null && CMapManager.IsMapStart && !CSceneLoadManager.s_blLoading && Node.IsActiveInScene;

    public void SetDamage(int nDamage, EDamageType type, bool bShowDamageType, bool bShowDamageValue, bool bFinalAttack)
    {
        if (!CanPopUp || !COption.OutputDamageFont || !(bShowDamageType || bShowDamageValue))
            return;
        if (FactoryUnitResouce<CHudDamage>(HT_NONE, CHudDamage.c_strPath, EEdge.FadeAway) is not { } word)
            return;

        // The word of a final blow outlives this plate.
        if (bFinalAttack)
            word.LeavePlate();
        word.SetDamage(nDamage, type, bShowDamageType, bShowDamageValue);
    }

    /// <summary>Black stands for the bubble's own colour, and a time of 0 for "until removed".</summary>
    public void SetSpeechBubbleText(string text, Color color, float fFadetime)
    {
        if (!CanPopUp)
            return;

        RemoveEmotionEmoticon();
        var bubble = FactoryUnitResouce<CSpeechBubble>(HT_SPEECHBUBBLE, CSpeechBubble.c_strPath, EEdge.FadeAway);
        bubble?.SetText(text, fFadetime);
        bubble?.SetLabelColor(color);
    }

    public void SetEmoticon(int nIndex)
    {
        if (!CanPopUp || HidesPlayerInfo)
            return;

        RemoveSpeechBubbleText();
        FactoryUnitResouce<CEmotionChat>(HT_CHATEMOTICON, CEmotionChat.c_strPath, EEdge.FadeAway)?.SetEmoticon(nIndex);
    }

    public void RemoveSpeechBubbleText() => Remove(HT_SPEECHBUBBLE);

    /// <summary>Whether its speech bubble or its emoticon is drawn at the window pixel.</summary>
    public bool PopsUpAt(Vector2 screenPoint) =>
        FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE)?.IsDrawnAt(screenPoint) == true
        || FindUnit<CEmotionChat>(HT_CHATEMOTICON)?.IsDrawnAt(screenPoint) == true;

    protected override void OnPlaced()
    {
        if (FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE) is { } bubble)
            bubble.KeepClearOf(HudCovers.Current(), OnScreen(WordsArea()));
        if (FindUnit<CEmotionChat>(HT_CHATEMOTICON) is { } emoticon)
            emoticon.KeepClearOf(HudCovers.Current());
    }

    /// <summary>
    /// The nearest speaker's bubble keeps its place, and each one farther off rises over those in front that it would
    /// overlap, so that a crowd's lines stack up instead of hiding each other. The names of nearer objects are drawn
    /// over a bubble too, and it rises over them, as it does over the player's own; its tail and stem pass between the
    /// names on their way down to its speaker. The labels come farthest first.
    /// </summary>
    public static void StackSpeechBubbles(List<CUILabel> shownFartherFirst)
    {
        ForgetBubblesShown();
        if (!CUIManager.HasInstance || CUIManager.s_Instance.m_LabelRoot.Transform is not UiRect)
            return;

        s_listBubbles.Clear();
        s_listPointers.Clear();
        s_listNames.Clear();
        for (int i = shownFartherFirst.Count - 1; i >= 0; i--)
        {
            if (shownFartherFirst[i] is not CHudUnitManager plate)
                continue;

            plate.NoteEmoticonShown();
            if (plate.FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE) is not { } bubble)
                continue;

            // Most frames show no line, so the names are looked at only when one does.
            if (s_listNames.Count == 0)
                FindReadNames(shownFartherFirst);

            // What comes after the speaker is nearer, and drawn over its bubble. The player's own name and bars, when
            // farther, are drawn under it, but are read before any line, so the bubble keeps off them as it keeps off
            // what is drawn over it.
            s_listRisenOver.Clear();
            s_listRisenOver.AddRange(s_listBubbles);
            AddReadNames(s_listRisenOver, shownFartherFirst, i + 1, shownFartherFirst.Count, others: true);
            AddReadNames(s_listRisenOver, shownFartherFirst, 0, i, others: false);
            s_listOver.Clear();
            s_listOver.AddRange(s_listRisenOver);
            s_listOver.AddRange(s_listPointers);
            AddOwnFigure(s_listRisenOver, shownFartherFirst, i);
            s_listUnder.Clear();
            AddReadNames(s_listUnder, shownFartherFirst, 0, i, others: true, own: false);
            Rect speaker = OnScreen(plate.WordsArea());
            if (bubble.StandOver(s_listRisenOver, s_listOver, s_listUnder, speaker) is (var placed, var pointer))
            {
                s_listBubbles.Add(placed);
                s_listPointers.Add(pointer);
                plate.NoteBubbleShown(placed);
                plate.NoteBubbleShown(pointer);
            }
        }
        s_listBubbles.Clear();
        s_listPointers.Clear();
        s_listOver.Clear();
        s_listRisenOver.Clear();
        s_listUnder.Clear();
        s_listNames.Clear();
    }

    /// <summary>
    /// The player's own figure, when the speaker is a pet: a bubble is drawn over every figure, and the line of the pet
    /// that follows him a step nearer the camera hid his body. The line rises over his figure as over his name, its
    /// stem passing over him; where the stem would cross his name, the line is hidden, as any such line is. Those who
    /// talk to him keep their place: he stands beside them, and their line would be hidden each time.
    /// </summary>
    private static void AddOwnFigure(List<Rect> boxes, List<CUILabel> labels, int speaker)
    {
        if (!CMainCamera.HasInstance || labels[speaker].m_Target is not CActorPet)
            return;

        for (int i = 0; i < labels.Count; i++)
        {
            bool isOwn = labels[i].m_eObjectBaseType == EObjectBaseType.OT_MY_EXCEPTION;
            if (i == speaker || !isOwn || labels[i].m_Target is not CActorBase me)
                continue;
            if (DrawnActors.BodyBox(CMainCamera.s_Instance.GetCamera(), me) is { } figure)
                boxes.Add(figure);
            return;
        }
    }

    /// <summary>An emoticon, as large as a bubble, hides the names behind its speaker that it lies on, as a bubble does.</summary>
    private void NoteEmoticonShown()
    {
        if (FindUnit<CEmotionChat>(HT_CHATEMOTICON) is { Node.IsActiveInScene: true, IsShown: true } emoticon)
            NoteBubbleShown(emoticon.m_Image.Rect.ScreenRect);
    }

    /// <summary>The names read between the two places among the labels: the player's own, the others', or both.</summary>
    private static void AddReadNames(
        List<Rect> boxes,
        List<CUILabel> labels,
        int from,
        int to,
        bool others,
        bool own = true
    )
    {
        for (int i = from; i < to; i++)
        {
            bool isOwn = labels[i].m_eObjectBaseType == EObjectBaseType.OT_MY_EXCEPTION;
            if ((isOwn ? own : others) && !s_listNames[i].IsEmpty)
                boxes.Add(s_listNames[i]);
        }
    }

    /// <summary>Where each name that is read whole lies on the screen, in the labels' order; empty for the others.</summary>
    private static void FindReadNames(List<CUILabel> labels)
    {
        s_listNames.Clear();
        foreach (CUILabel label in labels)
            s_listNames.Add(label.CrowdAlpha > CrowdedAlpha ? OnScreen(label.DrawnArea()) : default);
    }

    public void RemoveEmotionEmoticon() => Remove(HT_CHATEMOTICON);

    public void RemoveTimeUnit()
    {
        RemoveSpeechBubbleText();
        RemoveEmotionEmoticon();
    }

    // Hiding the plate has ended their timers, so they would stay for good once it is shown again. A word's rise
    // would start over each time, and hang over an object that keeps leaving the view.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE) is { IsTimed: true })
            RemoveSpeechBubbleText();
        RemoveEmotionEmoticon();
        RemoveDamageWords();
    }

    // Plates come into view all the time, so the search reuses one list.
    private void RemoveDamageWords()
    {
        s_listWords.Clear();
        Node.FindAllBelow(s_listWords, includeInactive: true);
        foreach (var word in s_listWords)
            word.RestoreResource();
        s_listWords.Clear();
    }
}
