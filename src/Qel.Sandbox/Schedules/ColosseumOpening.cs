using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Opens the colosseum for entry for a while. The sample world has no arena, so the opening names no map.</summary>
public sealed class ColosseumOpening : TimedEvent
{
    private const int Schedule = 1;
    private const int CloseSeconds = 900;
    private const int MapSlots = 20;

    protected override string Word => "colosseum";

    protected override string Title => "The colosseum";

    protected override string Help => "Opens the colosseum for entry, five minutes or SECONDS long, or closes it";

    protected override int UsualLead => 300;

    protected override void Open() => Then(Lead, End);

    protected override void Inform(Character player)
    {
        var message = new CNetMsg(SC_COLOSSEUM_OPEN_NOTI).Add(Schedule).Add(StartedAt).Add(Lead).Add(CloseSeconds);
        for (var slot = 0; slot < MapSlots; slot++)
            message.Add(0u);
        player.Send(message);
    }

    protected override void Close(IReadOnlyList<Character> players) =>
        players.Send(new CNetMsg(SC_COLOSSEUM_CLOSE_NOTI).Add(Schedule));
}
