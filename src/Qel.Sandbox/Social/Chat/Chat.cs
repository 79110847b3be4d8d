/*
 * Takes lines from the ChatSent event or from operator commands and sends them to their listeners.
 * Deliver applies the mute and level rules to players' lines, then passes them to Say or Whisper;
 * the commands call those two directly and so skip the rules. Both end by raising LineHeard with
 * the speaker, the text and the set of listeners.
 */
using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Carries each line to those who hear it, its speaker included.</summary>
public sealed class Chat : Feature
{
    private const float Earshot = 50;

    protected internal override void SetUp()
    {
        Listen<ChatSent>(Deliver);
        Command("say NAME TEXT", "Makes a simulated player speak to the world", (_, args) =>
            Say(Simulated(args), ChatChannel.World, args.Rest(1))
        );
        Command("whisper NAME TEXT", "Makes a simulated player whisper to you", (player, args) =>
            Whisper(Simulated(args), player, args.Rest(1))
        );
    }

    public void Say(Character speaker, ChatChannel channel, string text)
    {
        var choice = new ChoosingListeners(speaker, channel);
        // Handlers of the event may change this set, so it is filled before the event is raised
        // and read only afterwards.
        choice.Listeners.UnionWith(InReach(speaker, channel));
        Raise(choice);
        Send(speaker, channel, text, choice.Listeners);
    }

    public void Whisper(Character speaker, Character target, string text)
    {
        // Someone who whispers to themselves gets just the one copy sent below.
        if (target != speaker)
            target.Send(Line(speaker, speaker.Name, ChatChannel.Whisper, text));

        // A line carries one name. The speaker's own copy carries the receiver's, which is the one their line shows.
        speaker.Send(Line(speaker, target.Name, ChatChannel.Whisper, text));
        Raise(new LineHeard(speaker, ChatChannel.Whisper, text, new HashSet<Character> { speaker, target }));
    }

    /// <summary>The simulated player that a command's first word names.</summary>
    internal Character Simulated(Arguments args) =>
        Roster.Find(args.Text(0)) is { IsSimulated: true } character
            ? character
            : throw new CommandException($"Choose from {string.Join(", ", Roster.Simulated)}.");

    private void Deliver(ChatSent line)
    {
        var (speaker, channel) = (line.Character, (ChatChannel)line.Channel);
        var worldLevel = TableSet.Sample.Settings("GameConfig").Int("ChattingUseWorldLevel");
        // A muted speaker's line is dropped without an answer on every channel, whispers included.
        // The level rule covers the world channel only, and a speaker exactly at the level may
        // talk.
        if (
            speaker.Saved<ChatStanding>().MutedUntil > Time.Now
            || (channel == ChatChannel.World && speaker.Level < worldLevel)
        )
            return;

        if (channel != ChatChannel.Whisper)
            Say(speaker, channel, line.Text);
        else if (Roster.Find(line.Target) is { IsOnline: true } target)
            Whisper(speaker, target, line.Text);
        else
            speaker.Send(new CNetMsg(SC_CHAT_WHISPER_FAIL_NOTI).Add(0).Add(line.Target, Widths.Name));
    }

    /// <summary>
    /// World needs no zone, while Nearby and Map match only when the speaker's avatar is in one.
    /// Every other case starts with nobody, not even the speaker, and is heard only by those whom a
    /// ChoosingListeners handler adds.
    /// </summary>
    private IEnumerable<Character> InReach(Character speaker, ChatChannel channel) =>
        (channel, speaker.Avatar.Zone) switch
        {
            (ChatChannel.World, _) => Roster.Characters.Where(character => character.IsOnline),
            (ChatChannel.Nearby, { } zone) => zone.Around<Avatar>(speaker.Avatar.Position, Earshot)
                .Select(avatar => avatar.Character),
            (ChatChannel.Map, { } zone) => zone.All<Avatar>().Select(avatar => avatar.Character),
            _ => [],
        };

    private void Send(Character speaker, ChatChannel channel, string text, HashSet<Character> listeners)
    {
        listeners.Send(Line(speaker, speaker.Name, channel, text));
        Raise(new LineHeard(speaker, channel, text, listeners));
    }

    /// <summary>
    /// The name is passed separately because a whisper's own copy shows the receiver's; the class
    /// and id are still the speaker's.
    /// </summary>
    private CNetMsg Line(Character speaker, string name, ChatChannel channel, string text)
    {
        const short NoGuildMark = 0;
        const int NoGuildPosition = 0;
        return new CNetMsg(SC_CHAT_NOTI)
            .Add((byte)channel)
            .Add((byte)speaker.Class)
            .Add(speaker.Id)
            .Add(name, Widths.Name)
            .Add(text, Widths.Chat)
            .Add(Time.Now)
            .Add(NoGuildMark)
            .Add(NoGuildPosition);
    }
}
