using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>/stats tells the hero's level, health, mana and battle power in one line, the veteran's too.</summary>
public sealed class SandboxStatsAnswerTests : SandboxTest
{
    [Theory]
    [InlineData(Sample.Newcomer)]
    [InlineData(Sample.Veteran)]
    public void The_stats_are_one_line(Sample sample)
    {
        using var peer = Rig.Play("Ann", sample);
        var hero = peer.Character;
        int answers = hero.Answers;

        Rig.Server.Commands.Run(hero, "/stats");
        Rig.Server.Step(0);

        var line = peer.ExpectChatLine();
        Assert.Equal(answers + 1, hero.Answers);
        var abilities = hero.Abilities;
        Assert.Equal(
            $"Lv {hero.Level}, HP {hero.Hp}/{abilities.MaxHp}, MP {hero.Mp}/{abilities.MaxMp}, BP {abilities.Power}",
            line
        );
    }
}
