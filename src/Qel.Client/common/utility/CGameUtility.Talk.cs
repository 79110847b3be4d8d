/*
 * Turns a talk id into what the player sees and hears: a speech bubble, a chat line or a toast,
 * chosen by the row's UI_Type. ShowTalk looks up the row and branches on that type; the bubble and
 * toast paths both lead to PlayVoice, but under different conditions. A zero or unknown id, an
 * empty script or an unlisted UI_Type shows nothing.
 */
namespace Qel;

public static partial class CGameUtility
{
    private const float BubbleFadeSeconds = 2f;

    private enum TalkKind
    {
        Bubble = 1,
        BubbleAndChat = 2,
        Toast = 3,
        ToastAndChat = 4,
    }

    /// <summary>Shows a line of an NPC or a monster the way its row says.</summary>
    /// <param name="nMonsterIndex">Names the speaker when there is no object.</param>
    /// <param name="isWarning">The line warns of a blow being wound up, so its toast cannot wait its turn.</param>
    public static void ShowTalk(uint _nTalkId, CObjectBase? cObject, uint nMonsterIndex = 0, bool isWarning = false)
    {
        if (_nTalkId == 0 || !CGameTable.TalkData.IsKey(_nTalkId))
            return;

        var talk = CGameTable.TalkData.GetValue(_nTalkId);
        if (string.IsNullOrEmpty(talk.Script))
            return;

        var speaker = cObject.IfAlive;
        var kind = (TalkKind)talk.UI_Type;
        // The type test binds before the &&, so both bubble kinds need a living speaker.
        // BubbleAndChat still writes its chat line without one, under the name found by
        // nMonsterIndex.
        if (kind is TalkKind.Bubble or TalkKind.BubbleAndChat && speaker is not null)
            ShowBubble(talk, speaker);
        if (kind == TalkKind.BubbleAndChat)
            PostTalk($"[{speaker?.m_strName ?? MonsterName(nMonsterIndex)}]:{talk.Script}");
        if (kind == TalkKind.ToastAndChat)
            PostTalk(talk.Script);
        if (kind is not (TalkKind.Toast or TalkKind.ToastAndChat))
            return;

        if (isWarning)
            CNotice.ShowWarning(talk.Script);
        else
            CNotice.Show(talk.Script, kind == TalkKind.ToastAndChat);
        PlayVoice(talk);
    }

    private static string MonsterName(uint index) =>
        CGameTable.MonsterData.IsKey(index) ? CGameTable.MonsterData.GetValue(index).Name : "";

    private static void PostTalk(string line) =>
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, line, true, true);

    private static void ShowBubble(CGameTable.STalkData talk, CObjectBase speaker)
    {
        if (!COption.ChatOnSpeechBubble || speaker.m_UILabelTop.IfAlive is not { } plate)
            return;

        plate.SetSpeechBubbleText(talk.Script, Color.Black, BubbleFadeSeconds);
        // Distance silences the voice but not the bubble. With bubbles switched off or no plate,
        // the return above drops the voice as well.
        if (CameraDistance(speaker.Transform.Position) <= c_fVisibleDist)
            PlayVoice(talk);
    }

    private static void PlayVoice(CGameTable.STalkData talk)
    {
        var sounds = CResManager.s_Instance;
        // A clip that is still playing is not started again, so repeated lines do not overlap
        // their own voice.
        if (string.IsNullOrEmpty(talk.Voice_Link) || sounds.IsSoundFxPlay(talk.Voice_Link))
            return;
        if (Dice.Range(0, 100) < talk.Rate)
            sounds.AddSoundFx(talk.Voice_Link, 1f);
    }
}
