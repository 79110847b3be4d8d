namespace Qel.Sandbox;

/// <summary>
/// Tells a character at entry of its stone engravings and soul imprints. The client keeps the last character's lists
/// until it is told, so both go out at every entry.
/// </summary>
public sealed class SoulStones : Feature
{
    protected internal override void SetUp() => OnEntry(EntryStage.Other, SendLists);

    private static void SendLists(Character player)
    {
        player.Send(StoneEngraving.List(player));

        player.Send(SoulImprints.List(player));
    }
}
