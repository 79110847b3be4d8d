/*
 * Checks that GameCollector turns a runtime configuration's JSON properties into DOTNET_
 * environment variables, on written samples and on what Settings() finds.
 */
namespace Qel.Scenarios;

/// <summary>The game's collector settings, which a game that measures its memory is started with.</summary>
public sealed class GameCollectorTests
{
    /// <summary>
    /// The runtime reads these variables as hexadecimal, so 10 must become "A"; an unset Concurrent
    /// gives "1".
    /// </summary>
    [Theory]
    [InlineData("""{ "System.GC.ConserveMemory": 7 }""", "1", "7")]
    [InlineData("""{ "System.GC.ConserveMemory": 10, "System.GC.Concurrent": true }""", "1", "A")]
    [InlineData("""{ "System.GC.Concurrent": false }""", "0", null)]
    public void The_runtime_configuration_gives_the_environment(string properties, string concurrent, string? conserve)
    {
        var settings = GameCollector.SettingsOf($$"""{ "runtimeOptions": { "configProperties": {{properties}} } }""");
        Assert.Equal(concurrent, settings["DOTNET_gcConcurrent"]);
        // A missing key reads as null, as the third case expects.
        Assert.Equal(conserve, settings.GetValueOrDefault("DOTNET_GCConserveMemory"));
    }

    [Fact]
    public void The_games_own_build_is_read() =>
        Assert.Contains("DOTNET_GCConserveMemory", GameCollector.Settings().Keys);
}
