using Qel.Content;
using static Qel.GameDefine.EMapType;

namespace Qel.Sandbox;

/// <summary>Makes the simulated players chat now and then, and answer when they are spoken to.</summary>
public sealed class SimulatedTalk : Feature
{
    private const double TalkInterval = 25;
    private const double TypingSeconds = 2;

    private int _turn;

    private Chat Chat => Use<Chat>();

    protected internal override void SetUp()
    {
        Every(TalkInterval, Talk);
        Listen<LineHeard>(Answer);
    }

    /// <summary>The answer of the listener, who does not ask a member of his own party to invite him.</summary>
    private string? ReplyTo(LineHeard line, Character listener)
    {
        var words = line.Text.ToLowerInvariant().Split([' ', ',', '.', '!', '?']);
        bool isPartner = Use<Parties>().Of(listener) is { } party && party == Use<Parties>().Of(line.Speaker);
        var reply = TableSet
            .Sample["SimulatedReply"]
            .FirstOrDefault(row => Fits(row) && !(isPartner && row.Bool("Strangers")));
        return reply?.Text("Text");

        bool Fits(TableRow row) =>
            row.Text("Word") is var word && (word == "" ? line.Channel == ChatChannel.Whisper : words.Contains(word));
    }

    private void Talk()
    {
        var script = TableSet.Sample["SimulatedTalk"].ToList();
        var line = script[_turn++ % script.Count];
        if (Roster.Find(line.Text("Speaker")) is not { IsSimulated: true } speaker)
            return;

        Chat.Say(speaker, line.Bool("World") ? ChatChannel.World : ChatChannel.Nearby, LineFor(speaker, line));
    }

    /// <summary>
    /// The line that fits where the speaker is and what he does: below, his line for a dungeon; in a fight, or below
    /// where he has none for it, his fighting line; else his own.
    /// </summary>
    private string LineFor(Character speaker, TableRow line)
    {
        var isBelow = IsBelow(speaker);
        if (isBelow && line.Text("Below") is { Length: > 0 } below)
            return below;
        if ((isBelow || Use<Fights>().IsFighting(speaker)) && line.Text("Fighting") is { Length: > 0 } fighting)
            return fighting;
        return line.Text("Text");
    }

    /// <summary>Whether the speaker stands within a dungeon's walls, the crypt's or a tower's, out of the open air.</summary>
    private static bool IsBelow(Character speaker) =>
        speaker.Avatar.Zone?.Map.Enum<EMapType>("MapType")
            is MT_DUNGEON
                or MT_OPEN_DUNGEON
                or MT_GUILD_DUNGEON
                or MT_TOWER_OF_CHALLENGE
                or MT_STYLE_DUNGEON
                or MT_SEASON_DUNGEON
                or MT_CROSSWORLD_CHAOS;

    private void Answer(LineHeard line)
    {
        var listener = line.Listeners.FirstOrDefault(character => character.IsSimulated);
        if (line.Speaker.IsSimulated || listener is null || ReplyTo(line, listener) is not { } reply)
            return;

        var text = reply.Replace("{0}", line.Speaker.Name);
        if (line.Channel == ChatChannel.Whisper)
            After(TypingSeconds, () => Chat.Whisper(listener, line.Speaker, text));
        else
            After(TypingSeconds, () => Chat.Say(listener, line.Channel, text));
    }
}
