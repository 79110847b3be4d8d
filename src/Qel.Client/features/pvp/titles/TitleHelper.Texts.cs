/*
 * Builds the localized texts under which titles appear: the state, the name and the way to obtain
 * one. State and name are wrapped in colour tags by Colored, so they belong in labels that read
 * such tags. The tables are read anew on each call and nothing is kept.
 */
using static Qel.CGameTable;

namespace Qel;

public static partial class TitleHelper
{
    public static string TitleStateToString(ETitleState eTitleState)
    {
        string color = eTitleState switch
        {
            ETitleState.TITLE_STATE_EQUIPED => "32a8ff",
            ETitleState.TITLE_STATE_EQUIP_ABLE => "4dd2b9",
            ETitleState.TITLE_STATE_NOT_HAVE => "ffa200",
            _ => "",
        };
        // The filter value "any state" has no colour, and an empty colour tag would show as text.
        string text = CLocalization.GetValue(eTitleState.ToString());
        return color.Length > 0 ? Colored(color, text) : text;
    }

    /// <summary>Offers the states that a list of titles is filtered by, each in its colour.</summary>
    public static void ListStates(DropDown dropdown)
    {
        dropdown.Options = [];
        // GetValues returns the states by ascending value from 0, so an option's position equals
        // its state. CUITitleViewNormal casts the chosen position straight back to ETitleState; an
        // option added, skipped or moved here would shift its filter.
        foreach (var state in Enum.GetValues<ETitleState>())
            dropdown.AddOption(TitleStateToString(state));
    }

    public static string GetTitleNameWithColor(string strTitleNameKey, EItemGrade eGrade) =>
        Colored(
            CGameUtility.GetItemGradeNameColor(eGrade, EItemEquipSlot.IES_UPPER),
            LocalName.GetValue(strTitleNameKey)
        );

    public static string GetTitleNameWithColor(uint nTitleIndex)
    {
        STitle title = TitleData.GetValue(nTitleIndex);
        return TitleData.IsKey(nTitleIndex) ? GetTitleNameWithColor(title.Name, title.Grade) : "";
    }

    /// <summary>Says how a title is obtained.</summary>
    public static string GetTitlePathString(STitle table)
    {
        var (kind, path) = table.Get_Type switch
        {
            ETitleGetType.TGT_ETC => (CLocalization.GetValue("Text_Title_Get_Path_Etc"), table.Get_Link_Desc),
            ETitleGetType.TGT_QUEST => (CLocalization.GetValue("IT_QUEST"), QuestPath(table.Get_Link_ID)),
            ETitleGetType.TGT_ACHIEVEMENT => (
                CLocalization.GetValue("Text_Achieve"),
                AchievementPath(table.Get_Link_ID)
            ),
            _ => ("", ""),
        };
        return $"{kind} : {path}";
    }

    private static string QuestPath(uint id)
    {
        // The text is built from the quest's row, such as "(2-5) Name" for main category 2 and sub
        // category 5. An id without a row is logged and leaves the path empty, so the caller still
        // shows the kind.
        if (QuestData.IsKey(id) && QuestData.GetValue(id) is { } quest)
            return $"({quest.Main_Category}-{quest.Sub_Category}) {quest.Sub_Category_Name}";

        Log.Error($"Title :: QuestData id is not found. id: {id}");
        return "";
    }

    private static string AchievementPath(uint id)
    {
        if (!AchievementData.IsKey(id))
        {
            Log.Error($"Title :: AchievementData id is not found. id: {id}");
            return "";
        }

        var achievement = AchievementData.GetValue(id);
        int step = achievement.Achieve_Step_Client;
        // Only a step from 2 up is named: step 3 gives "(3", the localized word and ")", while
        // step 1 adds nothing after the achievement's text.
        string stepText = step >= 2 ? $"({step}{CLocalization.GetValue("Text_AchieveTitle")})" : "";
        return $"{CLocalization.GetValue(achievement.InfoText)} {stepText}";
    }

    private static string Colored(string color, string text) => $"<color=#{color}>{text}</color>";
}
