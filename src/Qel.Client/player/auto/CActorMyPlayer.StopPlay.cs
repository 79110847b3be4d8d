using System.Runtime.CompilerServices;

namespace Qel;

// Stopping all that plays by itself, when the player's own errand takes over.
public sealed partial class CActorMyPlayer
{
    /// <summary>
    /// Ends the followed quest, as a tap on the ground does, and switches the automatic hunt off. Ending the quest
    /// along with the hunt keeps its row honest: it shows the quest paused, and one tap on it takes it up again.
    /// </summary>
    /// <param name="member">Filled in by the compiler, with <paramref name="file"/>: the caller, for the log.</param>
    public void StopAutomaticPlay([CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        if (CQuestManager.HasInstance)
            CQuestManager.s_Instance.EndQuest(0, member, file);
        BattleControl?.AutoAttackReset();
        ProcessAuto = EAutoType.AT_NONE;
    }
}
