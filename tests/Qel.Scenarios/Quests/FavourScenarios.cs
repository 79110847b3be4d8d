namespace Qel.Scenarios;

/// <summary>The favours that Aldmoor's folk ask after Pip's kite, played by automatic questing as a player would.</summary>
public sealed class FavourScenarios
{
    private const uint GoodIron = 1100002;
    private const uint SunleafSalve = 1100008;
    private const uint RoyalPudding = 1100005;
    private const uint WarmScarf = 1100004;
    private const uint DoctorsOrders = 1100003;
    private const uint Seasoned = 1100006;
    private const uint WeepingPool = 1100007;
    private const uint Frostpine = 2;
    private const uint SmallHealthPotion = 1001;
    private const int HurtHp = 200;
    private const uint FrostBoar = 11;

    /// <summary>A fierce monster this far away can stroll a few steps and still not notice the hero.</summary>
    private const float SafeDistance = 2 * MonsterMinds.NoticeRange;

    [Fact]
    public void A_new_hero_mines_good_iron_unharmed_and_meets_the_slime_king_only_when_he_can_beat_him() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var hits = HitsOn(game);
            Assert.True(game.Player.Level <= 6, $"The new hero is already level {game.Player.Level}");
            game.TakeQuest(GoodIron);

            // The vein lies where nothing fierce comes near a hero of a few levels, on the way there or while he mines.
            var (nearest, foe) = (float.MaxValue, "");
            PlayToItsEnd(game, GoodIron, "the vein", () =>
            {
                if (NearestFoe(game) is ({ } distance, { } name) && distance < nearest)
                    (nearest, foe) = (distance, name);
            });
            Assert.True(nearest >= SafeDistance, $"{foe} came within {nearest:0.0} m of the hero");
            Assert.Empty(hits);
            game.Shot("good-iron-vein");
            Claim(game, GoodIron);

            // Hob then asks for a sprig of the sunleaf that grows about the ford.
            game.Until(() => game.Player.Saved<QuestLog>().Of(EQuestType.QT_SUB)?.Index == SunleafSalve, 10);
            game.AcceptQuest(SunleafSalve);
            PlayToItsEnd(game, SunleafSalve, "the sunleaf", () => { });
            Claim(game, SunleafSalve);

            // The king is too much for him yet: the next favour waits until the story has made him strong.
            game.Wait(2);
            Assert.Null(game.Player.Saved<QuestLog>().Of(EQuestType.QT_SUB));

            // The story's hero hands in the Glowing Sack at about level 8, and the king is then a fair fight.
            game.Command("/level 8");
            HandInTheGlowingSack(game);
            game.AcceptQuest(RoyalPudding);
            PlayToItsEnd(game, RoyalPudding, "the king", () => { });
            Claim(game, RoyalPudding);

            // The scarf leads past the Frost Boars, and by now the hero is a match for them.
            game.Until(() => game.Player.Saved<QuestLog>().Of(EQuestType.QT_SUB)?.Index == WarmScarf);
            var frostBoarLevel = Monster.Table.Get(FrostBoar).Int("Level");
            Assert.True(game.Player.Level >= frostBoarLevel, $"The scarf came at level {game.Player.Level}");
        });

    /// <summary>
    /// Scout Edda hands on Sister Maren's potions at the outpost, and they have no place to go to. Once they are promised,
    /// the following goes back to the story that the hero turned from. In town, where nothing comes to hurt him,
    /// automatic play drinks them as he is hurt, never at full health.
    /// </summary>
    [Fact]
    public void Doctors_orders_are_drunk_by_automatic_play_as_the_hero_is_hurt() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var quests = CQuestManager.s_Instance;
            game.Command("/level 10");
            game.Command("/warp 2");
            game.UntilInMap(Frostpine);
            game.TakeQuest(SampleQuests.TheSecondEmber);
            game.Until(() => quests.QuestTargetQuestIndex == SampleQuests.TheSecondEmber);
            game.TakeQuest(DoctorsOrders);
            game.UntilShown("Heal with small potions (0/3)");
            game.Until(() => quests.QuestTargetQuestIndex == SampleQuests.TheSecondEmber, 10);
            game.Shot("doctors-orders-accepted");

            // The hunt keeps automatic play on.
            game.Click(game.QuestRow(SampleQuests.TheSecondEmber));
            game.Command("/warp 4");
            game.UntilInMap(Zones.Town);
            game.Click("Btn_Auto");
            var orders = game.Player.Saved<QuestLog>().Find(DoctorsOrders)!;
            int Potions() =>
                game.Player.Belongings.Items.Where(item => item.Index == SmallHealthPotion).Sum(item => item.Count);
            var held = Potions();
            game.Wait(3);
            Assert.Equal(0, orders.Count);

            for (var drunk = 1; drunk <= orders.Goal; drunk++)
            {
                game.Command($"/hp {HurtHp}");
                game.Until(() => orders.Count >= drunk, 10);
            }
            Assert.Equal(EQuestState.QS_COMPLETE, orders.State);
            Assert.Equal(held - orders.Goal, Potions());
            game.Shot("doctors-orders-done");
        });

    /// <summary>
    /// The side row holds one favour. Seasoned, done and not yet claimed, keeps it, and one tap there claims it; the
    /// Weeping Pool, which the story's end brought due meanwhile, then takes the row at once.
    /// </summary>
    [Fact]
    public void A_finished_favour_keeps_the_side_row_until_claimed_and_the_favour_due_follows_at_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var log = game.Player.Saved<QuestLog>();
            game.Command("/level 15");
            game.TakeQuest(Seasoned);
            game.Command("/level 16");
            game.Until(() => log.Find(Seasoned)?.State == EQuestState.QS_COMPLETE);

            log.Completed.Add(SampleQuests.LowWater);
            game.Command("/level 17");
            game.Wait(2);
            Assert.Equal(Seasoned, log.Of(EQuestType.QT_SUB)?.Index);
            var row = game.QuestRow(Seasoned);
            Assert.True(row.m_Complete.IsActiveInScene, "Seasoned is not shown done.");
            game.Shot("favour-done-keeps-the-side-row");

            game.Click(row);
            game.ClaimReward();
            game.Until(() => Hud.Main!.UIQuestHUD!.FindQuestSlot(WeepingPool) is not null, 10);
            Assert.Contains(Seasoned, log.Completed);
            game.Shot("favour-due-after-the-claim");
        });

    /// <summary>Hands in the story's quest that the king waits for, and puts off the next one.</summary>
    private static void HandInTheGlowingSack(Game game)
    {
        game.TakeQuest(SampleQuests.TheGlowingSack);
        game.Command("/questdone");
        game.ReadDialogue();
        game.Click(QuestCaptions.ClaimReward);
        game.Until(() => game.Player.Saved<QuestLog>().Completed.Contains(SampleQuests.TheGlowingSack));
        game.ReadDialogue();
        game.Click("Later", game.Find<CUIQuestAgreePopup>());
    }

    /// <summary>Who struck the hero, and at which of his levels.</summary>
    private static List<string> HitsOn(Game game)
    {
        var hero = game.Player;
        List<string> hits = [];
        game.Server.Events.Listen<CreatureHit>(hit =>
        {
            if (hit.Target is Avatar avatar && avatar.Character == hero && hit.Attacker is Monster monster)
                hits.Add($"{monster.Row.Text("Name")} at level {hero.Level}");
        });
        return hits;
    }

    /// <summary>The closest living monster that falls on players of the hero's level, with its name.</summary>
    private static (float? Distance, string? Name) NearestFoe(Game game)
    {
        var hero = game.Player.Avatar;
        var foe = hero
            .Zone?.All<Monster>()
            .Where(monster => !monster.IsDead && monster.Row.Bool("Tendency") && monster.Level > hero.Level)
            .MinBy(monster => monster.DistanceTo(hero));
        return foe is null ? (null, null) : (foe.DistanceTo(hero), foe.Row.Text("Name"));
    }

    private static void PlayToItsEnd(Game game, uint index, string goal, Action watch)
    {
        var quest = game.Player.Saved<QuestLog>().Find(index)!;
        var giveUpAt = Clock.Time + 240;
        while (quest.State != EQuestState.QS_COMPLETE)
        {
            Assert.False(game.Player.IsDead, $"Died at level {game.Player.Level} on the way to {goal}");
            Assert.True(Clock.Time < giveUpAt, $"Quest {index} has stalled at {game.Player.Avatar.Position}");
            game.Wait(0.5f);
            watch();
        }
    }

    private static void Claim(Game game, uint index)
    {
        game.Click(game.QuestRow(index));
        game.ClaimReward();
        game.Until(() => game.Player.Saved<QuestLog>().Completed.Contains(index), 60);
    }
}
