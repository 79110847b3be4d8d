/*
 * Holds the name rules, class list helpers and shared texts of the lobby's screens, without any
 * state of its own. IsAllowNickname shows the first fault that FaultOf finds, ShowRefusal does the
 * same for a server error, and the slot and class helpers read the account data and build
 * settings.
 */
namespace Qel;

/// <summary>Rules and texts that the lobby's screens share.</summary>
public static class LobbyHelper
{
    public const int ShortestName = 2;
    public const int LongestName = 8;
    public const int NoSlot = -1;

    /// <summary>The lobby's per-class lists start with the warrior.</summary>
    public const int FirstClass = (int)EPlayerClass.PC_WARRIOR;
    public const int ClassCount = 6;

    private const int HighestPlainLevel = 99;

    /// <summary>
    /// IsAnonymous is consulted only when the SDK is in use; without it nobody counts as a guest.
    /// </summary>
    public static bool IsGuest => TarselSDKManager.IsUse && TarselSDKStatus.IsAnonymous;

    /// <summary>Tells the player what is wrong with a name that is not allowed.</summary>
    public static bool IsAllowNickname(string _strName)
    {
        if (FaultOf(_strName) is not { } fault)
            return true;

        CMessageBox.Show(fault);
        return false;
    }

    /// <summary>
    /// Gives NoSlot when the selected UID matches no listed character, as after a deletion has
    /// reset the selection to 0.
    /// </summary>
    public static int GetLastLoginCharSlotIndex() =>
        CNetData.s_Instance.FIndMyPlayerByUID(CNetData.s_Instance.m_nSelectPlayerID)?.m_bSlot ?? NoSlot;

    /// <summary>
    /// Only three classes depend on a build setting; any other value counts as included.
    /// </summary>
    public static bool IsClassInBuild(EPlayerClass playerClass) =>
        playerClass switch
        {
            EPlayerClass.PC_ROGUE => ProjectSetting.UseRogueClass,
            EPlayerClass.PC_PALADIN => ProjectSetting.UsePaladinClass,
            EPlayerClass.PC_WARLOCK => ProjectSetting.UseWarlockClass,
            _ => true,
        };

    public static string LevelLine(int level, int playerClass)
    {
        // Level 99 is still written as a plain number; from 100 on the localized format is used.
        string number = level > HighestPlainLevel ? CLocalization.Format("Text_Player_Level", level) : $"{level}";
        string className = CGameUtility.GetClassName((EPlayerClass)playerClass);
        return $"{CLocalization.GetValue("sys_level")} {number} {className}";
    }

    public static void ShowRefusal(Protocol.ErrorCode code) =>
        CMessageBox.Show(CNetHandler.s_Instance.GetServerErrorLocalText((int)code));

    /// <summary>Shows the entry of one class and hides the others; no class hides them all.</summary>
    public static void ShowOnly(IEnumerable<SceneObject> perClass, int? playerClass)
    {
        // List position 0 stands for FirstClass, position 2 for the class two above it. Comparing
        // with null is false for every position, which is how no class hides them all.
        foreach (var (index, node) in perClass.Index())
            node.IfAlive?.SetActive(index + FirstClass == playerClass);
    }

    /// <summary>Starts the parameters of an analytics event about a character.</summary>
    public static void DescribeToAnalytics(CNetData.CPlayerLoginData character)
    {
        // Clears what an earlier event left before the new parameters are added; the caller logs
        // the event afterwards.
        TarselSDKManager.AnalyticsResetToWorld();
        TarselSDKManager.AnalyticsParameterAdd("characterId", $"{character.m_nPlayerUID}");
        TarselSDKManager.AnalyticsParameterAdd("characterClass", $"{(EPlayerClass)character.m_bClass}");
    }

    /// <summary>
    /// Returns the text of the first fault, or null for an allowed name. Length is tested first,
    /// with both limits included, so 2 and 8 pass while 1 and 9 fail; the characters and then the
    /// two word filters follow.
    /// </summary>
    private static string? FaultOf(string name)
    {
        if (name.Length is < ShortestName or > LongestName)
            return CLocalization.Format("msg_nickname_length", ShortestName, LongestName);
        if (!StringHelper.IsNameCheck(name))
            return CLocalization.GetValue("msg_nickname_special");
        if (CGameTable.s_NameFilter.IsCheck(name) || CGameTable.s_ChatFilter.IsCheck(name))
            return CLocalization.GetValue("msg_nickname_filter");
        return null;
    }
}
