/*
 * Founds guilds from the rows of the SampleGuild table when the world is created, and adds them to
 * the saved GuildRoll. A flag in the roll makes this happen once per saved world.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The guilds that the sandbox's heroes have founded before any player arrives.</summary>
public sealed class SampleGuilds : Feature
{
    private static Table Samples => TableSet.Sample["SampleGuild"];

    protected internal override void SetUp() => Listen<WorldCreated>(_ => Found(), order: 100);

    private void Found()
    {
        var roll = World.Saved<GuildRoll>();
        if (roll.Seeded)
            return;

        // Saved with the roll, so a sample guild that was changed or disbanded later is not
        // founded again.
        roll.Seeded = true;
        foreach (var row in Samples)
        {
            // Names that the roster does not know and heroes who already have a guild drop out.
            // Guilds from earlier rows count, since each is added to the roll before the next row
            // is read.
            var members = row.Text("Members")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(name => Roster.Find(name))
                .OfType<Character>()
                .Where(hero => roll.Of(hero.Id) is null)
                .ToList();
            // Skipped before an id is drawn, so an empty row uses none up.
            if (members.Count == 0)
                continue;

            var guild = new Guild
            {
                Id = roll.NextId++,
                Name = row.Text("Name"),
                Mark = (short)row.Int("Mark"),
                Level = row.Int("Level"),
                Exp = row.Long("Exp"),
                Greeting = row.Text("Greeting"),
                JoinType = (EGuildJoinType)row.Int("JoinType"),
                Recommended = row.Bool("Recommended"),
                FoundedAt = Time.Now,
            };
            foreach (var (place, hero) in members.Index())
            {
                // The first hero left after filtering leads: if "A B C" is listed and A is
                // unknown, B becomes master.
                var position = place == 0 ? EGuildUserPosition.GUP_MASTER : EGuildUserPosition.GUP_MEMBER;
                guild.Members.Add(
                    new GuildMember
                    {
                        CharacterId = hero.Id,
                        Position = position,
                        JoinedAt = Time.Now,
                    }
                );
            }
            roll.Guilds.Add(guild);
        }
    }
}
