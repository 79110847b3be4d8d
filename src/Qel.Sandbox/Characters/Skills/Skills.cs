/*
 * Keeps learnt skills in the saved SkillBook and tells the client of changes. FitToLevel, which
 * runs after a level change and for a new character, walks the skill table and passes each row
 * that comes with the level to Learn or Forget. Learn does nothing for a skill already in the
 * book, and Forget sends nothing for one that is absent, so a repeated run causes no repeated
 * messages.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Which skills a character has. They come by themselves with the level; using them is combat's job.</summary>
public sealed class Skills : Feature
{
    protected internal override void SetUp()
    {
        On(Protocol.CS_SKILL_LIST_REQ, SendList);
        OnEntry(EntryStage.Skills, SendList);
        Command("learn SKILL", "Teaches you a skill", (player, args) => Learn(player, SkillNamedBy(args)));
        Command("forget SKILL", "Takes a skill away", (player, args) => Forget(player, SkillNamedBy(args)));
    }

    /// <summary>True for learnt skills and for the class's normal attacks.</summary>
    public bool Knows(Character player, uint skill) =>
        player.Saved<SkillBook>().LastUses.ContainsKey(skill)
        || (skill != 0 && player.ClassRow().Series<uint>("Normal_Skill").Contains(skill));

    public void Learn(Character player, uint skill)
    {
        // TryAdd leaves the last use of a known skill untouched, so learning it again does not
        // reset its time, send a message or raise SkillLearnt.
        if (!player.Saved<SkillBook>().LastUses.TryAdd(skill, 0))
            return;

        player.Send(new CNetMsg(Protocol.SC_SKILL_NEW_ACK).Add(player.Id).Add(skill));
        Raise(new SkillLearnt(player, skill));
    }

    public void Forget(Character player, uint skill)
    {
        var book = player.Saved<SkillBook>();
        // A forgotten skill must not stay among the switched-on ones, which SendList sends
        // separately.
        book.SwitchedOn.Remove(skill);
        if (book.LastUses.Remove(skill))
            player.Send(new CNetMsg(Protocol.SC_SKILL_DELETE_NOTI).Add(player.Id).Add(skill));
    }

    /// <summary>Notes a use, so that a long cool time goes on after a new login.</summary>
    public void MarkUsed(Character player, uint skill)
    {
        var uses = player.Saved<SkillBook>().LastUses;
        // Normal attacks are known without an entry. Adding one here would turn them into learnt
        // skills in the list sent to the client.
        if (uses.ContainsKey(skill))
            uses[skill] = Time.Now;
    }

    /// <summary>Switches a skill that changes the normal attack on or off.</summary>
    public void Toggle(Character player, uint skill)
    {
        var switchedOn = player.Saved<SkillBook>().SwitchedOn;
        // If the skill was on, Remove returns true, Add is skipped and isOn is false. If it was
        // off, Remove returns false, and Add puts it in and makes isOn true.
        var isOn = !switchedOn.Remove(skill) && switchedOn.Add(skill);
        player.Send(new CNetMsg(Protocol.SC_SKILL_NORMAL_SKILL_CHANGED_NOTI).Add(player.Id).Add(skill).Add(isOn));
    }

    internal void FitToLevel(Character player)
    {
        foreach (var skill in PlayerTables.Skills.Where(skill => ComesWithLevel(skill, player.Class)))
        {
            // Works in both directions: a skill with Use_Level 30 is learnt at level 30 and
            // forgotten again at 29, even if a command taught it.
            if (skill.Int("Use_Level") <= player.Level)
                Learn(player, skill.UInt("Index"));
            else
                Forget(player, skill.UInt("Index"));
        }
    }

    /// <summary>
    /// Use_Class holds either UC_COMMON or a mask with one bit per class, counted from PC_WARRIOR:
    /// that class has bit 1, the next value 2, then 4. Rows with a Use_Level of 0 do not come with
    /// a level, so FitToLevel neither teaches nor removes them.
    /// </summary>
    private static bool ComesWithLevel(TableRow skill, EPlayerClass playerClass)
    {
        var classes = skill.Int("Use_Class");
        var classBit = 1 << (playerClass - EPlayerClass.PC_WARRIOR);
        return skill.Int("Use_Level") > 0 && (classes == (int)EUseClass.UC_COMMON || (classes & classBit) != 0);
    }

    private static uint SkillNamedBy(Arguments args) => PlayerTables.Skills.NamedBy(args, "skill").UInt("Index");

    private static void SendList(Character player)
    {
        var book = player.Saved<SkillBook>();
        player.Send(
            new CNetMsg(Protocol.SC_SKILL_LIST_ACK)
                .Add(player.Id)
                .AddList(book.LastUses, (msg, skill) => msg.Add(skill.Key).Add(skill.Value))
        );
        player.Send(
            new CNetMsg(Protocol.SC_SKILL_NORMAL_SKILL_CHANGE_LIST)
                .Add(player.Id)
                .AddList(book.SwitchedOn, (msg, skill) => msg.Add(skill).Add(true))
        );
    }
}
