using System.Collections;

namespace Qel;

// A talk or a quest's popup that comes while the player cannot heed it waits: for the line that he is writing in the
// chat, or for the monsters that strike his hero, whose blows he could not answer behind it. A talk, or a popup behind
// its veil, that a monster comes to strike him in steps aside until the fight is over, and then comes again; a talk
// goes on at its page, and a popup stays at the next foe's blow. A hero in automatic play who does not fight back, as
// one whose striker no walk reaches, is not held for ever: his talk or popup comes all the same, and stays. A player in
// control who does not fight back is fleeing, or chooses not to, and his waits for the blows to end. What the player
// opens himself, by a tap on the quest's row or on its speaker, does not wait at all, and stays; if another quest's
// talk or popup shows, it waits for that alone, and then comes as it would have at the tap. Each quest's talk and popup
// waits on its own, and one that comes while another quest's talk or popup shows waits for it to close: it would take
// its window, or a talk would close it, and the other would be lost. They come in the order that they began to wait in,
// one that stepped aside first.
public sealed partial class CQuestManager
{
    /// <summary>How long a held talk or popup waits for a hero who is struck to fight back.</summary>
    private const float FightBackSeconds = 4;

    /// <summary>The talks that wait, by quest, each with the state that it was asked for in.</summary>
    private readonly Dictionary<uint, (GameDefine.EQuestState State, HeldBox Box)> m_HeldTalks = [];

    /// <summary>The popups that wait, by quest.</summary>
    private readonly Dictionary<uint, HeldBox> m_HeldPopups = [];

    /// <summary>How many talks and popups have begun to wait, which gives each its place in the wait.</summary>
    private long m_nHeldBoxes;

    private Routine? m_TalkUnderWatch;
    private Routine? m_PopupUnderWatch;

    /// <summary>The quest whose row the player is tapping, while the tap runs; 0 at any other time.</summary>
    private uint m_nAskedQuest;

    /// <summary>The talks that stepped aside, by quest, and the page that each opens at again.</summary>
    private readonly Dictionary<uint, (GameDefine.EQuestState State, int Page)> m_TalksAside = [];

    /// <summary>
    /// Whether a talk opened now would take the chat from under the player's fingers: it closes the chat, the letters
    /// he goes on typing are lost, and his Enter turns the talk's page. A waiting talk also waits out the Enter or
    /// Escape that ended the line, since the key's coming up would answer the talk.
    /// </summary>
    private bool IsChatInTheWay =>
        CUIManager.s_Instance.UIChatting is { HasTheKeys: true }
        || (m_HeldTalks.Count > 0 && (Input.AnythingHeld || Input.AnythingReleased));

    /// <summary>
    /// Whether monsters are striking the hero, who could neither fight back nor step away behind the talk or the
    /// popup. A lesson goes on regardless: its steps are what the player is doing; and so does what he asked for.
    /// </summary>
    private bool IsFightInTheWay(uint questIndex) =>
        Me is { IsUnderAttack: true }
        && !(HeldQuest(questIndex)?.m_QuestTable is { } row && IsLesson(row))
        && !IsAskedFor(questIndex);

    /// <summary>
    /// Runs the player's tap on a quest's row. A talk or a popup that it opens at once, as the reward of a hunt done in
    /// the field, is his own choice in the middle of a fight: in a crowded place, as the crypt, the fight never stops
    /// long enough for one that waits for it, and he would be left with a reward that he cannot claim.
    /// </summary>
    public void AsThePlayersAsk(uint questIndex, Action tap)
    {
        m_nAskedQuest = questIndex;
        try
        {
            tap();
        }
        finally
        {
            m_nAskedQuest = 0;
        }
    }

    private bool IsAskedFor(uint questIndex) => questIndex != 0 && questIndex == m_nAskedQuest;

    /// <summary>
    /// The quest whose open talk the player asked for by a tap on its row; 0 while none is open. The reward that ends
    /// the talk is what he asked for too: held for the fight that his tap was made in, it would never come.
    /// </summary>
    private uint m_nAskedTalk;

    /// <summary>
    /// Whether the quest's own talk shows, or waits to come again. The popup that ends the talk comes as it closes:
    /// before that, it would stand over the talk, and the talk, coming again, would close it unclaimed.
    /// </summary>
    private bool IsItsTalkOn(uint questIndex) =>
        ItemWindows.Visible<CUIQuestDialogue>(UI_UID.QuestDialogue)?.QuestIndex == questIndex
        || (
            m_HeldTalks.TryGetValue(questIndex, out var held)
            && held.Box.IsWaiting
            && !HasMovedOn(questIndex, held.State)
        );

    /// <summary>
    /// Whether the chat, if it is waited for, or the fight still holds back a talk or a popup. Automatic play that is
    /// struck and does not answer, because it cannot reach its foe or is told not to, would otherwise stand under the
    /// blows for as long as they go on, so there the fight holds it only while the hero fights back, or for a moment of
    /// automatic play in which he may begin to. That moment is counted from when nothing else holds it, so that a line
    /// written in the chat, or a flight of the player's own, does not use it up.
    /// </summary>
    private Func<bool> IsStillHeld(uint questIndex, bool waitsForTheChat, HeldBox box)
    {
        float unansweredSince = Clock.RealTime;
        return () =>
        {
            bool isChatInTheWay = waitsForTheChat && IsChatInTheWay;
            if (isChatInTheWay || Me is not { IsAutoPlaying: true })
                unansweredSince = Clock.RealTime;
            bool isFightInTheWay =
                !box.IsAsked
                && IsFightInTheWay(questIndex)
                && (Me is { IsFightingBack: true } || Clock.RealTime - unansweredSince < FightBackSeconds);
            return isChatInTheWay || isFightInTheWay || IsFallReportUp;
        };
    }

    /// <summary>
    /// Whether the report of the hero's fall is still on screen, as it stays after the automatic revival until its button
    /// is pressed: a talk or a popup that came now would open under its veil, the hero having walked on meanwhile.
    /// </summary>
    private static bool IsFallReportUp => CUIManager.HasInstance && CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup);

    /// <summary>
    /// Whether an open talk or popup steps aside at a monster's blow. A lesson's stays, and so does one that came while
    /// a foe struck a hero who did not fight back: it would only step aside again at once. One that the player opened
    /// himself stays too, lull or fight: it would step away from under the finger that has just asked for it.
    /// </summary>
    private bool StepsAsideAtABlow(uint questIndex) =>
        !(HeldQuest(questIndex)?.m_QuestTable is { } row && IsLesson(row))
        && Me is not { IsUnderAttack: true }
        && !IsAskedFor(questIndex);

    /// <summary>
    /// Whether another quest's talk or popup shows. This quest's would take its window, and a talk, which fills the
    /// screen, closes the popups under it.
    /// </summary>
    private bool IsAnotherQuestShown(uint questIndex) =>
        IsAnotherHeld(ItemWindows.Visible<CUIQuestDialogue>(UI_UID.QuestDialogue)?.QuestIndex, questIndex)
        || IsAnotherHeld(ItemWindows.Visible<QuestPopup>(UI_UID.QuestAgreePopup)?.QuestIndex, questIndex)
        || IsAnotherHeld(ItemWindows.Visible<QuestPopup>(UI_UID.QuestCompletePopup)?.QuestIndex, questIndex);

    /// <summary>
    /// Whether the quest shown is another that is still held. One that has left the log, as a lesson's offer left open
    /// when the next lesson came, has nothing more to lose.
    /// </summary>
    private bool IsAnotherHeld(uint? shown, uint questIndex) =>
        shown is { } other && other != 0 && other != questIndex && HeldQuest(other) is not null;

    /// <summary>
    /// Whether another quest's talk or popup that began to wait before this one still waits, as a talk does for a key
    /// that is still held as a fight ends, where a popup would not: the one held first comes first. What the player
    /// asked for waits for no other.
    /// </summary>
    private bool IsBehindAnother(uint questIndex, HeldBox box)
    {
        if (box.IsAsked)
            return false;
        foreach (var (other, held) in m_HeldTalks)
        {
            if (IsAhead(other, held.Box, questIndex, box))
                return true;
        }
        foreach (var (other, held) in m_HeldPopups)
        {
            if (IsAhead(other, held, questIndex, box))
                return true;
        }
        return false;
    }

    private static bool IsAhead(uint other, HeldBox held, uint questIndex, HeldBox box) =>
        other != questIndex && held.IsWaiting && held.Order < box.Order;

    /// <summary>
    /// Gives a talk or popup its place at the end of the wait, or at its head for one that stepped aside, which was on
    /// screen before all those that wait.
    /// </summary>
    private HeldBox HoldBox(uint questIndex, bool hasSteppedAside)
    {
        m_nHeldBoxes++;
        return new HeldBox(hasSteppedAside ? -m_nHeldBoxes : m_nHeldBoxes, IsAskedFor(questIndex));
    }

    /// <summary>Opens a box that waited as the tap that asked for it would have, if the player asked for it.</summary>
    private void OpenAsAsked(uint questIndex, HeldBox box, Action open)
    {
        if (box.IsAsked)
            AsThePlayersAsk(questIndex, open);
        else
            open();
    }

    /// <summary>
    /// Whether a blow puts the open talk or popup aside now. One that lands while the player presses it waits for his
    /// press, which answers it: put aside, it would step away from under his finger, and his click fall on nothing.
    /// </summary>
    private static bool IsPutAsideNow(bool isBeingPressed) => Me is { IsUnderAttack: true } && !isBeingPressed;

    private static bool IsLesson(CGameTable.SQuestData row) => row.HasGuideMission || row.GetGuideType();

    /// <summary>The quest of this index, if it is the one held for its type.</summary>
    private QuestData? HeldQuest(uint questIndex) =>
        FindQuestData(questIndex) is { } quest && quest.m_nQuestIndex == questIndex ? quest : null;

    /// <summary>
    /// Whether the quest has moved on while its talk or popup waited, which then has nothing more to say: to another
    /// state, or out of the log, as when the next quest of its type has taken its place.
    /// </summary>
    private bool HasMovedOn(uint questIndex, GameDefine.EQuestState state) =>
        HeldQuest(questIndex) is not { } quest || quest.m_eQuestState != state;

    /// <summary>
    /// A hero who falls drops what his talk and popups held, as his death closes those that are open: the player asks
    /// again once he is back.
    /// </summary>
    private static bool HasFallen => Me is { DeadState: not CActorMyPlayer.EDeadState.DT_NONE };

    /// <summary>
    /// Opens the talk once the player can heed it, the keys that ended his line have come up, and no other quest's
    /// talk or popup shows.
    /// </summary>
    private void TalkLater(uint questIndex, GameDefine.EQuestState state, bool hasSteppedAside = false)
    {
        // Asked for again while it waits, as automatic questing does at every step, it keeps its place in the wait.
        if (m_HeldTalks.TryGetValue(questIndex, out var held) && held.State == state && held.Box.IsWaiting)
        {
            held.Box.IsAsked |= IsAskedFor(questIndex);
            return;
        }

        ForgetHeldTalk(questIndex);
        var box = HoldBox(questIndex, hasSteppedAside);
        m_HeldTalks[questIndex] = (state, box);
        box.Wait = Run(TalkWhenHeeded(questIndex, state, box));
    }

    /// <summary>A talk that opens at once does not open again when its held one's wait is over.</summary>
    private void ForgetHeldTalk(uint questIndex)
    {
        if (m_HeldTalks.Remove(questIndex, out var held))
            held.Box.Wait?.Stop();
    }

    private IEnumerator TalkWhenHeeded(uint questIndex, GameDefine.EQuestState state, HeldBox box)
    {
        var map = Map?.MapID;
        var isStillHeld = IsStillHeld(questIndex, waitsForTheChat: true, box);
        yield return Wait.Until(() =>
            HasFallen || (!isStillHeld() && !IsAnotherQuestShown(questIndex) && !IsBehindAnother(questIndex, box))
        );
        m_HeldTalks.Remove(questIndex);
        if (!HasFallen && !HasMovedOn(questIndex, state) && Map?.MapID == map)
            OpenAsAsked(questIndex, box, () => OpenTalk(questIndex, state));
        else
            m_TalksAside.Remove(questIndex); // opened again later, the talk starts over, as one closed by his fall does
    }

    /// <summary>A talk that opens again after it stepped aside goes on at the page it was on.</summary>
    private void ResumeAtItsPage(CUIQuestDialogue talk, GameDefine.EQuestState state)
    {
        if (m_TalksAside.Remove(talk.QuestIndex, out var aside) && aside.State == state)
            talk.SetPage(aside.Page);
    }

    /// <summary>
    /// A talk has opened: one that stepped aside goes on at its page, and a monster's blow puts it aside again, unless
    /// it is one that stays or the player is pressing it.
    /// </summary>
    private void TalkOpened(CUIQuestDialogue talk, GameDefine.EQuestState state, bool isOverTheHud)
    {
        ResumeAtItsPage(talk, state);
        m_TalkUnderWatch?.Stop();
        uint questIndex = talk.QuestIndex;
        m_nAskedTalk = IsAskedFor(questIndex) ? questIndex : 0;
        m_TalkThatMayMakeWay = isOverTheHud && MakesWayForTheChat(questIndex) ? (questIndex, state) : null;
        if (StepsAsideAtABlow(questIndex))
            m_TalkUnderWatch = Run(PutAsideAtABlow(talk, questIndex, state));
    }

    private IEnumerator PutAsideAtABlow(CUIQuestDialogue talk, uint questIndex, GameDefine.EQuestState state)
    {
        while (talk.IsVisible() && talk.QuestIndex == questIndex)
        {
            if (IsPutAsideNow(talk.IsBeingPressed))
            {
                StepTalkAside(talk, questIndex, state);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// Closes the talk to come again at its page once nothing holds it back; what it makes way for opens before its wait
    /// begins, so that it holds the talk from the start.
    /// </summary>
    private void StepTalkAside(
        CUIQuestDialogue talk,
        uint questIndex,
        GameDefine.EQuestState state,
        Action? makesWayFor = null
    )
    {
        m_TalksAside[questIndex] = (state, talk.Page);
        talk.PutAside();
        TurnFromSpeaker();
        makesWayFor?.Invoke();
        TalkLater(questIndex, state, hasSteppedAside: true);
    }

    /// <summary>
    /// Opens the popup once the fight no longer holds it back and no other quest's talk or popup shows. It needs no wait
    /// for the chat, which steps aside for it and takes the keys back after, or keeps them for a line being written.
    /// Automatic questing, whose popups answer themselves, does not hold them for a fight.
    /// </summary>
    private void PopupLater(UI_UID uid, QuestData quest, bool hasSteppedAside = false)
    {
        uint questIndex = quest.m_nQuestIndex;
        ForgetHeldPopup(questIndex);
        var box = HoldBox(questIndex, hasSteppedAside);
        m_HeldPopups[questIndex] = box;
        box.Wait = Run(PopupWhenHeeded(uid, questIndex, quest.m_eQuestState, box));
    }

    /// <summary>A quest's popup that opens at once does not open again when its held one's wait is over.</summary>
    private void ForgetHeldPopup(uint questIndex)
    {
        if (m_HeldPopups.Remove(questIndex, out var held))
            held.Wait?.Stop();
    }

    private IEnumerator PopupWhenHeeded(UI_UID uid, uint questIndex, GameDefine.EQuestState state, HeldBox box)
    {
        var isStillHeld = IsStillHeld(questIndex, waitsForTheChat: false, box);
        bool IsHeld() =>
            (!ProcessAuto && isStillHeld())
            || IsFallReportUp
            || IsAnotherQuestShown(questIndex)
            || IsItsTalkOn(questIndex)
            || IsBehindAnother(questIndex, box);
        yield return Wait.Until(() => HasFallen || !IsHeld());
        m_HeldPopups.Remove(questIndex);
        if (HasFallen || HasMovedOn(questIndex, state))
            yield break;

        m_nPopupBack = box.HasSteppedAside ? questIndex : 0;
        try
        {
            OpenAsAsked(questIndex, box, () => OpenPopup(uid, questIndex, HeldQuest(questIndex)!));
        }
        finally
        {
            m_nPopupBack = 0;
        }
    }

    /// <summary>
    /// The quest whose popup comes again after it stepped aside, while it opens; 0 at any other time. It stays at the
    /// next foe's blow: the player has seen it go once, and reaches for it now, where each new foe took it from under his
    /// pointer again and a fight of many foes one after another left it no moment to be claimed.
    /// </summary>
    private uint m_nPopupBack;

    /// <summary>
    /// A popup that waits for the player's answer behind its veil is put aside at a monster's blow, as a talk is, unless
    /// he is pressing it or has the mouse on its main button. One that answers itself in a moment leaves the HUD in reach, and stays, as does one that comes
    /// again after it stepped aside.
    /// </summary>
    private void PopupOpened(UI_UID uid, QuestPopup popup, QuestData quest)
    {
        m_PopupUnderWatch?.Stop();
        bool hasComeBack = quest.m_nQuestIndex == m_nPopupBack;
        if (hasComeBack)
            popup.ComesAgain();
        if (popup.HoldsThePlayer && StepsAsideAtABlow(quest.m_nQuestIndex) && !hasComeBack)
            m_PopupUnderWatch = Run(PutPopupAsideAtABlow(uid, popup, quest));
    }

    private IEnumerator PutPopupAsideAtABlow(UI_UID uid, QuestPopup popup, QuestData quest)
    {
        uint questIndex = quest.m_nQuestIndex;
        while (popup.HoldsThePlayer && popup.QuestIndex == questIndex)
        {
            if (IsPutAsideNow(popup.IsBeingAnswered))
            {
                popup.PutAside();
                PopupLater(uid, quest, hasSteppedAside: true);
                yield break;
            }
            yield return null;
        }
    }
}
