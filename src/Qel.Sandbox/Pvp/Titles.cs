using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>The titles that a character owns.</summary>
public sealed class TitleCollection
{
    public List<uint> Owned { get; } = [];

    /// <summary>The last step of the collection that has been rewarded.</summary>
    public int RewardedStep { get; set; }
}

/// <summary>Sends each character its titles. Until then the client still holds those of the one played before.</summary>
public sealed class Titles : Feature
{
    protected internal override void SetUp() => OnEntry(EntryStage.Other, SendTitles);

    private static void SendTitles(Character player)
    {
        var titles = player.Saved<TitleCollection>();
        var list = new CNetMsg(SC_TITLE_LIST_ACK).AddList(titles.Owned, (msg, title) => msg.Add(title));
        player.Send(list.Add(titles.RewardedStep));
    }
}
