namespace Qel.Scenarios;

/// <summary>Skills that automatic use casts in a fight.</summary>
public sealed class AutomaticSkillScenarios
{
    private const uint ShadowBolt = 7011;
    private const uint EmberGolem = 9;
    private const string NotReady = "That is not ready yet.";

    /// <summary>The clip of Shadow Bolt and the frames of the answer, after which a skill queued meanwhile has its turn.</summary>
    private const float BoltAndItsTurn = 2;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// Shadow Bolt's cool-down starts with the server's answer. Automatic use that looks in while the bolt's request is
    /// on its way does not queue the bolt again, so no "not ready" line comes up in a fight that the player leaves to it.
    /// </summary>
    [Fact]
    public void A_skill_on_its_way_to_the_server_is_not_queued_again() =>
        Game.Play(game =>
        {
            game.EnterAsAWarlockAtTheBoars();

            // A golem that stands still outlasts the bolt's clip, so that the bolt keeps its target throughout.
            var golem = game.SpawnBeside(EmberGolem);
            golem.BusyUntil = double.MaxValue;
            Me.SetAttackTarget(CResManager.s_Instance.FindMonster(golem.Id), true);
            var bolt = game.QuickSlot(ShadowBolt);
            game.RightClick(bolt);
            Assert.True(bolt.AutoUse);
            game.Click("Btn_Auto");

            game.Until(() => bolt.NextSkill, 20, "Shadow Bolt to be queued");
            game.Until(() => !bolt.NextSkill, 5, "Shadow Bolt to be asked for");
            Assert.True(
                Me.IsAttackRequested && !bolt.CoolTime,
                "The bolt's answer came in the frame that asked for it."
            );
            game.Find<CUIQuickSlotManager>().UpdateAutoUse();
            Assert.False(bolt.NextSkill, "Shadow Bolt was queued again on its way to the server.");

            game.Until(() => bolt.CoolTime, 1, "Shadow Bolt's cool-down");
            for (var end = game.Server.Time.Seconds + BoltAndItsTurn; game.Server.Time.Seconds < end; )
            {
                game.Frames(1);
                Assert.False(game.Shows(NotReady), $"\"{NotReady}\" came up in automatic fighting.");
            }
        });
}
