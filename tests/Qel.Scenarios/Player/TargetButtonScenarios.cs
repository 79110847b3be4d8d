using static Qel.COption;

namespace Qel.Scenarios;

/// <summary>Whom the target button, and Tab, picks first among the monsters of Frostpine Pass.</summary>
public sealed class TargetButtonScenarios
{
    /// <summary>Where the ice golems roam, some thirty metres from the pine spiders and the orcs, who attack first.</summary>
    private const string ByTheGolems = "/goto 80 84";

    /// <summary>Among the golems too, but within sight of the dragon's lair.</summary>
    private const string BelowTheRoost = "/goto 80 100";

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// Monsters that attack first come first while the fourth rank of the button's column is on, however far they
    /// stand within the search's reach; with it off, the nearest comes first. Under the near scope only those in view
    /// within 15 m count.
    /// </summary>
    [Fact]
    public void Tab_picks_the_monsters_that_attack_first_then_the_nearest() =>
        Game.Play(game =>
        {
            StandInFrostpine(game, ByTheGolems);
            var nearest = Monsters().MinBy(Distance)!;
            Assert.False(nearest.AttackFirst, $"The {nearest.m_strName} by the hero attacks first.");

            var aggressive = PickedByTab(game);
            Assert.True(aggressive.AttackFirst, $"Tab picked the {aggressive.m_strName}, who waits to be attacked.");
            Assert.InRange(Distance(aggressive), Distance(nearest) + 10, CGameUtility.c_fSearchLongdistance);
            game.Shot("tab-picks-who-attacks-first");

            // The row that lets them come first says so.
            game.OpenFromMenu("Btn_Option");
            game.Click("Targets");
            var rank = game.Find<CUIOption>().Node.Descendant("EOptionTargetViewTargetFirstTabLhsRanking4")!.Transform;
            Assert.True(game.Shows("4. Players on my watch list; aggressive monsters first", rank));
            game.Click("On", rank);
            game.Until(() => !OptionTargetViewFirstTabLhsRanking4);
            game.Shot("options-targets-aggressive-off");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsAnyWindowOpen());
            Assert.Same(nearest, PickedByTab(game));

            OptionTargetViewFirstTabLhsRanking4 = true;
            AutoHuntingSearchScopeType = EAutoHuntingSearchScopeType.NEARNESS;
            var near = PickedByTab(game);
            Assert.True(near.InViewport && Distance(near) <= CGameUtility.c_fSearchNearness, $"{Distance(near)} m");
        });

    /// <summary>
    /// Space, with nothing picked, takes the first monster that attacks first however far off; by the golems below the
    /// Dragon's Roost that is never the dragon, who waits in its lair to be challenged.
    /// </summary>
    [Fact]
    public void Space_by_the_golems_does_not_walk_the_hero_to_the_dragon() =>
        Game.Play(game =>
        {
            StandInFrostpine(game, BelowTheRoost);
            Assert.Contains(Monsters(), monster => monster.m_strName == "Rimewing");

            Me.DeselectedObject(Me.GetSelectedObject());
            game.Press(Key.Space);
            game.Until(() => Me.AttackTargetObject is CActorMonster);
            var picked = (CActorMonster)Me.AttackTargetObject!;
            Assert.NotEqual("Rimewing", picked.m_strName);
            game.Shot("space-by-the-golems");
        });

    /// <summary>Brings a veteran into Frostpine Pass, sends him to the place and lets the monsters about him come in.</summary>
    private static void StandInFrostpine(Game game, string place)
    {
        game.EnterAs(Sample.Veteran);
        game.Command($"/warp {SampleMaps.Frostpine}");
        game.UntilIn(SampleMaps.Frostpine);
        game.Command(place);
        game.Wait(2);
    }

    /// <summary>Lets go of what was picked, so that Tab may pick it again, and gives what Tab picks now.</summary>
    private static CActorMonster PickedByTab(Game game)
    {
        Me.DeselectedObject(Me.GetSelectedObject());
        game.Press(Key.Tab);
        game.Until(() => Me.GetSelectedObject() is CActorMonster);
        return (CActorMonster)Me.GetSelectedObject()!;
    }

    private static List<CActorMonster> Monsters()
    {
        List<CActorMonster> monsters = [];
        CResManager.s_Instance.GetMonsterList(monsters, false);
        return monsters;
    }

    private static float Distance(CObjectBase target) =>
        CMainCamera.s_Instance.GetCameraTargetDist(target.Transform.Position);
}
