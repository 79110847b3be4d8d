using static Qel.CHudUnit;
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel;

// What appears over the name for a moment. A bubble and an emoticon replace each other.
public sealed partial class CHudUnitManager
{
    private static readonly List<CHudDamage> s_listWords = [];
    private static readonly List<Rect> s_listBubbles = [];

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

    protected override void OnPlaced()
    {
        if (FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE) is { } bubble)
            bubble.KeepClearOf(HudCovers.Now());
        if (FindUnit<CEmotionChat>(HT_CHATEMOTICON) is { } emoticon)
            emoticon.KeepClearOf(HudCovers.Now());
    }

    /// <summary>
    /// The nearest speaker's bubble keeps its place, and each one farther off rises over those in front that it would
    /// overlap, so that a crowd's lines stack up instead of hiding each other. The labels come farthest first.
    /// </summary>
    public static void StackSpeechBubbles(List<CUILabel> shownFartherFirst)
    {
        s_listBubbles.Clear();
        for (int i = shownFartherFirst.Count - 1; i >= 0; i--)
        {
            if (
                shownFartherFirst[i] is CHudUnitManager plate
                && plate.FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE) is { } bubble
            )
                bubble.StandOver(s_listBubbles);
        }
        s_listBubbles.Clear();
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
