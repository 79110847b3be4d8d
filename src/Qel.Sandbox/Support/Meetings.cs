/*
 * Saves the name given in each application, not the sender's own, and acknowledges it.
 */
namespace Qel.Sandbox;

/// <summary>Takes applications for the players' meeting.</summary>
public sealed class Meetings : Feature
{
    private const int PhoneLength = 11;
    private const int NameLength = 20;

    protected internal override void SetUp() => On(Protocol.CS_USER_MEETING_APPLICATION_REQ, Apply);

    private void Apply(Character player, CNetMsg request)
    {
        // The phone number is read only to reach the name behind it, then dropped.
        request.GetString(PhoneLength);
        var name = request.GetString(NameLength);
        var guests = World.Saved<MeetingGuests>().Names;
        // A repeated name is stored once but still gets the success reply.
        if (!guests.Contains(name))
            guests.Add(name);
        player.Send(Success(Protocol.SC_USER_MEETING_APPLICATION_ACK));
    }
}
