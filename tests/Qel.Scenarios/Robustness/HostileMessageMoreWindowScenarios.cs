namespace Qel.Scenarios;

/// <summary>
/// The feed of hostile bodies with the other windows and panels open. It has a class of its own, so that it runs beside
/// the first half of the arrangements.
/// </summary>
public sealed class HostileMessageMoreWindowScenarios
{
    [Theory]
    [InlineData(OpenWindows.Quests)]
    [InlineData(OpenWindows.Post)]
    [InlineData(OpenWindows.Friends)]
    [InlineData(OpenWindows.WorldMap)]
    [InlineData(OpenWindows.Recovery)]
    [InlineData(OpenWindows.Chat)]
    [InlineData(OpenWindows.Party)]
    [InlineData(OpenWindows.Shop)]
    [InlineData(OpenWindows.Bank)]
    [InlineData(OpenWindows.Dissolve)]
    [InlineData(OpenWindows.Enchant)]
    [InlineData(OpenWindows.Titles)]
    [InlineData(OpenWindows.Attendance)]
    [InlineData(OpenWindows.Crafting)]
    [InlineData(OpenWindows.SoulStones)]
    [InlineData(OpenWindows.SoulImprint)]
    [InlineData(OpenWindows.Auction)]
    [InlineData(OpenWindows.Rankings)]
    [InlineData(OpenWindows.Dungeons)]
    [InlineData(OpenWindows.Pets)]
    [InlineData(OpenWindows.PetAdventures)]
    [InlineData(OpenWindows.Store)]
    [InlineData(OpenWindows.Battles)]
    [InlineData(OpenWindows.Tower)]
    [InlineData(OpenWindows.CrossWorld)]
    [InlineData(OpenWindows.HuntSchedule)]
    [InlineData(OpenWindows.Compose)]
    [InlineData(OpenWindows.Runes)]
    [InlineData(OpenWindows.Guild)]
    [InlineData(OpenWindows.Season)]
    [InlineData(OpenWindows.GuildHall)]
    [InlineData(OpenWindows.GuildRaids)]
    [InlineData(OpenWindows.Collections)]
    public void No_body_of_any_message_ends_the_client_holds_it_up_or_makes_it_grow(OpenWindows windows) =>
        Game.Play(game => HostileBodies.FeedInTheWorld(game, windows));
}
