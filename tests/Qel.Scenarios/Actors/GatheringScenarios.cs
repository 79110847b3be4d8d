namespace Qel.Scenarios;

/// <summary>Herbs and ore veins are placed for the quests that send heroes to them.</summary>
public sealed class GatheringScenarios
{
    private const uint Sunleaf = 1;
    private const uint OreVein = 2;
    private const string NotOnTheQuest = "You are not on that quest.";

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// A hero whom no quest sends to the herb or the vein works it for its moment and is told why it gives nothing,
    /// and it stays as it was, ready for a hero who needs it.
    /// </summary>
    [Theory]
    [InlineData(Sunleaf, SampleMaps.Field)]
    [InlineData(OreVein, SampleMaps.Frostpine)]
    public void Work_that_no_quest_asks_for_says_why_it_gives_nothing(uint kind, uint map) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            if (game.Player.MapId != map)
            {
                game.Command($"/warp {map}");
                game.UntilInMap(map);
            }
            var thing = WalkUpToOne(game, kind);
            int belongings = game.Player.Belongings.Items.Count;

            thing.OnPicking();
            game.Until(() => Hud.Main!.Operation);
            game.UntilShown(NotOnTheQuest);
            game.Shot($"gathering-refused-{kind}");
            game.Wait(1);
            Assert.False(thing.On);
            Assert.Equal(belongings, game.Player.Belongings.Items.Count);
        });

    /// <summary>
    /// The hero mines the vein that his favour asks for: the vein and its name leave the ground together, rather than
    /// the name hang over a spot with nothing left to mine, and the vein is back in its place a while later.
    /// </summary>
    [Fact]
    public void A_mined_vein_leaves_with_its_name_and_grows_back() =>
        Game.Play(game =>
        {
            const uint GoodIron = 1100002;
            game.EnterAs(Sample.Newcomer);
            game.TakeQuest(GoodIron);
            game.Until(() => Me.m_sOperateInfo.On, 240);
            var vein = Assert.IsType<CObjectInteraction>(Me.m_sOperateInfo.m_Target);
            var (id, spot) = (vein.m_nID, vein.Transform.Position);

            game.Until(() => CResManager.s_Instance.FindInteractionObject(id) is null, seconds: 10);
            game.Wait(0.5f);
            Assert.DoesNotContain(game.All<CUILabel>(), label => label.Active && label.GetLabelText() == "Ore Vein");
            Assert.NotNull(game.Player.Saved<QuestLog>().Find(GoodIron));
            game.Shot("gathering-vein-mined");

            game.Until(() => VeinAt(game, spot) is not null, seconds: 40);
            Assert.NotEqual(id, VeinAt(game, spot)!.m_nID);
        });

    /// <summary>
    /// Hob's favour sends the hero to the sunleaf by the ford that it marks: automatic questing walks him there, he
    /// gathers it, and Hob's flasks are his once he claims the favour.
    /// </summary>
    [Fact]
    public void Hobs_favour_sends_the_hero_to_gather_a_sunleaf_by_the_ford() =>
        Game.Play(game =>
        {
            const uint SunleafSalve = 1100008;
            const uint HealthPotion = 1002;
            game.EnterAs(Sample.Newcomer);
            PlayWorkFavour(game, SunleafSalve, Sunleaf, "hob-asks-for-sunleaf", (HealthPotion, 10));
        });

    /// <summary>
    /// Scout Edda's favour sends the hero from the outpost to the ore vein above the pass's road: automatic questing
    /// walks him there, he mines it, and the quartermaster's scrolls are his once he claims the favour.
    /// </summary>
    [Fact]
    public void Eddas_favour_sends_the_hero_to_mine_a_vein_in_the_pass() =>
        Game.Play(game =>
        {
            const uint IronForArrowheads = 1100009;
            const uint ArmourEnchantScroll = 1114;
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilInMap(SampleMaps.Frostpine);
            PlayWorkFavour(game, IronForArrowheads, OreVein, "edda-asks-for-ore", (ArmourEnchantScroll, 2));
        });

    /// <summary>
    /// Takes the favour, hears its giver out, lets automatic questing lead the hero to the work, and claims the reward.
    /// </summary>
    private static void PlayWorkFavour(Game game, uint favour, uint kind, string shot, (uint Item, int Count) reward)
    {
        var log = game.Player.Saved<QuestLog>();
        game.Command($"/quest {favour}");
        game.Click(game.QuestRow(favour));
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 60);
        game.Shot($"gathering-{shot}");
        game.ReadDialogue();
        game.Click("Accept");
        game.Until(() => Me.m_sOperateInfo.On, 240);
        var thing = Assert.IsType<CObjectInteraction>(Me.m_sOperateInfo.m_Target);
        Assert.Equal(kind, thing.TableIndex);
        game.Until(() => Hud.Main!.Operation, 30);
        game.Shot($"gathering-{shot}-at-work");

        game.Until(() => log.Find(favour)?.State == EQuestState.QS_COMPLETE, 10);
        int Held() => game.Player.Belongings.Items.Where(item => item.Index == reward.Item).Sum(item => item.Count);
        var held = Held();
        game.Click(game.QuestRow(favour));
        game.ClaimReward();
        game.Until(() => log.Completed.Contains(favour), 60);
        Assert.Equal(held + reward.Count, Held());
    }

    private static CObjectInteraction? VeinAt(Game game, Vector3 spot) =>
        game.All<CObjectInteraction>()
            .FirstOrDefault(found => found.TableIndex == OreVein && (found.Transform.Position - spot).Length() < 0.5f);

    /// <summary>Takes the hero to the nearest of its kind, which may lie beyond his sight.</summary>
    private static CObjectInteraction WalkUpToOne(Game game, uint kind)
    {
        var avatar = game.Player.Avatar;
        var device = avatar
            .Zone!.All<Device>()
            .Where(found => found.Plan.Index == kind)
            .MinBy(found => found.DistanceTo(avatar))!;
        game.Command($"/goto {(int)device.Position.X + 2} {(int)device.Position.Z}");
        return game.Find<CObjectInteraction>(found => found.m_nID == device.Id);
    }
}
