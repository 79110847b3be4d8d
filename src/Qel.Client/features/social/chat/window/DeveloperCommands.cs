/*
 * Turns a typed slash line into a direct call on the game. TryRun matches the words, WithNumber or
 * WithNumbers parses the arguments, and only then does the command's action run. The result tells
 * RunCommand in the chat window whether the line was dealt with; on false it sends the line to the
 * server.
 */
namespace Qel;

/// <summary>The chat commands that the client runs itself, on development servers.</summary>
internal static class DeveloperCommands
{
    /// <summary>
    /// The command gives only x and z, so this fills the y of the target position.
    /// </summary>
    private const float MoveHeight = 10;

    /// <summary>True for a known word with the right number of arguments, even if those are no numbers.</summary>
    public static bool TryRun(string text)
    {
        // Splitting at each single space makes the count of words part of the match: "/Move 10 20"
        // gives three words and walks, while a doubled space adds an empty word and ends in the
        // default case.
        switch (text.ToLowerInvariant().Split(' '))
        {
            case ["/mapmove", var map]:
                WithNumber(map, id => MoveToMap(id, CGameTable.MapData.GetValue(id).Base_Potal_ID));
                break;
            case ["/mapmove", var map, var portal]:
                WithNumbers(map, portal, MoveToMap);
                break;
            case ["/move", var x, var z]:
                WithNumbers(x, z, Walk);
                break;
            case ["/questauto", var state]:
                WithNumber(state, SetAutoQuest);
                break;
            case ["/petadd", var state]:
                WithNumber(state, number => CDevBox.s_blEnterLocalPetAdd = number != 0);
                break;
            case ["/channel", var channel]:
                WithNumber(channel, ChangeChannel);
                break;
            case ["/uihide", var minutes]:
                WithNumber(minutes, number => CUIManager.s_Instance.SetUIHide((int)number));
                break;

            // The desktop has no statistics overlay of its own to toggle.
            case ["/fps"]:
                // Still ends in true, which keeps the word from being sent on to the server.
                break;
            default:
                return false;
        }

        return true;
    }

    private static void WithNumber(string word, Action<uint> run)
    {
        // Unsigned parsing refuses "-5" as it does "abc"; the command then does nothing, yet
        // counts as run.
        if (uint.TryParse(word, out var number))
            run(number);
    }

    private static void WithNumbers(string first, string second, Action<uint, uint> run)
    {
        if (uint.TryParse(first, out var a) && uint.TryParse(second, out var b))
            run(a, b);
    }

    private static void MoveToMap(uint map, uint portal)
    {
        if (CGameTable.MapData.IsKey(map) && CActorMyPlayer.HasInstance)
            CNetHandler.s_Instance.EnterZone(map, (int)portal, CActorMyPlayer.s_Instance.Transform.Position);
    }

    private static void Walk(uint x, uint z)
    {
        if (CActorMyPlayer.HasInstance)
            CActorMyPlayer.s_Instance.MoveTargetPosition(new Vector3(x, MoveHeight, z), 0, false);
    }

    private static void SetAutoQuest(uint state)
    {
        // Any other number leaves the setting as it was.
        if (state is 0 or 1)
            CQuestManager.s_Instance.ProcessAuto = state == 1;
    }

    private static void ChangeChannel(uint channel)
    {
        // Zero or a channel missing from the list only brings up the notice, and no request is
        // sent.
        if (channel != 0 && CNetHandler.s_Instance.ChannelList.Contains((int)channel))
            CNetHandler.s_Instance.cs_zone_channel_change_req((int)channel);
        else
            CNotice.Show(CLocalization.InsteadOf("채널이 없습니다.", "Text_Chat_NoSuchChannel"));
    }
}
