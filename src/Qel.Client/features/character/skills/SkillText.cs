/*
 * Turns a row of the skill table into localised text for the skill windows. Type, Level, Classes
 * and Targets each give one captioned line, while Details joins the lines on use and reach with
 * the description. GetValue on its own is the localisation lookup; ItemData and BuffData are game
 * tables that supply item names and buff times. Nothing is stored, so each call builds its text
 * anew.
 */
using static Qel.CGameTable;
using static Qel.CLocalization;

namespace Qel;

/// <summary>The lines that describe a skill.</summary>
public static class SkillText
{
    private const int Minute = 60;

    /// <summary>
    /// The value's own text is the localisation key, so a new skill type needs an entry under that
    /// name.
    /// </summary>
    public static string Type(SSkillData skill) => Line("Text_Skill_Type", GetValue(skill.Skill_Type.ToString()));

    public static string Level(SSkillData skill) =>
        Line("Text_Skill_Use_Level", $"{GetValue("sys_level")} {skill.Use_Level}");

    public static string Classes(SSkillData skill) =>
        Line("Text_Skill_Use_Class", CGameUtility.GetClassName(skill.Use_Class));

    /// <summary>
    /// The key is built from the number: type 2 looks up Skill_ApplayTarget_Type_2.
    /// </summary>
    public static string Targets(SSkillData skill) =>
        Line("Text_Skill_Target", GetValue($"Skill_ApplayTarget_Type_{skill.Skill_ApplayTarget_Type}"));

    public static string Details(SSkillData skill)
    {
        string heading = $"<size=20><Color=white>{GetValue("Text_Skill_AddInfo")}</Color></size>";
        // The empty strings become blank lines between the blocks when the array is joined.
        string[] lines = [.. UseLines(skill), "", .. ReachLines(skill), "", heading, skill.Description];
        return string.Join('\n', lines) + "\n\n";
    }

    /// <summary>How long a buff lasts, between two numbers of seconds.</summary>
    public static string Lifetime(int least, int most)
    {
        // The larger number picks the form for both. In English units, 30 and 45 give "30s ~ 45s",
        // 60 and 120 give "1m - 2m", and 60 and 90 give "1m 0s - 1m 30s". Equal numbers are
        // written once.
        if (most < Minute)
            return least == most ? Seconds(least) : $"{Seconds(least)} ~ {Seconds(most)}";

        Func<int, string> words = most % Minute == 0 ? Minutes : time => $"{Minutes(time)} {Seconds(time % Minute)}";
        return least == most ? words(least) : $"{words(least)} - {words(most)}";
    }

    private static string Line(string captionKey, string value) => $"{GetValue(captionKey)} : {value}";

    private static string Seconds(int time) => $"{time}{GetValue("sys_second")}";

    private static string Minutes(int time) => $"{time / Minute}{GetValue("sys_minute")}";

    private static string Distance(float metres) => $"{metres}{GetValue("Text_Skill_Distance_Unit")}";

    private static IEnumerable<string> UseLines(SSkillData skill)
    {
        // A skill that costs nothing gets no cost line, instead of a caption with nothing after
        // it.
        if (Costs(skill).ToList() is { Count: > 0 } costs)
            yield return Line("Text_Skill_Use_Item", string.Join(", ", costs));
        if (skill.Cool_Time > 0)
            yield return Line("Text_Skill_CoolTime", StringHelper.TimeFormatBySkillWindow(skill.Cool_Time));
        yield return Line("Text_Skill_Text_Auto_Type", GetValue(skill.Auto_Type ? "sys_possible" : "sys_impossible"));
        // The key is checked before the row is fetched, and a buff whose longest time is 0 gets no
        // line.
        if (BuffData.IsKey(skill.Buff_ID) && BuffData.GetValue(skill.Buff_ID) is { Buff_Time_Max: > 0 } buff)
            yield return Line("Text_Buff_LifeTime", Lifetime((int)buff.Buff_Time, (int)buff.Buff_Time_Max));
    }

    private static IEnumerable<string> Costs(SSkillData skill)
    {
        if (skill.Use_MP > 0)
            yield return $"{GetValue("sys_mp")} {skill.Use_MP}";
        if (skill.Use_HP > 0)
            yield return $"{GetValue("sys_hp")} {skill.Use_HP}";
        // An item missing from the table is left out; the key check is what allows the ! on the
        // lookup below.
        if (skill.Use_Item_amount > 0 && ItemData.IsKey(skill.Use_Item_ID))
            yield return $"{ItemData.GetValue(skill.Use_Item_ID)!.Name} {StringHelper.CountText(StringHelper.GroupSeparator(skill.Use_Item_amount))}";
    }

    private static IEnumerable<string> ReachLines(SSkillData skill)
    {
        yield return Line("Text_Skill_Target_String", TargetKind(skill));

        // A skill applied to its user, or one with range 0, shows "-" instead of a distance.
        bool reaches =
            skill.Skill_ApplayTarget_Type != (uint)ESkillApplayTargetType.SATT_SELF && skill.Attack_Range > 0;
        yield return Line("Text_Skill_Attack_Range", reaches ? Distance(skill.Attack_Range) : "-");
        if (skill.Target_Range_Dist != 1)
            yield return Line("Text_Skill_Target_Range_Dist", Distance(skill.Target_Range_Dist));
    }

    private static string TargetKind(SSkillData skill)
    {
        if (skill.Target_Type == ESkillTargetType.STT_SELF)
            return GetValue("Text_Skill_Self");

        string kind = GetValue("Text_Skill_Target");
        // The count appears only from two targets up; a limit of 0 or 1 gives the plain word.
        return skill.Target_Limit > 1
            ? $"{kind}, {GetValue("Text_Skill_Target_Limit")} {skill.Target_Limit}{GetValue("sys_people")}"
            : kind;
    }
}
