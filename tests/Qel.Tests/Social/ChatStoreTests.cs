namespace Qel.Tests;

public sealed class ChatStoreTests : EngineTest
{
    public ChatStoreTests() => SampleTables.Load();

    [Fact]
    public void KeepsTheNewestLinesOfThoseNotBlocked()
    {
        var data = new CNetData();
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
        var shown = RichText.Strip($"<color=cyan>{RichText.Escape(typed)}</color>");
        Assert.Equal(typed, shown.Replace("\u200B", "", StringComparison.Ordinal));
    }
}
