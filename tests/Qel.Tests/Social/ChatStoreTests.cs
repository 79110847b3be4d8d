/*
 * Checks which chat lines the client stores, how a friend's absence is worded and how typed tags
 * are shown. The storing tests each fill a CNetData of their own, block list first, because a line
 * is checked against that list as it is added.
 */
namespace Qel.Tests;

public sealed class ChatStoreTests : EngineTest
{
    public ChatStoreTests() => SampleTables.Load();

    [Fact]
    public void KeepsTheNewestLinesOfThoseNotBlocked()
    {
        var data = new CNetData();
        // The block list holds 50 names, so Pest51 does not get in and his lines are stored. Of
        // his 101 lines, 0 to 100, the oldest goes and 1 to 100 stay. Pest50 is blocked, so his
        // line neither appears nor pushes another out.
        for (var uid = 1; uid <= 51; uid++)
            data.ChatBanList.AddBanUser(uid, $"Pest{uid}", EPlayerClass.PC_ROGUE);
        for (var line = 0; line <= 100; line++)
            data.AddChatMessage(new() { m_Sender = "Pest51", m_strFilterMsg = $"{line}" });
        data.AddChatMessage(new() { m_Sender = "Pest50", m_strFilterMsg = "unwanted" });

        Assert.Equal(
            Enumerable.Range(1, 100).Select(line => $"{line}"),
            data.listchatMessage.Select(line => line.m_strFilterMsg)
        );
    }

    [Fact]
    public void KeepsThePlayersOwnWhisperToABlockedPlayer()
    {
        const uint Me = 7;
        var data = new CNetData();
        data.m_MyPlayer.m_nPlayerUID = Me;
        data.ChatBanList.AddBanUser(9, "Pest", EPlayerClass.PC_ROGUE);
        // Both lines carry the blocked name as m_Sender, so the name alone cannot decide. The
        // talker's UID marks this one as the player's own, and it is kept.
        var mine = new CNetData.CChatMessage
        {
            m_nTalkerUID = Me,
            m_Sender = "Pest",
            m_strFilterMsg = "Go away",
        };
        var theirs = new CNetData.CChatMessage
        {
            m_nTalkerUID = 9,
            m_Sender = "Pest",
            m_strFilterMsg = "Buy gold",
        };

        data.AddChatMessage(mine);
        data.AddChatMessage(theirs);

        Assert.Equal(["Go away"], data.listchatMessage.Select(line => line.m_strFilterMsg));
    }

    /// <summary>
    /// Units are rounded down, so 3599 seconds are still 59 minutes, but anything under a minute
    /// reads as one.
    /// </summary>
    [Theory]
    [InlineData(30, "1m ago")]
    [InlineData(3599, "59m ago")]
    [InlineData(3600, "1h ago")]
    [InlineData(86400, "1d ago")]
    public void ShowsAnAbsenceInItsLargestUnit(int seconds, string expected) =>
        Assert.Equal(expected, FriendRow.PresenceText(GameTimer.GetServerTime() - seconds));

    [Theory]
    [InlineData("<size=200>big</size>")]
    [InlineData("</color>plain<COLOR=red>")]
    [InlineData("1 < 2 <b")]
    public void APlayersTagsAreShownAsTyped(string typed)
    {
        // Escape breaks up typed tags with zero-width spaces, so Strip removes only the real
        // colour tag around them. Taking those spaces out must give back exactly what was typed.
        var shown = RichText.Strip($"<color=cyan>{RichText.Escape(typed)}</color>");
        Assert.Equal(typed, shown.Replace("\u200B", "", StringComparison.Ordinal));
    }
}
